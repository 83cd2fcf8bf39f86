namespace Ropewake.Engine.Graphics;

/// <summary>A place that a wake's object has passed.</summary>
/// <param name="Side">The level unit vector to the right of the way it went.</param>
/// <param name="Strength">From 0, at rest, to 1, at full speed.</param>
public readonly record struct WakePoint(Vector2 Position, Vector2 Side, float Strength, double Born);

/// <summary>A ribbon of foam that its object leaves on the water by moving. Put it at the stern.</summary>
public sealed class WakeTrail : Behaviour
{
    private const int MostPoints = 40;

    /// <summary>A move faster than this is a jump, which leaves no foam.</summary>
    private const float JumpSpeed = 600f;

    private readonly List<WakePoint> points = [];
    private Vector2 last;
    private float strength;

    /// <summary>The width at the object, which is multiplied by the object's scale.</summary>
    public float Width { get; set; } = 4f;

    /// <summary>The width at the far end as a multiple of that at the object.</summary>
    public float Growth { get; set; } = 3.2f;

    public float Lifetime { get; set; } = 1.6f;

    /// <summary>The speed at which the foam is thickest.</summary>
    public float FullSpeed { get; set; } = 14f;

    public Color Color { get; set; } = Color.White;

    /// <summary>From the oldest to the one that moves with the object.</summary>
    public IReadOnlyList<WakePoint> Points => points;

    internal void Advance(Visuals visuals, float seconds)
    {
        var here = Owner.Position.Flat();
        var step = here - last;
        last = here;
        var speed = step.Length() / seconds;
        if (speed > JumpSpeed || !visuals.Shows(Owner.Position, FullSpeed * Lifetime * 4f))
        {
            points.Clear();
            return;
        }

        strength += (Scalar.Clamp01(speed / FullSpeed) - strength) * Scalar.Approach(10f, seconds);
        while (points.Count > 0 && Time.Elapsed - points[0].Born > Lifetime) points.RemoveAt(0);
        if (step != Vector2.Zero) Extend(new WakePoint(here, new Vector2(step.Y, -step.X).Normalized(), strength, Time.Elapsed));
    }

    protected override void OnEnable()
    {
        (last, strength) = (Owner.Position.Flat(), 0f);
        points.Clear();
        Run.Current.Visuals.Wakes.Add(this);
    }

    protected override void OnDisable() => Run.Current.Visuals.Wakes.Remove(this);

    private void Extend(WakePoint head)
    {
        if (points.Count >= 2 && points[^1].Born - points[^2].Born < Lifetime / MostPoints) points[^1] = head;
        else points.Add(head);
    }
}
