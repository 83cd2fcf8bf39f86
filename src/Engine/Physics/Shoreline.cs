namespace Ropewake.Engine.Physics;

/// <summary>Closed lines on the water that never move and reach to any height. Every run of the process can share them.</summary>
public sealed class Shoreline
{
    /// <param name="rings">Each ring's last point is joined to its first.</param>
    public Shoreline(IEnumerable<IReadOnlyList<Vector2>> rings)
    {
        foreach (var ring in rings)
            for (var i = 0; i < ring.Count; i++)
            {
                var line = Footprint.Line(ring[i], ring[(i + 1) % ring.Count]);
                if (line.Half.X > 0f) Lines.Add(line, line);
            }
    }

    internal CellGrid<Footprint> Lines { get; } = new();

    public bool IsCrossedBy(Vector2 from, Vector2 to) => Cross(from, to, nearest: false) <= 1f;

    /// <summary>The share of the way after which the line meets the shore; infinite if it does not.</summary>
    internal float Cross(Vector2 from, Vector2 to, bool nearest)
    {
        var search = new Crossing(from, to - from, nearest);
        Lines.Along(from, to, ref search);
        return search.Share;
    }

    private struct Crossing(Vector2 from, Vector2 move, bool nearest) : CellGrid<Footprint>.IVisitor
    {
        public float Share = float.PositiveInfinity;

        public bool Visit(in Footprint line)
        {
            if (!line.IsEnteredBy(from, move, out var share)) return true;
            Share = Math.Min(Share, share);
            return nearest;
        }
    }
}

/// <summary>Makes a shoreline solid, on the layer of walls.</summary>
public sealed class ShoreCollider(Shoreline shoreline) : Behaviour
{
    protected override void OnEnable() => PhysicsWorld.Current.Shore = shoreline;

    protected override void OnDisable() => PhysicsWorld.Current.Shore = null;
}
