/*
 * Makes the props of the cold seas, returned as unbuilt Shapes that a caller can still scale, turn
 * and place. Most take a colour and a seed, and the same arguments describe the same arrangement.
 * What the seed does differs: it may feed the jitter, turn parts by that many degrees, or shift a
 * wave. WinterLandmarks reuses Spikes, Penguin and Snowman.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The ice of the north and those who live on it.</summary>
public static class IceProps
{
    /// <summary>
    /// Points beyond x = 2.8 get a phase of 1.5, so the small floe, centred at x = 4, bobs out of
    /// step with the large one.
    /// </summary>
    public static Shape Floes(Color color, int seed) => (Floe(2.5f, color, seed) + Floe(1.2f, color, seed + 1).Move(4f, 0f, 1f))
        .Sway(_ => new Vector3(0.15f, 0.1f, 0f), point => point.X > 2.8f ? 1.5f : 0f);

    public static Shape Berg(Color color, int seed) =>
        (RockProps.Rock(3.4f, 6.5f, color, seed) + RockProps.Rock(2.3f, 3.4f, color, seed + 1).Move(3.4f, 0f, 1f))
        .Paint(Snow, face => face.Normal.Y > 0.55f).Glow(0.15f);

    /// <summary>
    /// The seed turns the four small spikes by that many degrees; the tall one stays as it is.
    /// </summary>
    public static Shape Spikes(Color color, int seed) => (Shape.Cone(1.7f, 9f, 5).Move(0f, -1f, 0f)
        + Shape.Repeat(4, i => Shape.Cone(1.1f, 4.4f + 0.6f * i, 4).TurnZ(-20f).Move(1.2f, -1f, 0f).TurnY(95f * i + seed)))
        .Without(face => face.Normal.Y < -0.8f).Gradient(point => color.Lighter(point.Y * 0.05f)).Glow(0.25f);

    public static Shape Drift(Color color, int seed) =>
        (Shape.Dome(3f, 6, 2).Scale(1f, 0.5f, 0.7f) + Shape.Dome(1.8f, 5, 2).Scale(1f, 0.6f, 1f).Move(2.6f, 0f, 1f))
        .Without(face => face.Normal.Y < -0.9f).Jitter(0.2f, seed).Move(0f, -0.2f, 0f).Paint(color);

    /// <summary>The northern lights as the water mirrors them: a ribbon that fades at its ends and edges.</summary>
    public static Shape Aurora(Color color, int seed)
    {
        const float halfLength = 27f, depth = 10f;
        // The fade is set while the ribbon is straight, because it reads x and z as distances
        // along and across it. At x = 0, z = 5 gives half the alpha; at either end the cosine is
        // close to 0.
        return Shape.Sheet(12, 3, (u, v) => new Vector3((2f * u - 1f) * halfLength, 0.4f, v * depth)).Without(face => face.Normal.Y < 0f)
            .Gradient(point => color.WithAlpha(point.Z < 1f ? 0f : (1f - point.Z / depth) * MathF.Cos(point.X / halfLength * 1.57f)))
            .Warp(point => point with { Z = 5f * MathF.Sin(point.X * 0.14f + seed) - point.Z }).InsideOut()
            .Sway(_ => Vector3.UnitZ * 1.6f, point => point.X * 0.16f);
    }

    public static Shape Penguins(Color color, int seed) =>
        Penguin(color) + Penguin(Stone).Scale(0.62f).TurnY(seed - 30f).Move(1.9f, 0f, 0.6f);

    public static Shape Penguin(Color coat) =>
        (Shape.Lathe(6, (0.8f, 0f), (1.1f, 1f), (0.75f, 2.2f), (0.7f, 2.8f), (0f, 3.3f))
            .Paint(face => face.Normal.Z > 0.3f && face.Centre.Y < 2.2f ? White : coat)
            + Shape.Spike(new(0f, 2.5f, 0.5f), new(0f, 2.45f, 1.45f), 0.28f, 3).Paint(Orange)
            + (Shape.Spike(new(0.75f, 2f, 0f), new(1.6f, 0.8f, 0f), 0.35f, 3).Paint(coat)
            + Shape.Cone(0.42f, 0.3f, 3).Paint(Orange).Move(0.4f, 0f, 0.9f)).Mirror())
        .SwayFromFoot(new Vector3(0.25f, 0f, 0f), 3f);

    public static Shape Snowman(Color color, int seed) => Shape.Combine(
        (Shape.Ball(1.8f, 7, 4).Move(0f, 1.3f, 0f) + Shape.Ball(1.25f, 7, 4).Move(0f, 3.8f, 0f)).Paint(White),
        Shape.Cylinder(1.25f, 0.5f, 7).Paint(color).Move(0f, 2.7f, 0f),
        Shape.Cone(0.9f, 1.8f, 6).Paint(color).Move(0f, 4.7f, -0.2f),
        Shape.Spike(new(0f, 3.9f, 1f), new(0f, 4f, 2.4f), 0.26f).Paint(Orange),
        (Shape.Gem(0.18f, 0.36f).Paint(Ink).Move(0.45f, 4.35f, 0.95f)
            + Shape.Spike(new(1.2f, 2.2f, 0f), new(3.2f, 3.4f, 0f), 0.18f, 3).Paint(DarkWood)).Mirror())
        .TurnY(seed);

    /// <summary>
    /// The jitter grows with the radius, 0.5 for a floe of 2.5, and leaves y alone. The top
    /// therefore stays level and passes the normal test at y = 0.55.
    /// </summary>
    private static Shape Floe(float radius, Color color, int seed) =>
        Shape.Cylinder(radius, 1.3f, 6, 0.92f).Without(face => face.Normal.Y < -0.9f)
            .Jitter(new Vector3(radius * 0.2f, 0f, radius * 0.2f), seed)
            .Paint(face => face.Normal.Y > 0.9f ? color : color * Ice).Move(0f, -0.75f, 0f);
}
