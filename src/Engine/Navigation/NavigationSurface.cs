namespace Ropewake.Engine.Navigation;

/// <summary>
/// Finds shortest ways over a chart, past every collider that <see cref="Collider.BlocksPaths"/> and stands in the water.
/// </summary>
public sealed class NavigationSurface(Func<WaterChart> chartSource) : Behaviour
{
    private static readonly RunLocal<NavigationSurface?> Live = new();

    private readonly List<Footprint> barriers = [];
    private PathSearch? search;

    public static NavigationSurface Current => Live.Value ?? throw new InvalidOperationException("The scene has no navigation surface.");

    /// <summary>
    /// Changes whenever a gate starts or stops blocking, so that whoever keeps the answer of a search knows when to ask again.
    /// </summary>
    public static long GateLayout
    {
        get
        {
            var layout = 0L;
            foreach (var blocker in PhysicsWorld.Current.PathBlockers) layout = unchecked(layout * 3 + (blocker.Spans(0f) ? 2 : 1));
            return layout;
        }
    }

    public WaterChart Chart => field ??= chartSource();

    /// <summary>Rises with every rebuild.</summary>
    internal int Revision { get; private set; }

    /// <summary>Has every agent think its way over again. New paths always see the gates as they stand.</summary>
    public void Rebuild() => Revision++;

    /// <param name="from">The start; its height does not count.</param>
    /// <param name="to">The goal; its height does not count.</param>
    /// <param name="path">Receives the way.</param>
    /// <param name="throughGates">Whether to plan as if every gate were open.</param>
    /// <returns>Whether the path is complete.</returns>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path, bool throughGates = false)
    {
        Prepare(throughGates).Find(Chart.Nearest(from.Flat()), Chart.Nearest(to.Flat()), path);
        return path.IsComplete;
    }

    /// <summary>Whether the straight way meets neither a shore nor a closed gate.</summary>
    internal bool IsOpen(Vector2 from, Vector2 to) => Prepare(throughGates: false).IsOpen(from, to);

    protected override void OnEnable() => Live.Value = this;

    protected override void OnDisable() => Live.Value = null;

    private PathSearch Prepare(bool throughGates)
    {
        barriers.Clear();
        foreach (var blocker in PhysicsWorld.Current.PathBlockers)
            if (!throughGates && blocker.Spans(0f)) barriers.Add(blocker.Footprint);
        return search ??= new PathSearch(Chart, barriers);
    }
}
