namespace Ropewake.Engine.Physics;

/// <summary>A circle on the centre line of a long body.</summary>
/// <param name="Along">How far ahead of the middle it lies.</param>
public readonly record struct HullCircle(float Along, float Radius);

/// <summary>Moves its object over the water, sliding along shores and solids and touching triggers.</summary>
/// <param name="hull">A circle on the same object. While it is switched off the body passes through everything but the shore.</param>
public sealed class RigidBody(CircleCollider hull) : Behaviour
{
    private const int ShorePasses = 2;

    private Vector2? settledAxis;
    private int settledVersion;
    private HullCircle[]? settledOutline;

    public CircleCollider Hull { get; } = hull;
    public Vector3 Velocity { get; set; }

    /// <summary>
    /// What meets shores and solids: circles along the z axis of <see cref="Facing"/>, which sits on the middle and turns
    /// the way the body is drawn, so that a long hull meets the shore over its whole length. Without any the hull alone
    /// does. Triggers hear the hull alone either way.
    /// </summary>
    public HullCircle[] Outline { get; set; } = [];

    public SceneObject? Facing { get; set; }

    internal void Move(PhysicsWorld world, float deltaTime)
    {
        Settle(world);
        var (start, keel) = (Hull.Footprint.Centre, Keel);

        // Steps of half the smallest radius, so that no speed carries a circle's middle across a line.
        var steps = Math.Max((int)MathF.Ceiling(Velocity.Flat().Length() * deltaTime / (keel.Smallest / 2f)), 1);
        var slide = new Slide(Hull) { Position = start, Velocity = Velocity.Flat() };
        for (var step = 0; step < steps; step++)
        {
            var before = slide.Position;
            slide.Position += slide.Velocity * (deltaTime / steps);
            Push(world, ref slide, before, keel.Axis, keel.Scale);
            if (IsCarriedAshore(world, before, slide.Position, keel.Axis, keel.Scale)) slide.Position = before;
        }

        Velocity = slide.Velocity.AtHeight(Velocity.Y);
        MoveBy(slide.Position - start, Velocity.Y * deltaTime);
    }

    /// <summary>
    /// Sweeps the outline round from where it last lay to where <see cref="Facing"/> has turned it since, in turns small
    /// enough that no circle leaps a shore, and pushes the body out of whatever that, or being put somewhere, ran it into.
    /// A new outline is grown out of the middle the same way, lest the bow of a longer hull start beyond the beach. Where
    /// the hull only fits by being pushed over a shoreline, as between a floe and the beach, the turn stops at the last
    /// heading that fitted and <see cref="Facing"/> is turned back to it.
    /// </summary>
    internal void Settle(PhysicsWorld world)
    {
        Hull.Measure();
        var facing = Facing ?? Owner;
        var grows = Outline != settledOutline;
        if (facing.PlacementVersion == settledVersion && !grows) return;

        // Where it is first put, it was never anywhere else to turn from.
        var (start, keel) = (Hull.Footprint.Centre, Keel);
        var from = settledAxis ?? keel.Axis;
        var turn = MathF.Atan2(from.X * keel.Axis.Y - from.Y * keel.Axis.X, Vector2.Dot(from, keel.Axis));
        var sweep = (Math.Abs(turn) + (grows ? 1f : 0f)) * keel.Reach;
        var steps = Math.Max((int)MathF.Ceiling(sweep / (keel.Smallest / 2f)), 1);
        var (slide, fitted) = (new Slide(Hull) { Position = start }, 0f);
        for (var step = 1; step <= steps; step++)
        {
            // An axis shorter than a unit draws the circles in towards the middle, keeping their size.
            var (before, share) = (slide.Position, step == steps ? turn : turn * step / steps);
            var axis = Turned(from, share) * (grows ? (float)step / steps : 1f);
            Push(world, ref slide, before, axis, keel.Scale);
            if (IsCarriedAshore(world, before, slide.Position, axis, keel.Scale))
            {
                slide.Position = before;
                break;
            }

            fitted = share;
        }

        if (fitted != turn) facing.Rotation = Rotations.Yaw(float.RadiansToDegrees(turn - fitted)) * facing.Rotation;
        MoveBy(slide.Position - start, 0f);
    }

