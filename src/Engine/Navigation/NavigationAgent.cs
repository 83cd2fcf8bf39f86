namespace Ropewake.Engine.Navigation;

/// <summary>Sails its object to a destination by the shortest way, keeping its height and turning to face where it goes.</summary>
public sealed class NavigationAgent : Behaviour, IUpdate
{
    /// <summary>A destination that has moved less than this keeps its path.</summary>
    private const float Unmoved = 0.5f;

    private const float GiveWaySpeed = 8f;

    private static readonly RunLocal<List<NavigationAgent>> Fleet = new(() => []);

    private readonly NavigationPath path = new();
    private int nextCorner;
    private int revision;
    private float pace;

    public float Speed { get; set; } = 20f;
    public float Acceleration { get; set; } = 80f;
    public float DegreesPerSecond { get; set; } = 360f;
    public float StoppingDistance { get; set; }

    /// <summary>Agents that overlap drift apart, which does not count as <see cref="Velocity"/>.</summary>
    public float Radius { get; init; }

    /// <summary>For what flies: it keeps to the water, but no gate stands in its way.</summary>
    public bool PassesGates { get; init; }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool HasPath => nextCorner < path.Corners.Count;
    public bool IsPathComplete => path.IsComplete;

    /// <returns>Whether the destination can be reached; if not, the agent goes as near as it can.</returns>
    public bool SetDestination(Vector3 destination)
    {
        if (HasPath && destination.FlatDistance(Destination) < Unmoved) return path.IsComplete;
        Destination = destination;
        return Plan();
    }

    public void ResetPath()
    {
        path.Corners.Clear();
        (Destination, Velocity, pace) = (Owner.Position, Vector3.Zero, 0f);
    }

    /// <summary>Whether there is a complete way from here, which is left in <paramref name="way"/>.</summary>
    public bool CanReach(Vector3 point, NavigationPath way) => NavigationSurface.Current.FindPath(Owner.Position, point, way, PassesGates);

    public void Update()
    {
        var deltaTime = Time.Delta;
        if (deltaTime <= 0f) return;
        if (Radius > 0f) GiveWay(deltaTime);
        if (HasPath && revision != NavigationSurface.Current.Revision) Plan();
        if (!HasPath || HasArrived())
        {
            (Velocity, pace) = (Vector3.Zero, 0f);
            return;
        }

        pace = Scalar.MoveTowards(pace, Speed, Acceleration * deltaTime);
        var from = Owner.Position;
        Owner.Position = Advance(from, pace * deltaTime);
        Velocity = (Owner.Position - from) / deltaTime;
        if (Velocity != Vector3.Zero)
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Look(Velocity), DegreesPerSecond * deltaTime);
    }

    protected override void OnEnable()
    {
        ResetPath();
        Fleet.Value.Add(this);
    }

    protected override void OnDisable() => Fleet.Value.Remove(this);

    private void GiveWay(float deltaTime)
    {
        var here = Owner.Position.Flat();
        var push = Vector2.Zero;
        foreach (var other in Fleet.Value)
        {
            var away = here - other.Owner.Position.Flat();
            var overlap = Radius + other.Radius - away.Length();
            if (other != this && overlap > 0f) push += (away == Vector2.Zero ? Chance.Rules.InsideCircle() : away).Normalized() * overlap;
        }

        if (push == Vector2.Zero) return;

        var goal = here + push.LimitedTo(1f) * (GiveWaySpeed * deltaTime);
        if (NavigationSurface.Current.IsOpen(here, goal)) Owner.Position = goal.AtHeight(Owner.Position.Y);
    }

    private bool Plan()
    {
        (nextCorner, revision) = (1, NavigationSurface.Current.Revision);
        return CanReach(Destination, path);
    }

    private bool HasArrived() => nextCorner == path.Corners.Count - 1 && Owner.Position.FlatDistance(path.Corners[^1]) < StoppingDistance;

    private Vector3 Advance(Vector3 position, float distance)
    {
        while (HasPath && distance > 0f)
        {
            var corner = path.Corners[nextCorner].WithY(position.Y);
            var gap = Vector3.Distance(position, corner);
            position = position.MoveTowards(corner, distance);
            if (gap <= distance) nextCorner++;
            distance -= gap;
        }

        return position;
    }
}
