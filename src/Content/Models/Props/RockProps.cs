/*
 * Builds stones, crystals and bones from a colour and a seed. Rock, Crystal and Rib make single
 * pieces, which Boulders, Stack, Crystals and Ribs place side by side or in a ring. Rocks and
 * crystals start below y = 0, so that uneven ground shows no gap, and lose their hidden
 * undersides.
 */
namespace Ropewake.Content.Models;

/// <summary>Stones, crystals and old bones.</summary>
public static class RockProps
{
    public static Shape Boulders(Color color, int seed) =>
        Rock(2.3f, 2.8f, color, seed) + Rock(1.3f, 1.5f, color.Lighter(0.1f), seed + 1).Move(2.7f, 0f, 0.9f);

    public static Shape Stack(Color color, int seed) =>
        Rock(2.6f, 7f, color, seed) + Rock(2f, 3.8f, color.Darker(0.08f), seed + 1).Move(2.6f, 0f, -1f);

    /// <summary>
    /// The small crystals are tilted and shifted before the turn, so that they lean outwards, a
    /// third of a circle apart.
    /// </summary>
    public static Shape Crystals(Color color, int seed) => Crystal(0.95f, 5.6f, color).TurnZ(6f)
        + Shape.Repeat(3, i => Crystal(0.65f, 2.8f + 0.5f * i, color.Lighter(0.1f * i)).TurnZ(-32f).Move(0.7f, 0f, 0f)
            .TurnY(120f * i + seed));

    /// <summary>
    /// The jitter is vertical only: it breaks the top but leaves the shaft straight.
    /// </summary>
    public static Shape Column(Color color, int seed) => Shape.Box(3f, 1.2f, 3f).Paint(color.Darker(0.08f)).Move(0f, -0.4f, 0f)
        + Shape.Cylinder(1.05f, 3.6f + seed % 3, 7).Jitter(new Vector3(0f, 0.45f, 0f), seed).Paint(color).Mottle();

    /// <summary>
    /// The second pair of ribs is the largest: the sizes run 2.9, 3.2, 2.9, 2.6.
    /// </summary>
    public static Shape Ribs(Color color, int seed) =>
        (Shape.Repeat(4, i => Rib(3.2f - 0.3f * Math.Abs(i - 1), 0.4f).Move(0f, 0f, 1.7f * i - 2.5f)).Mirror()
            + Shape.Rod(new(0f, 0.3f, -4f), new(0f, 0.3f, 4.5f), 0.5f, 4)).TurnY(seed).Paint(color);

    public static Shape Tusk(Color color, int seed) =>
        Shape.Tube(1.2f, 0f, 5, Shape.Curve(new(0f, -1f, 0f), new(-1.5f, 5.5f, 0f), new(3f + seed % 2, 8.5f, 0f))).Paint(color)
            .Mottle(0.04f);

    public static Shape OldBone(Color color, int seed) =>
        (Shape.Rod(new(0f, 0f, -1.7f), new(0f, 0f, 1.7f), 0.36f, 4) + Shape.Gem(0.62f, 1.1f, 5).Move(0.4f, 0f, 1.8f).Mirror().Around(2))
        .TurnY(seed).Move(0f, 0.4f, 0f).Paint(color);

    /// <summary>
    /// The jitter grows with the radius, so small rocks keep their form: 0.39 for a radius of 2.3,
    /// 0.22 for 1.3.
    /// </summary>
    public static Shape Rock(float radius, float height, Color color, int seed) =>
        Shape.Lathe(5, (radius, -1.2f), (radius * 0.95f, height * 0.55f), (radius * 0.5f, height)).Without(face => face.Normal.Y < -0.9f)
            .Jitter(radius * 0.17f, seed).Paint(color).Mottle(0.07f, seed);

    /// <summary>
    /// The widest ring, at 0.72 of the height, is also where the paint changes, so just the facets
    /// of the point are lighter.
    /// </summary>
    public static Shape Crystal(float radius, float height, Color color) =>
        Shape.Lathe(5, (radius * 0.7f, -0.6f), (radius, height * 0.72f), (0f, height)).Without(face => face.Normal.Y < -0.9f)
            .Paint(face => face.Centre.Y > height * 0.72f ? color.Lighter(0.35f) : color).Mottle(0.14f).Glow(0.45f);

    /// <summary>It rises from the spine at the origin, bows out towards +x and curls back.</summary>
    public static Shape Rib(float size, float thickness) =>
        Shape.Tube(thickness, thickness * 0.3f, 4,
            Shape.Curve(Vector3.Zero, new(size * 1.4f, size * 0.2f, 0f), new(size * 0.5f, size * 1.2f, 0f), 3));
}
