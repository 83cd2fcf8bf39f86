namespace Ropewake.Content.Models;

/// <summary>A way of swimming: how far each point of a body of length 1 swings, and how late.</summary>
internal sealed record Stroke(Func<Vector3, Vector3> Swing, Func<Vector3, float> Lag)
{
    public static Stroke Still { get; } = new(_ => Vector3.Zero, _ => 0f);
    public static Stroke Wag { get; } = new(point => Vector3.UnitX * (0.012f + 0.22f * Aft(point)), point => -point.Z * 3f);
    public static Stroke Flick { get; } = new(point => new Vector3(0.08f, 0.16f, 0f) * Aft(point), point => -point.Z * 3f);
    public static Stroke Slither { get; } = new(point => Vector3.UnitX * (0.03f + 0.09f * (0.5f - point.Z)), point => -point.Z * 8f);

    public static Stroke Flap { get; } =
        new(point => new Vector3(0.12f * Aft(point), 0.5f * point.X * point.X, 0f), point => Math.Abs(point.X) * 2f - point.Z * 3f);

    /// <summary>Swells and narrows about the line of travel.</summary>
    public static Stroke Pulse { get; } = new(point => new Vector3(point.X, point.Y, 0f) * (0.08f + 0.9f * Aft(point)),
        point => -point.Z * 5f);

    /// <summary>Arms that curl more the farther out they reach.</summary>
    public static Stroke Writhe { get; } = new(
        point => new Vector3(point.Z, 0.15f, -point.X) * 0.7f * Math.Max(0f, Reach(point) - 0.22f),
        point => Reach(point) * 6f + MathF.Atan2(point.X, point.Z) * 3f);

    private static float Aft(Vector3 point) => MathF.Pow(Math.Max(0f, 0.25f - point.Z), 2f);

    private static float Reach(Vector3 point) => new Vector2(point.X, point.Z).Length();
}