    protected override void OnCreate() => Hull.Body = this;

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Remove(this);

    private (Vector2 Axis, float Scale, float Smallest, float Reach) Keel
    {
        get
        {
            var facing = Facing ?? Owner;
            var (forward, scale) = (facing.Forward.Flat(), Math.Max(Math.Abs(facing.Scale.X), Math.Abs(facing.Scale.Z)));
            var (smallest, reach) = (Outline.Length == 0 ? Hull.Footprint.Radius : float.MaxValue, 0f);
            foreach (var circle in Outline)
                (smallest, reach) = (Math.Min(smallest, circle.Radius * scale), Math.Max(reach, Math.Abs(circle.Along) * scale));
            return (forward == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(forward), scale, Math.Max(smallest, 0.1f), reach);
        }
    }

    private void Push(PhysicsWorld world, ref Slide slide, Vector2 before, Vector2 axis, float scale)
    {
        var (unhindered, count) = (slide.Position, Math.Max(Outline.Length, 1));
        for (var i = 0; Hull.IsRunning && i < count; i++)
        {
            Aim(ref slide, i, axis, scale);
            world.Solids.Around(slide.Position + slide.Offset, slide.Radius, ref slide);
        }

        // In a gap too narrow for the hull, the push of a solid could do what no speed can.
        if (slide.Position != unhindered && world.Shore?.IsCrossedBy(before, slide.Position) == true) slide.Position = before;
        // The shore has the last word, twice over, for a solid on the other side may have pressed a circle deep into it.
        for (var pass = 0; pass < ShorePasses; pass++)
            for (var i = 0; world.Shore is { } shore && i < count; i++)
            {
                Aim(ref slide, i, axis, scale);
                shore.Lines.Around(slide.Position + slide.Offset, slide.Radius, ref slide);
            }
    }

    private static Vector2 Turned(Vector2 axis, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(axis.X * cos - axis.Y * sin, axis.X * sin + axis.Y * cos);
    }

    /// <summary>
    /// Whether a push has carried the middle or the middle of any circle over a shoreline: from there the shore would push
    /// it on inland. Pushes at both ends can do that to the middle across a spit, and a solid pressing a hull against the
    /// beach to a circle.
    /// </summary>
    private bool IsCarriedAshore(PhysicsWorld world, Vector2 from, Vector2 to, Vector2 axis, float scale)
    {
        if (world.Shore is not { } shore || from == to) return false;
        if (shore.IsCrossedBy(from, to)) return true;
        foreach (var circle in Outline)
            if (shore.IsCrossedBy(from + axis * (circle.Along * scale), to + axis * (circle.Along * scale))) return true;

        return false;
    }

    private void Aim(ref Slide slide, int circle, Vector2 axis, float scale) => (slide.Offset, slide.Radius) = Outline.Length == 0
        ? (Vector2.Zero, Math.Max(Hull.Footprint.Radius, 0.1f))
        : (axis * (Outline[circle].Along * scale), Outline[circle].Radius * scale);

    private void MoveBy(Vector2 flat, float rise)
    {
        var moved = flat.AtHeight(rise);
        if (moved != Vector3.Zero) Owner.Position += moved;
        Hull.Measure();
        (settledAxis, settledVersion, settledOutline) = (Keel.Axis, (Facing ?? Owner).PlacementVersion, Outline);
    }

    private struct Slide(Collider hull) : CellGrid<Footprint>.IVisitor, CellGrid<Collider>.IVisitor
    {
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>Of the circle being pushed, from the middle.</summary>
        public Vector2 Offset;

        public float Radius;

        public bool Visit(in Collider solid) => solid.Top < hull.Bottom || solid.Bottom > hull.Top || Visit(solid.Footprint);

        public bool Visit(in Footprint obstacle)
        {
            var overlap = Radius - obstacle.Distance(Position + Offset, out var away);
            if (overlap <= 0f) return true;

            Position += away * Math.Min(overlap, Radius / 2f);
            Velocity -= away * Math.Min(Vector2.Dot(Velocity, away), 0f);
            return true;
        }
    }
}
