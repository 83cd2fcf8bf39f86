/*
 * Shapes coral, weed and shells from a main colour and a seed. A typical prop builds one part,
 * paints it and repeats it around the y axis; the seed, 0 to 10 when it comes from Props.Named,
 * adds a few degrees of turn or varies the jitter. Seaweed and Kelp share Blade and Current, and
 * KelpRaft squashes a finished Kelp.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What lives on the seabed or is washed up from it.</summary>
public static class ReefProps
{
    /// <summary>
    /// It has no y part, and is applied after the blades are turned, so a whole clump leans the
    /// same way.
    /// </summary>
    private static readonly Vector3 Current = new(0.6f, 0f, 0.3f);

    public static Shape Seaweed(Color color, int seed) => Shape.Repeat(5, i => Blade(2.6f, 1.6f + 0.2f * i, 0.45f, i)
        .Paint(color.Lighter(0.1f * (i % 2))).TurnY(72f * i + seed)).SwayFromFoot(Current, 2.6f);

    /// <summary>Long ribbons that all stream the same way.</summary>
    public static Shape Kelp(Color color, int seed) => Shape.Repeat(4, i => Blade(3.2f, 5f + i % 3, 0.75f, i + seed)
        .Paint(color.Lighter(0.08f * i)).TurnY(22f * i).Move(0.7f * i, 0f, -0.4f * i)).Sway(point =>
            Current * point.Z * 0.25f, point => point.Z * 0.6f);

    /// <summary>The top of a kelp plant, spread out on the surface.</summary>
    public static Shape KelpRaft(Color color, int seed) => Kelp(color, seed).Scale(1f, 0.12f, 1f).Move(0f, -0.15f, -2f)
        + Shape.Repeat(2, i => Shape.Gem(0.55f, 1f, 5).Paint(Straw).Move(1.4f * i, 0.2f, -1.8f - 0.8f * i));

    public static Shape BranchCoral(Color color, int seed) => Shape.Repeat(5, i =>
        (Shape.Tube(0.42f, 0.26f, 3, Vector3.Zero, new(1.2f, 1.2f, 0f), new(1.7f, 2.7f, 0.3f))
            + Shape.Spike(new(1f, 1f, 0f), new(2.7f, 1.7f, -0.6f), 0.34f, 3))
        .TurnY(72f * i + seed)).Gradient(point => color.Lighter(point.Y * 0.12f)).Glow(0.5f);

    /// <summary>
    /// The undersides go before the jitter, while their normals still point straight down and meet
    /// the test.
    /// </summary>
    public static Shape BrainCoral(Color color, int seed) =>
        (Shape.Dome(2f, 7, 2) + Shape.Dome(1.2f, 6, 2).Move(2.3f, 0f, 0.8f)).Without(face => face.Normal.Y < -0.9f).Jitter(0.15f, seed)
        .Paint(color).Mottle(0.16f, seed).Glow(0.45f);

    /// <summary>
    /// The tiers narrow as they climb: radius 2 at height 1, then 1.6 at 1.6 and 1.2 at 2.2.
    /// </summary>
    public static Shape TableCoral(Color color, int seed) => Shape.Repeat(3, i =>
        Shape.Lathe(6, (0.3f, 0f), (2f - 0.4f * i, 1f + 0.6f * i)).Paint(color.Lighter(0.14f * i)).Move(1.1f, 0f, 0f)
            .TurnY(120f * i + seed)).Glow(0.45f);

    public static Shape Sponges(Color color, int seed) => Shape.Repeat(3, i =>
        Shape.Lathe(5, (0.45f, 0f), (0.85f, 1.6f + 0.5f * i)).Paint(face => face.Normal.Y > 0.9f ? color.Darker(0.35f) : color)
        .TurnZ(-14f).Move(0.7f, 0f, 0f).TurnY(120f * i + seed)).Glow(0.45f);

    public static Shape Starfish(Color color, int seed) => Shape.Star(1.3f, 0.8f).TurnY(seed).Paint(color).Glow(0.2f).Move(0f, 0.25f, 0f);

    public static Shape Shell(Color color, int seed) => Shape.Repeat(5, i =>
        Shape.Spike(new(0f, 0.3f, 1.5f), new(0f, 0.1f, -0.2f), 0.38f, 3).Paint(i % 2 == 0 ? color : White).TurnY(22f * i + seed));

    /// <summary>
    /// The sine takes the half-width from 0.48 of its full value at the foot to 0.14 at the tip,
    /// with the widest point near v = 0.43. The wiggle is multiplied by v to hold the foot still,
    /// and the square root makes the blade rise steeply before it arches over.
    /// </summary>
    private static Shape Blade(float height, float reach, float halfWidth, int seed) => Shape.Sheet(1, 3, (u, v) => new Vector3(
        (u - 0.5f) * 2f * halfWidth * MathF.Sin(0.5f + v * 2.5f) + 0.4f * MathF.Sin(v * 5f + seed) * v, height * MathF.Sqrt(v), reach * v));
}
