/*
 * Builds four shops, each a list of parts handed to Grounds.Pier or Grounds.Islet, which adds the
 * floor and lifts the parts onto it. The private methods model the showpieces around their own
 * origin, and the public ones set them in place. Where one part rests on another, the heights are
 * written out by hand in both places. Moving parts are swayed before they are put in place, so
 * their offsets are worked out in the part's own coordinates.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Shops that are built in the likeness of their trade.</summary>
internal static class ShopShapes
{
    private static readonly Color Rose = Color.Hex(0xF25CD0);

    /// <summary>A robot's head, whose mouth is the workshop's door.</summary>
    public static Shape Bots() => Grounds.Pier(
        Silver.Darker(0.2f),
        RobotHead().Move(0f, 0f, -2f),
        Shape.Repeat(8, i => Shape.Box(1f, 0.12f, 1.2f).Paint(i % 2 == 0 ? Yellow : Ink).Move(i - 3.5f, 0f, 8.4f)),
        Cog(2.2f, Orange).TurnX(50f).Move(6f, 2f, 5.5f) + Cog(1.4f, Teal).Move(3.2f, 0f, 6.2f),
        WreckProps.Crate().TurnY(20f).Move(-6.2f, 0f, 5.6f) + Cog(1f, Gold).Move(-6.2f, 2.4f, 5.6f));

    /// <summary>A great pair of scales that weighs coins against caviar.</summary>
    public static Shape Scales() => Grounds.Pier(
        PaleWood,
        Shape.Box(7f, 5.4f, 5.5f, 0.4f).Paint(Cream) + Shape.Box(8f, 2f, 6.5f, taper: 0.35f).Paint(Teal).Move(0f, 5.4f, 0f),
        Shape.Box(5f, 2.6f, 0.3f).Paint(Navy).Move(0f, 1.8f, 2.7f) + Shape.Box(6.4f, 1.6f, 2.2f).Paint(Wood).Move(0f, 0f, 4.4f),
        Wares.Awning(5, Teal, White).Scale(0.9f, 0.8f, 0.6f).Move(0f, 5.4f, 3f),
        Shape.Cylinder(0.8f, 8f, 6, 0.6f).Paint(Gold).Move(0f, 6.5f, 0f) + Beam().Move(0f, 14f, 0f),
        Emblems.Arrows().TurnY(90f).Scale(2.6f).TurnX(55f).Move(0f, 14.4f, 0.9f),
        Wares.Coins(2).Scale(0.6f).Move(1.6f, 1.6f, 4.6f) + Wares.Caviar().Scale(0.55f).Move(-1.6f, 1.6f, 4.6f),
        WreckProps.Barrel().Move(5.6f, 0f, 6.6f) + WreckProps.Crate().TurnY(15f).Move(-5.6f, 0f, 6.6f));

    /// <summary>A booth among crystals, with a cut stone hovering above it.</summary>
    public static Shape Crystals() => Grounds.Islet(
        Grass, Sand,
        (Shape.Cylinder(4.8f, 5f, 8).Paint(White).Glow(0.35f) + Shape.Lathe(8, (5.6f, 5f), (5.6f, 5.6f), (2f, 7.4f)).Paint(Purple).Mottle()
            + Shape.Torus(2f, 0.4f, 8).Paint(Gold).Move(0f, 7.4f, 0f)).Move(0f, 0f, -0.5f),
        Wares.Arch(1.5f, 3.8f).Paint(Rose).Glow(0.8f).Move(0f, 0f, 3.9f) + Shape.Box(3f, 0.1f, 5f).Paint(Purple).Move(0f, 0f, 6.4f),
        CutStone().TurnX(-35f).Sway(_ => Vector3.UnitY * 0.4f).Move(0f, 8.6f, -0.5f),
        RockProps.Crystals(Rose, 1).Scale(1.6f).Move(7f, 0f, -1f) + RockProps.Crystals(Sky, 2).Scale(1.5f).Move(-7f, 0f, -1.5f),
        RockProps.Crystals(Sky, 3).Scale(0.6f).Move(5f, 0f, 6f) + RockProps.Crystals(Rose, 4).Scale(0.7f).Move(-5f, 0f, 5.8f));

    /// <summary>A winners' podium that carries a golden cup.</summary>
    public static Shape Medals() => Grounds.Islet(
        Grass, Sand,
        Step(Gold, 6f) + Step(Silver, 4.4f).Move(5.6f, 0f, 0f) + Step(Bronze, 3.2f).Move(-5.6f, 0f, 0f),
        Cup().Move(0f, 6.4f, -0.5f),
        Medal(Silver, Blue).Move(5.8f, 6.6f, 0f) + Medal(Bronze, Green).Move(-5.8f, 5.4f, 0f),
        Wares.Arch(1.7f, 4.4f).Paint(Navy).Move(0f, 0f, 3f) + Shape.Box(3.4f, 0.1f, 6.2f).Paint(Red).Move(0f, 0f, 6f),
        (Shape.Cylinder(0.2f, 1.8f, 5) + Shape.Ball(0.42f, 6, 3).Move(0f, 2f, 0f)).Paint(Gold)
            .Move(2.4f, 0f, 5f).Row(2, new Vector3(0f, 0f, 3f)).Mirror(),
        Wares.Ingots(Bronze).Move(-5.6f, 0f, 5.6f) + Wares.Ingots(Silver).Move(5.6f, 0f, 5.6f));

    /// <summary>
    /// The stone stands on its tip at y = 0 and widens up to its girdle at 4.6. The cosine varies
    /// the tint four times round: facets below the girdle are lightened by 0 to 0.3, those above by
    /// 0.3 to 0.6, which gives the look of cut faces without any extra geometry.
    /// </summary>
    private static Shape CutStone() => Shape.Lathe(8, (0f, 0f), (4.6f, 4.6f), (2.8f, 6.6f))
        .Paint(face => Rose.Lighter((face.Centre.Y > 4.6f ? 0.45f : 0.15f)
            + 0.15f * MathF.Cos(4f * MathF.Atan2(face.Normal.X, face.Normal.Z))))
        .Glow(0.6f);

    private static Shape RobotHead()
    {
        // The four bars of the mouth stack upwards from 0.7 in steps of 0.85. Each is 0.8 high, so
        // a thin dark line shows between them.
        var face = Shape.Box(9.6f, 4f, 0.5f, 0.2f).Paint(Ink).Move(0f, 4.9f, 4.4f)
            + Shape.Box(1.8f, 2.6f, 0.4f, 0.15f).Paint(Plasma).Glow().Move(2.3f, 5.6f, 4.6f).Mirror()
            + Shape.Repeat(4, i => Shape.Box(6.4f, 0.8f, 0.5f).Paint(i % 2 == 0 ? Silver : Stone).Move(0f, 0.7f + 0.85f * i, 4.4f));
        // The cog lies flat, so its thickness is along y. It is doubled first and then turned onto
        // the x axis; scaling after the turn would stretch the ear's height instead.
        var ear = Cog(2.4f, Orange).Scale(1f, 2f, 1f).TurnZ(-90f).Move(6f, 5.6f, 0f);
        var aerial = (Shape.Cylinder(0.25f, 3.4f, 5).Paint(Iron) + Shape.Ball(1.1f).Paint(Plasma).Glow().Move(0f, 4f, 0f))
            .SwayFromFoot(new Vector3(0.4f, 0f, 0f), 4f) + Shape.Dome(1.7f).Paint(Orange);
        var vent = Shape.Box(0.5f, 0.2f, 3.6f).Paint(Iron).Move(2.8f, 10f, 0f).Row(2, new Vector3(1.1f, 0f, 0f));
        // Everything but the iron base is tipped back by 12 degrees as one piece, which keeps
        // eyes, ears and aerial in place on the head. The base stays level on the pier.
        return Shape.Box(13f, 1.2f, 9.6f, 0.5f).Paint(Iron).Move(0f, 0f, -0.6f)
            + (Shape.Box(12f, 10f, 9f, 1.2f).Paint(Yellow) + face + (ear + vent).Mirror() + aerial.Move(0f, 10f, 0f)).TurnX(-12f);
    }

    /// <summary>
    /// The cog is modelled with its teeth ending 1 from the centre and then scaled, so radius is
    /// the real reach of the teeth. Thickness grows along with it: a hub 0.35 thick becomes 0.77 at
    /// radius 2.2.
    /// </summary>
    private static Shape Cog(float radius, Color color) =>
        (Shape.Cylinder(0.78f, 0.35f).Paint(color) + Shape.Box(0.4f, 0.32f, 2f).Paint(color).TurnY(45f).Around(4)
            + Shape.Box(0.4f, 0.32f, 2f).Paint(color).Around(4) + Shape.Cylinder(0.3f, 0.4f, 6).Paint(Iron)).Scale(radius);

    private static Shape Beam()
    {
        const float arm = 7.8f, drop = 6.5f;
        // The ropes, the pan and the load all use drop, so the scales can hang lower by changing
        // that one number.
        var pan = Shape.Lathe(10, (1.4f, -0.9f), (3f, 0.2f), (2.6f, 0f)).Paint(Teal).Move(0f, -drop, 0f)
            + Shape.Rod(Vector3.Zero, new(0f, -drop, -2.8f), 0.12f, 3).Paint(Palette.Rope).Around(3) + Shape.Ball(0.8f, 6, 4).Paint(Gold);
        // The sway grows with the distance from the pivot: 0 in the middle, 0.5 up at x = 7.8 and
        // 0.5 down at -7.8, so the bar rocks instead of rising as a whole.
        var bar = Shape.Rod(new(-arm, 0f, 0f), new(arm, 0f, 0f), 0.5f, 6).Paint(Gold).Sway(point => Vector3.UnitY * point.X / arm * 0.5f);
        return bar + Loaded(Wares.Coins(4).Scale(1.2f), 1f) + Loaded(Wares.Caviar().Scale(1.3f), -1f);

        // A pan moves as one piece by the same 0.5 as its end of the bar, with the sign taken from
        // side. If the two amounts differed, the pans would come loose from the bar.
        Shape Loaded(Shape load, float side) =>
            (pan + load.Move(0f, -drop, 0f)).Sway(_ => Vector3.UnitY * side * 0.5f).Move(side * arm, 0f, 0f);
    }

    /// <summary>
    /// The red top starts 0.3 below height and is 0.7 thick, so things stand at height + 0.4. That
    /// is why Medals puts the cup at 6.4 on the step of 6.
    /// </summary>
    private static Shape Step(Color metal, float height) => Shape.Box(5.6f, height, 6f).Paint(White).Glow(0.35f)
        + Shape.Box(5.9f, 0.7f, 6.4f, 0.2f).Paint(Red).Move(0f, height - 0.3f, 0f) + Shape.Box(5.8f, 0.6f, 6.2f).Paint(metal);

    private static Shape Cup()
    {
        // The profile climbs the outside to the rim at 7.6, steps inwards, and goes down again to
        // 5.6, which gives the cup a thick lip and a hollow.
        var bowl = Shape.Lathe(10, (2.2f, 0f), (2f, 0.7f), (0.6f, 1.2f), (0.6f, 2.6f), (2.4f, 4f), (3.2f, 7.6f), (2.7f, 7.6f), (2f, 5.6f));
        // Both ends lie a little inside the bowl's wall, 2.9 against about 3.1 at the top and 2.2
        // against 2.4 below, so no gap shows at the joints.
        var handle = Shape.Tube(0.38f, 0.38f, 5, Shape.Curve(new(2.9f, 7f, 0f), new(7f, 7.2f, 0f), new(2.2f, 4f, 0f), 6));
        return (bowl + handle.Mirror()).Paint(Gold).Mottle().Glow(0.4f).TurnX(-10f);
    }

    /// <summary>
    /// The medal is modelled lying flat with its ribbon towards -z. The final tilt of 55 degrees
    /// turns its face to the front and brings the ribbon to the top, with the two mirrored strips
    /// forming a V.
    /// </summary>
    private static Shape Medal(Color metal, Color ribbon) =>
        (Shape.Cylinder(2f, 0.5f, 12).Paint(metal) + Shape.Star(1.5f, 0.7f).TurnY(180f).Paint(metal.Lighter(0.5f)).Move(0f, 0.5f, 0f)
            + Shape.Box(1.3f, 0.2f, 3f).Paint(ribbon).Move(0f, 0f, -2.6f).TurnY(18f).Mirror()).Glow(0.3f).TurnX(55f);
}
