namespace Ropewake.Engine.Physics;

/// <summary>A shape on the water: a turned box, a line (a box of no depth) or a circle (a radius around no box).</summary>
/// <param name="Centre">Its middle.</param>
/// <param name="Axis">The unit direction of the box's own x.</param>
/// <param name="Half">Half the box's size along and across the axis.</param>
/// <param name="Radius">Of a circle.</param>
public readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    /// <summary>Half the size of the upright box that holds the shape.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    /// <summary>The unit direction to the left of the axis.</summary>
    public Vector2 Across => new(-Axis.Y, Axis.X);

    public static Footprint Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Footprint Line(Vector2 from, Vector2 to) => new(
        Centre: (from + to) / 2f,
        Axis: from == to ? Vector2.UnitX : Vector2.Normalize(to - from),
        Half: new Vector2(Vector2.Distance(from, to) / 2f, 0f),
        Radius: 0f);

    /// <summary>How far a point is from the outline, negative inside, and the way that leads away from the shape.</summary>
    public float Distance(Vector2 point, out Vector2 away)
    {
        var local = ToLocal(point - Centre);
        var beyond = Vector2.Abs(local) - Half;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var gap = outside.Length();
        var direction = Vector2.CopySign(gap > 0f ? outside / gap : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY, local);
        away = Axis * direction.X + Across * direction.Y;
        return gap + Math.Min(Math.Max(beyond.X, beyond.Y), 0f) - Radius;
    }

    /// <summary>Whether a straight move enters the shape, and after what share of it. One that starts inside does not.</summary>
    public bool IsEnteredBy(Vector2 from, Vector2 move, out float share)
    {
        share = Radius > 0f ? EnterCircle(from - Centre, move) : EnterBox(ToLocal(from - Centre), ToLocal(move));
        return share is >= 0f and <= 1f;
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Across));

    private float EnterCircle(Vector2 from, Vector2 move)
    {
        var (along, length) = (Vector2.Dot(from, move), move.LengthSquared());
        return (-along - MathF.Sqrt(along * along - length * (from.LengthSquared() - Radius * Radius))) / length;
    }

    private float EnterBox(Vector2 from, Vector2 move)
    {
        // A hair of slack, so that no ray slips between two lines that meet.
        var half = Half + new Vector2(1e-3f);
        var (near, far) = ((-half - from) / move, (half - from) / move);
        var (enter, leave) = (Vector2.Min(near, far), Vector2.Max(near, far));
        var share = Math.Max(enter.X, enter.Y);
        return share <= Math.Min(leave.X, leave.Y) ? share : float.NaN;
    }
}
