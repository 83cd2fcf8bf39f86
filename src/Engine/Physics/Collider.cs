namespace Ropewake.Engine.Physics;

[Flags]
public enum Layers
{
    Default = 1 << 0,
    Walls = 1 << 10,
    All = ~0,
}

/// <summary>Hears of contacts between a body and a trigger, on the object of either.</summary>
public interface IContactListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step of a contact but its first.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is switched off.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A solid or a trigger: a shape on the water with a vertical extent, which moves and scales with its object.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; init; }
    public Layers Layer { get; init; } = Layers.Default;

    /// <summary>Paths do not lead through it while it stands in the water. For things that close a whole passage.</summary>
    public bool BlocksPaths { get; init; }

    public Vector3 Centre { get; set; }

    /// <summary>From bottom to top, with <see cref="Centre"/> half way.</summary>
    public float Height { get; set; } = 40f;

    public string Tag => Owner.Tag;

    /// <summary>In the world, as of the last physics step.</summary>
    public Footprint Footprint { get; private set; }

    public float Bottom { get; private set; }
    public float Top { get; private set; }

    /// <summary>The body that moves this collider, if any; it is then no obstacle itself.</summary>
    internal RigidBody? Body { get; set; }

    private protected abstract Vector3 Dimensions { get; }

    private (int Placement, Vector3 Centre, float Height, Vector3 Dimensions) Measured { get; set; }

    public bool Spans(float y) => Bottom <= y && y <= Top;

    /// <summary>Whether a ray from above, such as the pointer's, passes through the collider.</summary>
    public bool IsUnder(Ray ray) =>
        ray.TryHitPlane(Top, out var upper) && ray.TryHitPlane(Math.Min(Math.Max(Bottom, 0f), Top), out var lower)
        && (Footprint.Distance(upper.Flat(), out _) <= 0f || Footprint.IsEnteredBy(upper.Flat(), (lower - upper).Flat(), out _));

    /// <returns>Whether the collider has moved or changed since it was last measured.</returns>
    internal bool Measure()
    {
        var now = (Owner.PlacementVersion, Centre, Height, Dimensions);
        if (now == Measured) return false;

        Measured = now;
        var (middle, scale) = (Owner.ToWorld(Centre), Vector3.Abs(Owner.Scale));
        (Bottom, Top) = (middle.Y - Height * scale.Y / 2f, middle.Y + Height * scale.Y / 2f);
        Footprint = Shape(middle.Flat(), scale.Flat());
        return true;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected abstract Footprint Shape(Vector2 centre, Vector2 scale);
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Vector3 Dimensions => new(Radius);

    private protected override Footprint Shape(Vector2 centre, Vector2 scale) =>
        Footprint.Circle(centre, Radius * Math.Max(scale.X, scale.Y));
}

/// <param name="width">Along the object's x.</param>
/// <param name="depth">Along the object's z.</param>
public sealed class BoxCollider(float width, float depth) : Collider
{
    public Vector2 Size { get; set; } = new(width, depth);

    private protected override Vector3 Dimensions => Size.AtHeight();

    private protected override Footprint Shape(Vector2 centre, Vector2 scale) =>
        new(centre, Owner.Right.Flat().Normalized(), Size * scale / 2f, 0f);
}
