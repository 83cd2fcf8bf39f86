namespace Ropewake.Engine.Maths;

/// <summary>The world is left-handed with y up; a point on the water is its (x, z).</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y = 0f) => new(point.X, y, point.Y);

    public static Vector3 WithY(this Vector3 point, float y) => new(point.X, y, point.Z);

    public static float FlatDistance(this Vector3 from, Vector3 to) => Vector2.Distance(from.Flat(), to.Flat());

    /// <summary>The unit vector, or zero where there is no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The unit vector, or zero where there is no direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector3 LimitedTo(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    public static Vector2 LimitedTo(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep) =>
        Vector3.DistanceSquared(from, to) <= maxStep * maxStep ? to : from + (to - from).Normalized() * maxStep;

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>Degrees clockwise from +z, seen from above.</summary>
    public static float Heading(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}

/// <summary>Rotations from angles in degrees.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>Points +z along <paramref name="direction"/> without rolling; no direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0f);

    /// <summary>
    /// <see cref="Look(Vector3)"/> to within a millionth, for directions of everyday size, without arc tangents or sines:
    /// for the hundreds of fish that turn in every frame, whose facing only the eye sees.
    /// </summary>
    public static Quaternion LookFast(Vector3 direction)
    {
        var flat = direction.Flat().Length();
        if (!(flat > 0f) || !float.IsFinite(flat + direction.Y)) return Look(direction);

        // The half turn points halfway between +z and the direction; behind, it is found from the side, which keeps its precision.
        var (cy, sy) = direction.Z >= 0f
            ? HalfTurn(flat + direction.Z, direction.X)
            : HalfTurn(Math.Abs(direction.X), float.CopySign(flat - direction.Z, direction.X));
        var (cp, sp) = HalfTurn(direction.Length() + flat, -direction.Y);
        return new Quaternion(cy * sp, sy * cp, -sy * sp, cy * cp);
    }

    /// <summary>Points +z along <paramref name="direction"/>, rolled so that +y leans towards <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var unrolled = Look(direction);
        var seen = up.Rotated(Quaternion.Conjugate(unrolled));
        return unrolled * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-seen.X, seen.Y));
    }

    public static float Angle(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2f * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(from, to)), 1f)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The cosine and sine of half the angle whose cosine and sine are as <paramref name="cos"/> to <paramref name="sin"/>.</summary>
    private static (float Cos, float Sin) HalfTurn(float cos, float sin)
    {
        var length = MathF.Sqrt(cos * cos + sin * sin);
        return (cos / length, sin / length);
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the level plane at <paramref name="height"/>, if that lies ahead.</summary>
    public bool TryHitPlane(float height, out Vector3 point)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        var ahead = float.IsFinite(distance) && distance >= 0f;
        point = ahead ? Origin + Direction * distance : default;
        return ahead;
    }
}

/// <summary>A rectangle whose origin is its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;
}
