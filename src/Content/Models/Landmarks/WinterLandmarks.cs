/*
 * Composes the landmarks of the cold seas, from igloos and a penguin colony to the striped pole.
 * Landmarks calls each method by name and builds the Shape it returns. Much of the scenery comes
 * from IceProps, PlantProps and RockProps, scaled and placed here, while Igloo and Flag are shared
 * within the class. Rings are made by moving a part outwards and then turning it about the origin,
 * so the order of Move and TurnY decides where it lands.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

internal static class WinterLandmarks
{
    private static readonly Color Fir = Color.Hex(0x1F8A6B);
    private static readonly Color Obsidian = Color.Hex(0x262A4D);

    public static Shape Igloos() => Igloo().Move(1f, 0f, -2f) + Igloo().Scale(0.62f).TurnY(25f).Move(-9.5f, 0f, 3f)
        + IceProps.Snowman(Red, 0).Scale(1.4f).TurnY(-20f).Move(9f, 0f, 6f) + PlantProps.SnowPine(Fir, 1).Scale(1.4f).Move(10.5f, 0f, -5f)
        + Flag(Red, 7f).Move(1f, 6f, -2f);

    public static Shape Rookery()
    {
        (float Radius, float Top)[] ledges = [(12f, 3f), (8f, 7f), (4.4f, 11f)];
        // Each cylinder is 1 taller than its ledge and sunk by 1, so its top lies at Top. The
        // jitter leaves y alone, which keeps the tops flat for the snow test and for the penguins
        // standing at 3, 7 and 11.
        var berg = Shape.Repeat(ledges.Length, i => Shape.Cylinder(ledges[i].Radius, ledges[i].Top + 1f, 7, 0.9f)
            .Jitter(new Vector3(0.7f, 0f, 0.7f), i)
            .Paint(face => face.Normal.Y > 0.9f ? Snow : Sky).Mottle(0.05f).Move(0f, -1f, -1.5f * i));
        // The second group is turned about its own ledge's middle and only then moved back by 1.5,
        // as that ledge is.
        var crowd = Shape.Repeat(5, i => IceProps.Penguin(Navy).Scale(1.15f).Move(0f, 3f, 8.6f).TurnY(34f * (i - 2)))
            + Shape.Repeat(3, i => IceProps.Penguin(Navy).Move(0f, 7f, 5.4f).TurnY(58f * (i - 1)).Move(0f, 0f, -1.5f));
        var crown = (Shape.Cylinder(0.5f, 0.3f, 6) + Shape.Cone(0.18f, 0.7f, 3).Move(0.4f, 0.2f, 0f).Around(5)).Paint(Gold).Glow(0.4f);
        return berg + crowd + (IceProps.Penguin(Navy) + crown.Move(0f, 3.1f, 0f)).Scale(2.4f).Move(0f, 11f, -3f);
    }

    public static Shape Mammoth()
    {
        var fur = Color.Hex(0x9A5F3C);
        var body = Shape.Ball(5.4f).Scale(1f, 1f, 1.35f).Move(0f, 9f, -2f) + Shape.Ball(3.8f).Move(0f, 12f, 5f)
            + Shape.Cylinder(1.8f, 8f, 6).Move(2.8f, -1f, -6f).Row(2, new Vector3(0f, 0f, 7.5f)).Mirror()
            + Shape.Tube(1.6f, 0.7f, 6, Shape.Curve(new(0f, 11.5f, 7.5f), new(0f, 3f, 11f), new(0f, 7f, 14f), 5));
        var side = Shape.Tube(0.8f, 0f, 5, Shape.Curve(new(2f, 10f, 7f), new(5f, 4f, 13f), new(3.4f, 12f, 15f), 5)).Paint(Cream)
            + Shape.Ball(2.2f, 6, 4).Scale(1f, 1.1f, 0.35f).Paint(fur.Darker(0.2f)).Move(4.2f, 12.4f, 4f)
            + Shape.Ball(0.45f, 5, 3).Paint(Ink).Move(2f, 13.2f, 7.8f);
        // Snow settles on faces that point up and lie above y = 12, so the back and head turn
        // white but not the lower flanks. Tusks, ears and eyes join later and keep their own
        // paint.
        var beast = body.Jitter(0.2f).Paint(face => face.Normal.Y > 0.85f && face.Centre.Y > 12f ? Snow : fur).Mottle(0.08f)
            + side.Mirror();
        var ice = Shape.Repeat(6, i => IceProps.Spikes(Sky, i).Scale(0.9f + 0.25f * (i % 3)).Move(0f, 0f, 11f).TurnY(115f + 34f * i));
        return beast.TurnY(42f) + ice;
    }

    public static Shape AuroraStones()
    {
        var stone = Shape.Box(3f, 9f, 2f, 0.4f, 0.75f).Jitter(0.2f).Paint(DarkStone).Paint(Snow, face => face.Normal.Y > 0.6f)
            + Shape.Gem(1.25f, 3.4f).Scale(0.6f, 1f, 1f).Paint(Plasma).Glow().Move(0f, 5.4f, 0f);
        // The ribbon winds outwards from radius 2 to 10 through 11 radians, about 1.75 turns,
        // while its lower edge climbs from y = 5 to 19. The sine of u times pi makes it 4.5 high
        // in the middle and closes it to a point at both ends.
        var veil = Shape.Sheet(28, 2, (u, v) =>
            new Vector3(MathF.Sin(u * 11f) * (2f + 8f * u), 5f + 14f * u + 4.5f * v * MathF.Sin(u * MathF.PI),
                MathF.Cos(u * 11f) * (2f + 8f * u)))
            .Gradient(point => Color.Lerp(Plasma, Pink, (point.Y - 9f) / 12f)).Glow()
            .Sway(_ => new Vector3(0.4f, 0.9f, 0f), point => point.Y * 0.6f);
        return stone.Move(0f, -1f, 11f).Around(7).TurnY(25f) + Shape.Cylinder(5f, 1.8f).Paint(DarkStone).Move(0f, -1f, 0f)
            + RockProps.Crystal(2f, 8f, Plasma) + veil;
    }

    public static Shape BlackSpire()
    {
        var shards = Shape.Cone(5.4f, 27f, 5)
            + Shape.Repeat(7, i => Shape.Cone(2.8f, 11f + 3f * (i % 3), 4).TurnZ(-20f).Move(4.6f, 0f, 0f).TurnY(51f * i));
        var embers = Shape.Repeat(6, i => RockProps.Crystals(i % 2 == 0 ? Pink : Purple.Lighter(0.2f), i).Scale(1.1f).Move(0f, 0f, 10.5f)
            .TurnY(60f * i + 30f));
        // The rings bob as one piece, since the offset is the same for each point. They clear the
        // central cone, whose radius is about 1.8 at y = 17 against a ring of 4.6.
        var halos = (Shape.Torus(4.6f, 0.35f, 10).Move(0f, 17f, 0f) + Shape.Torus(3f, 0.3f, 10).Move(0f, 21.5f, 0f)).Paint(Pink).Glow()
            .Sway(_ => Vector3.UnitY * 0.7f);
        return shards.Move(0f, -1f, 0f).Gradient(point => Color.Lerp(Obsidian, Purple, point.Y / 34f)) + embers + halos;
    }

    public static Shape Pole()
    {
        var rose = Shape.Cylinder(11f, 1.8f, 16).Paint(Navy).Move(0f, -1f, 0f) + Shape.Torus(11f, 0.5f, 16).Paint(Gold).Move(0f, 0.8f, 0f)
            + Shape.Star(10f, 1.2f, 4, 0.25f).Paint(Gold).Move(0f, 0.9f, 0f)
            + Shape.Star(7f, 0.8f, 4, 0.3f).TurnY(45f).Paint(White).Move(0f, 0.9f, 0f);
        // The warp shears each band by half its x, so an edge 1.4 out rises by 0.7 and the stripes
        // slant round the pole.
        var pole = Shape.Repeat(9, i => Shape.Cylinder(1.4f, 2f, 10).Paint(i % 2 == 0 ? Red : White).Move(0f, 2f * i, 0f))
            .Warp(point => point with { Y = point.Y + point.X * 0.5f });
        var globe = Shape.Ball(2.8f, 10, 6).Paint(Gold).Glow(0.45f).Move(0f, 20f, 0f)
            + Shape.Torus(4.2f, 0.25f, 14).TurnZ(20f).Paint(Plasma).Glow().Move(0f, 20f, 0f);
        Color[] colors = [Red, Yellow, Green, Blue, Pink, Orange];
        // Rotating the offset instead of the flag sets the poles in a circle while all cloths fly
        // the same way. The 60-degree step fits six colours; another count needs another step.
        return rose + pole + globe
            + Shape.Repeat(colors.Length, i => Flag(colors[i], 8f).Move(new Vector3(0f, -1f, 12.5f).Rotated(Rotations.Yaw(60f * i + 30f))));
    }

    /// <summary>
    /// The glowing rod is thinner than the tunnel and ends 0.1 beyond it, so it shows as a lit
    /// doorway.
    /// </summary>
    private static Shape Igloo() =>
        (Shape.Dome(6.8f, 12, 4) + Shape.Rod(new(0f, 0.6f, 4f), new(0f, 0.6f, 8.6f), 2.9f, 8)).Paint(Ice).Mottle(0.14f).Glow(0.3f)
        + Shape.Rod(new(0f, 0.6f, 8f), new(0f, 0.6f, 8.7f), 2f, 8).Paint(Orange.Lighter(0.35f)).Glow();

    /// <summary>
    /// The cloth is pinned where x = 0: its sway grows with x to 0.72 at the free edge, and the
    /// phase grows too, so it ripples. Callers move the flag afterwards, which keeps x measured
    /// from the pole.
    /// </summary>
    private static Shape Flag(Color color, float height) => Shape.Cylinder(0.2f, height, 4).Paint(DarkWood)
        + Shape.Sheet(3, 1, (u, v) => new Vector3(3.6f * u, height - 2.4f * v, 0.8f * v)).Paint(color).Glow(0.3f)
            .Sway(point => new Vector3(0f, 0f, point.X * 0.2f), point => point.X);
}
