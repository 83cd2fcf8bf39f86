namespace Ropewake.Game.World;

/// <summary>Keeps a fish in the water when a flight or a chase takes it out of its patrol square, which is all open water.</summary>
internal sealed class ShoreSense
{
    /// <summary>Shores, gates and the islets of buildings.</summary>
    private const Layers Obstacles = Layers.All;

    private const float LookAhead = 10f;
    private const float NoseLength = 3f;

    /// <summary>A turn of the way that is nearer than this counts as made.</summary>
    private const float TurnReach = 1f;

    private readonly NavigationPath way = new();

    /// <summary>Bends a flight along the shore. A fish that is cornered stays put.</summary>
    public static Vector3 Swerve(Vector3 at, Vector3 refuge)
    {
        var flight = (refuge - at).WithY(0f);
        var ahead = flight.Normalized() * LookAhead;
        if (!PhysicsWorld.Current.IsBlocked(at, at + ahead, Obstacles)) return refuge;

        foreach (var degrees in (ReadOnlySpan<float>)[50f, -50f, 100f, -100f])
        {
            var swerve = Rotations.Yaw(degrees);
            if (!PhysicsWorld.Current.IsBlocked(at, at + ahead.Rotated(swerve), Obstacles)) return at + flight.Rotated(swerve);
        }

        return at;
    }

    /// <summary>Takes out of a velocity whatever would carry the fish into an obstacle.</summary>
    /// <returns>Whether it met land, round which there is a way. At a closed gate it can only wait.</returns>
    public static bool Slide(Vector3 at, ref Vector3 velocity, float deltaTime)
    {
        if (!Meets(velocity, out var hit)) return false;

        var (alongX, alongZ) = (velocity with { Z = 0f }, velocity with { X = 0f });
        velocity = !Meets(alongX, out _) && alongX.X != 0f ? alongX : !Meets(alongZ, out _) ? alongZ : Vector3.Zero;
        return hit.Collider is not { BlocksPaths: true };

        bool Meets(Vector3 course, out RayHit obstacle) =>
            PhysicsWorld.Current.Raycast(at, course.WithY(0f), course.Length() * deltaTime + NoseLength, out obstacle, Obstacles);
    }

    /// <summary>Where to head first on the way to a goal: the goal itself when the water is open all the way.</summary>
    public Vector3 NextTurn(Vector3 at, Vector3 goal)
    {
        NavigationSurface.Current.FindPath(at, goal, way, throughGates: true);
        for (var i = 0; i < way.Corners.Count - 1; i++)
            if (way.Corners[i].FlatDistance(at) > TurnReach) return way.Corners[i].WithY(goal.Y);
        return goal;
    }
}
