namespace Ropewake.Game.World;

public static class NavMeshPathExtensions
{
    public static float GetPathLength(this NavigationPath path) => path.Length;
}

// The farther a boat must sail from the warm base, and the later the gates on its way, the colder a cell is.
public sealed partial class TemperatureBaker
{
    private const float DegreesPerUnit = -0.1f;
    private const float NoWay = -1f;
    private const int FirstWinterLevel = 8;
    private const float UnitsPerGateLevel = 250f;

    /// <summary>Where open gates lie.</summary>
    private const float GateDepth = 50f;

    /// <summary>Paths keep clear of the shore, so one that ends this near to a point has reached it.</summary>
    private const float ArrivalReach = 7f;

    /// <summary>The warm point from which every way is measured.</summary>
    public SceneObject? baseTransform;

    /// <summary>Spans the zone.</summary>
    public SceneObject? surfaceTransform;

    public bool printDebug;
    public TemperatureBakerMode mode;

    private readonly NavigationPath path = new();

    public enum TemperatureBakerMode
    {
        Recalc,

        /// <summary>Bakes only the holes of the grid that there is.</summary>
        Add,
    }

    private IEnumerable<(int X, int Y)> Cells =>
        from y in Enumerable.Range(0, 2 * Half) from x in Enumerable.Range(0, 2 * Half) select (x, y);

    /// <summary>Needs a running game whose gates are open.</summary>
    public void Bake()
    {
        try
        {
            Calculate();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    public void Calculate()
    {
        if (baseTransform is null) throw new ArgumentException("BaseTransform is null");
        if (surfaceTransform is null) throw new ArgumentException("SurfaceTransform is null");

        if (mode == TemperatureBakerMode.Recalc) temperatures = new float[density * density];
        (surfacePosition, surfaceScale) = (surfaceTransform.Position, surfaceTransform.LocalScale);
        foreach (var (x, y) in Cells.Where(IsHole)) temperatures[GetIdx(x, y)] = DegreesPerUnit * CalculateDistance(CellCentre(x, y));

        Log.Info("Temperature map was successfully created");
        if (printDebug) PrintDebug();
    }

    /// <summary>The length of the way from the base with what its gates add, or -1 if there is none.</summary>
    public float CalculateDistance(Vector3 point)
    {
        var surface = NavigationSurface.Current;
        if (Vector2.Distance(surface.Chart.Nearest(point.Flat()), point.Flat()) > ArrivalReach) return NoWay;
        if (!surface.FindPath(baseTransform!.Position, point, path, throughGates: true)) return NoWay;

        var level = path.Corners.Zip(path.Corners.Skip(1), GateLevelsBetween).SelectMany(levels => levels).Append(FirstWinterLevel).Max();
        return path.GetPathLength() + (level - FirstWinterLevel) * UnitsPerGateLevel;
    }

    /// <summary>Gives every hole the temperature of its coldest neighbour, so that each call fills one more cell inland.</summary>
    public void NeighborsFilter()
    {
        float[] filled = [.. temperatures];
        foreach (var (x, y) in Cells.Where(IsHole))
        {
            filled[GetIdx(x, y)] = Math.Min(
                Math.Min(GetSafeTemperatureFromIdx(x + 1, y), GetSafeTemperatureFromIdx(x - 1, y)),
                Math.Min(GetSafeTemperatureFromIdx(x, y + 1), GetSafeTemperatureFromIdx(x, y - 1)));
        }

        temperatures = filled;
    }

    // One straight stretch can pass several gates, so the ray goes on from each.
    private static IEnumerable<int> GateLevelsBetween(Vector3 from, Vector3 to)
    {
        const float IntoTheGate = 0.1f;
        var (direction, left) = ((to - from).Normalized(), Vector3.Distance(from, to));
        var origin = from - Vector3.UnitY * GateDepth;
        while (left > 0f && PhysicsWorld.Current.Raycast(origin, direction, left, out var hit))
        {
            if (hit.Collider?.Owner.FindInParents<GateProvider>() is { } gate) yield return gate.Data.requiredLevel;
            (origin, left) = (hit.Point + direction * IntoTheGate, left - hit.Distance - IntoTheGate);
        }
    }

    private bool IsHole((int X, int Y) cell) => Math.Abs(temperatures[GetIdx(cell.X, cell.Y)]) < 1f;
}
