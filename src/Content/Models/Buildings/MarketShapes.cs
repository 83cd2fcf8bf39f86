/*
 * Assembles three markets, each by handing a list of parts to a builder in Grounds, which supplies
 * the floor and lifts the parts onto it. The private methods model the larger pieces around their
 * own origin, and the public ones place them. Pieces that rest on one another agree only through
 * matching numbers, so a change to the height or radius of one means moving the other as well.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The three markets that sell upgrades.</summary>
internal static class MarketShapes
{
    private static readonly Color Dusk = Color.Hex(0x3D3260);

    /// <summary>A smugglers' tent with a crooked peak, under a skull and crossed bones.</summary>
    public static Shape Black() => Grounds.Pier(
        Wood.Darker(0.15f),
        Tent().Move(0f, 0f, -2f),
        JollyRoger().TurnX(-40f).Move(0f, 9f, 3f),
        Chest().TurnY(-20f).Move(5.4f, 0f, 6f),
        WreckProps.Barrel().Move(-5.8f, 0f, 6.2f) + Wares.Caviar().Scale(0.75f).Move(-5.8f, 2.6f, 6.2f),
        WreckProps.Crate().TurnY(15f).Move(-8f, 0f, 1.8f),
        Wares.LampPost(Lamp).Move(8.2f, 0f, 2f),
        Shape.Box(3.6f, 0.1f, 5f).Paint(Red).Move(0f, 0f, 6f));

    /// <summary>A glass dome out of which one plant has grown far too large.</summary>
    public static Shape Greenhouse() => Grounds.Islet(
        Grass, Sand,
        GlassDome().Move(0f, 0f, -2f),
        Sprout().Move(0f, 8.5f, -2f),
        Wares.Arch(2.4f, 5.2f, 3f).Paint(White).Move(0f, 0f, 4f) + Wares.Arch(1.7f, 4.4f).Paint(Leaf).Move(0f, 0f, 5.4f),
        Bed(Orange).TurnY(25f).Move(5.4f, 0f, 5.8f) + Bed(Red).TurnY(-25f).Move(-5.4f, 0f, 5.8f),
        Shape.Cylinder(1f, 0.15f, 6).Paint(Cream).Move(0f, 0f, 6.8f).Row(2, new Vector3(0.4f, 0f, 1.9f)));

    /// <summary>An igloo in a bobble hat.</summary>
    public static Shape Igloo() => Grounds.Floe(
        11.2f,
        Shape.Dome(6.8f, 12, 5).Paint(face => (int)(face.Centre.Y / 1.9f) % 2 == 0 ? Sky : Ice).Mottle(0.1f).Move(0f, 0f, -1.8f),
        BobbleHat().TurnZ(10f).Move(-0.6f, 4.9f, -1.8f),
        Wares.Arch(3f, 4.8f, 4f).Paint(Ice).Mottle().Move(0f, 0f, 4.8f) + Wares.Arch(2.1f, 3.9f).Paint(Lamp).Glow().Move(0f, 0f, 6.7f),
        Shape.Box(3.4f, 0.1f, 2.4f).Paint(Red).Move(0f, 0f, 8f),
        Shape.Cylinder(0.25f, 4.5f, 5).Paint(DarkWood).Move(6.6f, 0f, 4f)
            + Emblems.Snowflake().Scale(2.4f).TurnX(55f).Move(6.6f, 5.2f, 4.3f),
        IceProps.Snowman(Red, 1).Scale(0.8f).Move(-6.4f, 0f, 5f));

    private static Shape Tent()
    {
        // The wall is 5 high and the roof's eaves begin at 4.2 and reach out to 7.3, so the roof
        // hides the top of the wall.
        var wall = Shape.Cylinder(6.4f, 5f, 10, 0.92f).Paint(Dusk).Mottle();
        // The angle divided by Tau runs from -0.5 to 0.5. Adding 1.05 keeps it positive, so the
        // cast to int rounds every stripe the same way, and multiplying by 10 gives one stripe for
        // each of the ten sides. The warp bends only what is above y = 8, by the square of the
        // excess: the peak at 16 shifts by 64 * 0.06 = 3.84 along x.
        var roof = Shape.Lathe(10, (7.2f, 4.2f), (7.3f, 5.2f), (3.6f, 8f), (1.5f, 11.5f), (0.7f, 14f), (0f, 16f))
            .Paint(face => (int)((MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.Tau + 1.05f) * 10f) % 2 == 0 ? Dusk : Purple)
            .Warp(point => point + Vector3.UnitX * MathF.Pow(Math.Max(point.Y - 8f, 0f), 2f) * 0.06f);
        // The last ball sits at x = 3.8, y = 16 because the warp has carried the peak there.
        // Change the warp or the roof's height and the ball must follow.
        return wall + roof + Wares.Arch(2f, 4f).Paint(Orange).Glow(0.9f).Move(0f, 0f, 6.1f)
            + Shape.Gem(0.5f, 1.2f).Paint(Gold).Glow(0.7f).Move(0f, 4.2f, 7.3f).TurnY(18f).Around(10)
            + Shape.Ball(0.7f, 6, 4).Paint(Gold).Glow(0.5f).Move(3.8f, 16f, 0f);
    }

    private static Shape JollyRoger()
    {
        // This is half a bone, a shaft with two knobs at its far end. Turned to 55 and 125 degrees
        // and then mirrored, it gives the four arms of the cross.
        var half = Shape.Cylinder(0.4f, 4f, 5) + Shape.Ball(0.6f, 6, 3).Move(0.4f, 4f, 0f).Mirror();
        return Wares.Skull(Red).Scale(2.2f) + (half.TurnZ(55f) + half.TurnZ(125f)).Mirror().Paint(Bone).Glow(0.2f).Move(0f, -0.4f, -0.6f);
    }

    /// <summary>
    /// The gold bands are 0.05 higher and 0.1 deeper than the box, so they stand proud of it
    /// instead of sharing its faces.
    /// </summary>
    private static Shape Chest() => Shape.Box(3.6f, 1.8f, 2.4f).Paint(DarkWood)
        + Shape.Box(0.4f, 1.85f, 2.5f).Paint(Gold).Move(1.1f, 0f, 0f).Mirror()
        + Shape.Box(3.6f, 2.4f, 0.5f, 0.2f).Paint(Red).TurnX(-20f).Move(0f, 1.8f, -1.2f)
        + Shape.Dome(1f, 7, 2).Scale(1.6f, 0.8f, 1f).Paint(Gold).Mottle(0.25f).Glow(0.5f).Move(0f, 1.8f, 0f);

    private static Shape GlassDome()
    {
        const float radius = 6.6f;
        // Five points at steps of 22.5 degrees trace a quarter circle from the rim, at (0, 0,
        // radius), to the top, at (0, radius, 0). Ten turned copies make the cage.
        var rib = Shape.Tube(0.24f, 0.24f, 4, [.. Enumerable.Range(0, 5).Select(i => MathF.SinCos(MathF.PI / 8f * i))
            .Select(angle => new Vector3(0f, angle.Sin, angle.Cos) * radius)]);
        // The hoops must touch the ribs, so their factors are the cosine and sine of a rib point:
        // 0.92 and 0.38 at 22.5 degrees, 0.71 and 0.71 at 45.
        var frame = rib.TurnY(18f).Around(10) + Shape.Torus(radius * 0.92f, 0.22f).Move(0f, radius * 0.38f, 0f)
            + Shape.Torus(radius * 0.71f, 0.22f).Move(0f, radius * 0.71f, 0f);
        var glass = Shape.Dome(radius, 10, 4).Gradient(point => point.Y < 3f ? Green : Color.Hex(0xA8F5DC)).Glow(0.3f);
        // The base lifts the dome by 2, so its top is at 8.6. Greenhouse plants the sprout at 8.5,
        // just under that, so that the stem seems to break through.
        return Shape.Cylinder(radius + 0.4f, 2f, 10).Paint(Coral).Mottle() + (glass + frame.Paint(White)).Move(0f, 2f, 0f);
    }

    private static Shape Sprout()
    {
        // The leaf is moved out before it is tilted, so it swings up about the stem and not about
        // its own middle. The negative x scale below makes a smaller second leaf on the opposite
        // side.
        var leaf = Shape.Ball(1f, 6, 4).Scale(3.2f, 0.4f, 1.9f).Move(3f, 0f, 0f).TurnZ(28f).TurnX(25f).Paint(Lime).Mottle(0.1f);
        return (Shape.Cylinder(0.6f, 3.6f, 6, 0.7f).Paint(Green) + (leaf + leaf.Scale(-0.75f, 0.75f, 0.75f)).Move(0f, 3.2f, 0f))
            .SwayFromFoot(new Vector3(0.35f, 0f, 0f), 6f);
    }

    private static Shape Bed(Color crop) => Shape.Box(4.6f, 0.9f, 2.4f).Paint(PaleWood) + Shape.Box(4f, 1f, 1.8f).Paint(DarkWood)
        + (Shape.Ball(0.7f, 6, 4).Paint(crop) + Shape.Star(0.6f, 0.4f).Paint(Leaf).Move(0f, 0.7f, 0f))
            .Move(-1.35f, 1.4f, 0f).Row(3, new Vector3(1.35f, 0f, 0f));

    /// <summary>
    /// The white band is the one profile step from 2.2 to 3.1, picked by the height of its faces'
    /// centres. The brim's radius of 4.4 fits the igloo: at 5.2 up, a dome of radius 6.8 is about
    /// 4.4 wide from the middle.
    /// </summary>
    private static Shape BobbleHat() => Shape.Lathe(12, (4.3f, 0.5f), (3.9f, 2.2f), (3.4f, 3.1f), (2.4f, 4.6f), (0f, 6f))
            .Paint(face => face.Centre.Y is > 2.2f and < 3.1f ? White : Red).Mottle()
        + (Shape.Torus(4.4f, 0.9f, 12, 6).Move(0f, 0.3f, 0f) + Shape.Ball(1.5f).Jitter(0.15f).Move(0f, 6.8f, 0f)).Paint(White).Glow(0.2f);
}
