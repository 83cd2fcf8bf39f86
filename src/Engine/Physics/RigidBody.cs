namespace Ropewake.Engine.Physics;

/// <summary>Moves its object over the water, sliding along shores and solids and touching triggers.</summary>
/// <param name="hull">A circle on the same object. While it is switched off the body passes through everything but the shore.</param>
public sealed class RigidBody(CircleCollider hull) : Behaviour
{
    public CircleCollider Hull { get; } = hull;
    public Vector3 Velocity { get; set; }

    internal void Move(PhysicsWorld world, float deltaTime)
    {
        Hull.Measure();

        // Steps of half the hull's radius, so that no speed carries its middle across a line.
        var (start, radius) = (Hull.Footprint.Centre, Math.Max(Hull.Footprint.Radius, 0.1f));
        var steps = Math.Max((int)MathF.Ceiling(Velocity.Flat().Length() * deltaTime / (radius / 2f)), 1);
        var slide = new Slide(Hull, radius) { Position = start, Velocity = Velocity.Flat() };
        for (var step = 0; step < steps; step++)
        {
            var before = slide.Position;
            var unhindered = slide.Position += slide.Velocity * (deltaTime / steps);
            if (Hull.IsRunning) world.Solids.Around(slide.Position, radius, ref slide);

            // In a gap too narrow for the hull, the push of a solid could do what no speed can.
            if (slide.Position != unhindered && world.Shore?.IsCrossedBy(before, slide.Position) == true) slide.Position = before;
            world.Shore?.Lines.Around(slide.Position, radius, ref slide);
        }

        Velocity = slide.Velocity.AtHeight(Velocity.Y);
        var moved = (slide.Position - start).AtHeight(Velocity.Y * deltaTime);
        if (moved != Vector3.Zero) Owner.Position += moved;
        Hull.Measure();
    }

    protected override void OnCreate() => Hull.Body = this;

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Remove(this);

    private struct Slide(Collider hull, float radius) : CellGrid<Footprint>.IVisitor, CellGrid<Collider>.IVisitor
    {
        public Vector2 Position;
        public Vector2 Velocity;

        public bool Visit(in Collider solid) => solid.Top < hull.Bottom || solid.Bottom > hull.Top || Visit(solid.Footprint);

        public bool Visit(in Footprint obstacle)
        {
            var overlap = radius - obstacle.Distance(Position, out var away);
            if (overlap <= 0f) return true;

            Position += away * Math.Min(overlap, radius / 2f);
            Velocity -= away * Math.Min(Vector2.Dot(Velocity, away), 0f);
            return true;
        }
    }
}
