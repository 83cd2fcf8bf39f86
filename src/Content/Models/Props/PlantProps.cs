/*
 * Grows the plants, from palms and pines to lily pads, as Shapes that a caller can still place.
 * Public methods take a colour and a seed, which turns parts, varies the jitter or picks a lean.
 * Three helpers do the shared work: Frond makes the leaves of Palm and Fern, Conifer stacks the
 * tiers of both pines, and Foliage makes the leafy clumps, also for the tree in WildLandmarks.
 * Plants that sway share Breeze, and the sway is applied after their parts are in place.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What grows on land and at the water's edge.</summary>
public static class PlantProps
{
    private static readonly Vector3 Breeze = new(0.35f, 0f, 0.15f);

    public static Shape Palm(Color color, int seed)
    {
        // An even seed leans the palm to x = 2.2, a positive odd one to 3.2. The trunk ends at
        // this point and the crown is moved to it, so they stay joined.
        var top = new Vector3(2.2f + seed % 2, 9.5f, 0f);
        var trunk = Shape.Tube(0.8f, 0.45f, 5, Shape.Curve(new(0f, -0.5f, 0f), new(0f, 6f, 0f), top, 3)).Paint(Wood).Mottle(0.12f);
        var crown = Shape.Repeat(7, i => Frond(5.8f, 1.25f, i % 2 == 0 ? 1.5f : 0.7f).Paint(color.Lighter(0.14f * (i % 2))).TurnY(51f * i));
        var nuts = Shape.Gem(0.6f, 1.1f).Paint(DarkWood).Move(0.6f, -0.4f, 0f).Around(2);
        return (trunk + (crown + nuts).Move(top)).SwayFromFoot(Breeze, 10f);
    }

    public static Shape Fern(Color color, int seed) =>
        Shape.Repeat(6, i => Frond(3.2f, 0.7f, 1.7f).Paint(color.Lighter(0.15f * (i % 2))).TurnY(60f * i + seed)).Move(0f, 0.8f, 0f);

    public static Shape Tree(Color color, int seed) => Shape.Cylinder(0.8f, 4f, 5, 0.7f).Paint(DarkWood).Move(0f, -0.5f, 0f)
        + (Foliage(3.7f, color, seed).Move(0f, 5.6f, 0f) + Foliage(2.4f, color.Lighter(0.1f), seed + 1).Move(2.4f, 4.6f, 1f))
            .SwayFromFoot(Breeze, 11f);

    public static Shape Bush(Color color, int seed) =>
        Foliage(1.9f, color, seed).Move(0f, 0.9f, 0f) + Foliage(1.3f, color.Lighter(0.12f), seed + 1).Move(1.9f, 0.6f, 0.5f);

    public static Shape Mangrove(Color color, int seed)
    {
        var root = Shape.Tube(0.4f, 0.3f, 3, new(0f, 3.4f, 0f), new(2.2f, 2.4f, 0f), new(3.2f, -2f, 0f));
        // Only the crown sways; the roots, which reach down to y = -2, and the trunk hold still.
        var crown = Foliage(4.2f, color, seed).Scale(1f, 0.6f, 1f).Move(0f, 7f, 0f)
            + Foliage(2.6f, color.Lighter(0.14f), seed + 1).Move(1.4f, 8f, 1f);
        return (root.Around(5) + Shape.Cylinder(0.7f, 3.5f, 4).Move(0f, 2.8f, 0f)).Paint(Wood.Darker(0.15f))
            + crown.SwayFromFoot(Breeze, 11f);
    }

    public static Shape Pine(Color color, int seed) =>
        Conifer(seed, tier => Shape.Cone(3.4f - 0.85f * tier, 4.4f, 6).Paint(color.Lighter(0.07f * tier)));

    /// <summary>
    /// The paint test runs in the tier's own height, before Conifer lifts it. The skirt, centred at
    /// 0.45, keeps the colour, and the cone above it turns to snow.
    /// </summary>
    public static Shape SnowPine(Color color, int seed) => Conifer(seed, tier =>
        Shape.Lathe(6, (3.5f - 0.9f * tier, 0f), (2.85f - 0.8f * tier, 0.9f), (0f, 4.2f))
            .Paint(face => face.Centre.Y > 0.9f ? Snow : color));

    public static Shape DeadTree(Color color, int seed) =>
        (Shape.Tube(0.9f, 0.15f, 4, new(0f, -0.5f, 0f), new(0.5f, 4f, 0f), new(-0.4f, 8.5f, 0.4f))
            + Shape.Repeat(3, i => Shape.Tube(0.45f, 0f, 3, Vector3.Zero, new(2.2f, 1f, 0f), new(3f, 3.2f, 0.5f)).TurnY(125f * i + seed)
                .Move(0.2f, 2.6f + 1.2f * i, 0f)))
        .Paint(color);

    /// <summary>
    /// Moving before turning lays the flowers on a spiral: distances 0.9, 1.35, 1.8 and 2.25, each
    /// 115 degrees further round. The yellow disc sits 0.05 higher so that the petals do not cover
    /// it.
    /// </summary>
    public static Shape Flowers(Color color, int seed) => Shape.Repeat(4, i =>
        (Shape.Disc(0.75f, 5).Paint(color) + Shape.Disc(0.28f, 4).Paint(Yellow).Move(0f, 0.05f, 0f)).Glow(0.25f).TurnX(12f)
        .Move(0.9f + 0.45f * i, 0.6f + 0.12f * i, 0f).TurnY(115f * i + seed));

    public static Shape Tuft(Color color, int seed) =>
        Shape.Repeat(4, i => Shape.Cone(0.4f, 1.7f + 0.3f * i, 3).TurnZ(-24f).Move(0.3f, -0.2f, 0f).TurnY(95f * i + seed)).Paint(color)
            .Without(face => face.Normal.Y < -0.7f).SwayFromFoot(Breeze, 2.5f);

    public static Shape Reeds(Color color, int seed) => Shape.Repeat(4, i =>
        (Shape.Cone(0.26f, 5.5f, 3).Paint(color) + Shape.Gem(0.36f, 1.6f, 3).Paint(DarkWood).Move(0f, 4.4f, 0f))
        .TurnZ(-9f).Move(0.5f + 0.25f * i, -0.8f, 0f).TurnY(100f * i + seed)).SwayFromFoot(Breeze, 4f);

    /// <summary>
    /// The seed changes the mottling of the cap and nothing else; the smaller toadstool is a scaled
    /// copy with the same pattern.
    /// </summary>
    public static Shape Toadstools(Color color, int seed)
    {
        var one = Shape.Cylinder(0.5f, 2f, 5).Paint(Cream)
            + Shape.Dome(1.7f, 6, 2).Scale(1f, 0.65f, 1f).Paint(color).Mottle(0.15f, seed).Glow(0.3f).Move(0f, 1.8f, 0f);
        return one + one.Scale(0.6f).Move(2.1f, 0f, 0.7f);
    }

    /// <summary>
    /// The colour goes to the flower, while the pads are shades of Grass. The seed turns the pads,
    /// but the flower stays at x = 1.6.
    /// </summary>
    public static Shape LilyPads(Color color, int seed) =>
        Shape.Repeat(3, i => Shape.Disc(1.6f - 0.3f * i, 7).Paint(Grass.Darker(0.1f * i)).Move(1.7f, 0.3f, 0f).TurnY(125f * i + seed))
        + Shape.Star(0.9f, 0.9f, 6, 0.55f).Paint(color).Glow(0.3f).Move(1.6f, 0.7f, 0f);

    /// <summary>
    /// The jitter is a share of the radius, so clumps of different size look equally rough: 1.9
    /// gives about 0.25. Faces grow up to 0.12 lighter the more they point up, and Max keeps those
    /// that point down from going darker.
    /// </summary>
    public static Shape Foliage(float radius, Color color, int seed) =>
        Shape.Ball(radius, 6, 4).Jitter(radius * 0.13f, seed).Scale(1f, 0.85f, 1f).Without(face => face.Normal.Y < -0.75f)
            .Paint(face => color.Lighter(0.12f * Math.Max(face.Normal.Y, 0f))).Mottle(0.05f, seed);

    /// <summary>
    /// Calls tier with 0, 1 and 2, from the bottom up, and sets the results at y = 1.5, 3.9 and
    /// 6.3. A tier must stand on y = 0 and be taller than 2.4 to overlap the next; its flat
    /// underside is cut away here.
    /// </summary>
    private static Shape Conifer(int seed, Func<int, Shape> tier) => Shape.Cylinder(0.6f, 2.5f, 4).Paint(DarkWood).Move(0f, -0.5f, 0f)
        + Shape.Repeat(3, i => tier(i).Without(face => face.Normal.Y < -0.9f).TurnY(25f * i + seed).Move(0f, 1.5f + 2.4f * i, 0f))
            .SwayFromFoot(Breeze, 14f);

    /// <summary>A leaf along +z, folded down its rib, that arches and then droops.</summary>
    private static Shape Frond(float length, float halfWidth, float arch)
    {
        // For length 5.8 and arch 1.5 the rib peaks at y = 1.5 halfway along and the tip drops to
        // -0.53. The edge lies 0.55 below the rib, which makes the fold once Mirror adds the other
        // half.
        Vector3 rib = new(0f, arch, length * 0.5f), tip = new(0f, arch - length * 0.35f, length),
            edge = new(halfWidth, arch - 0.55f, length * 0.52f);
        return (Shape.Polygon(Vector3.Zero, rib, edge) + Shape.Polygon(rib, tip, edge)).Mirror();
    }
}
