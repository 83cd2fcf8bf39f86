/*
 * Composes three landmarks of the wilder seas: a giant tree with a hut and lanterns, a sea
 * monster's skeleton, and a ring of columns around green crystals. Landmarks calls them through
 * its table and builds the Shape they return. Curves and rings are worked out from the loop index,
 * so a count and its angle or offset formula belong together. Skull is kept apart because it has
 * its own paints and is turned on its own before it joins the spine.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

internal static class WildLandmarks
{
    private static readonly Color Emerald = Color.Hex(0x19E08A);

    public static Shape LanternTree()
    {
        var roots = Shape.Tube(1.4f, 0.6f, 5, Shape.Curve(new(0f, 7f, 0f), new(8f, 7f, 0f), new(11.5f, -2f, 0f))).Around(7).Jitter(0.3f);
        var trunk = (roots + Shape.Lathe(7, (3.6f, 3f), (2.6f, 10f), (3.4f, 17f))).Paint(Wood.Darker(0.12f)).Mottle();
        // The five outer clumps stand at 80 to 280 degrees, round the sides and back. The front
        // stays open, so the crown does not hide the hut at z = 4.6.
        var crown = PlantProps.Foliage(7f, Green, 1).Move(0f, 21f, -4f)
            + Shape.Repeat(5, i => PlantProps.Foliage(5f, i % 2 == 0 ? Leaf : Grass, i).Move(0f, 17.5f, 8f).TurnY(80f + 50f * i)
                .Move(0f, 0f, -2f));
        var hut = Shape.Cylinder(4.6f, 0.6f).Paint(PaleWood) + Shape.Cylinder(2.9f, 4f, 6).Paint(Cream)
            + Shape.Cone(3.8f, 3f, 6).Paint(Straw).Move(0f, 4f, 0f)
            + Shape.Box(1.5f, 2.4f, 0.4f).Paint(Lamp).Glow().Move(0f, 0.6f, 2.5f);
        var lantern = (Shape.Rod(Vector3.Zero, new(0f, -3f, 0f), 0.1f, 3).Paint(Palette.Rope)
            + Shape.Ball(1f, 6, 4).Paint(Orange.Lighter(0.3f)).Glow().Move(0f, -3.8f, 0f))
            .Sway(point => new Vector3(point.Y * 0.1f, 0f, 0f));
        return trunk + crown + hut.Move(0f, 8f, 4.6f) + (lantern.Move(7f, 15f, 3.6f) + lantern.Move(11.5f, 15.5f, 1f)).Mirror();
    }

    public static Shape Leviathan()
    {
        // The spine peaks at vertebra 2 with y = 10 and sinks towards the tail: vertebra 11 lies
        // at x = 4.2, y = 3.1, z = -20.3. The squared x term bends it sideways.
        var spine = Shape.Repeat(12, i => (Shape.Ball(1.5f - 0.06f * i, 6, 3) + Shape.Cone(0.7f, 3f - 0.15f * i, 4))
            .Move(0.035f * i * i, 10f - 0.085f * (i - 2) * (i - 2), 5f - 2.3f * i));
        // Each pair is mirrored before it moves, so it stays symmetrical about the bending spine
        // and not about x = 0.
        var ribs = Shape.Repeat(5, i =>
            Shape.Tube(0.8f, 0.4f, 5,
                Shape.Curve(new(0f, 9.6f - 0.1f * i * i, 0f), new(9f - 0.6f * i, 9f - 0.5f * i, 0f), new(7f - 0.5f * i, -2f, 0f)))
            .Mirror().Move(0.06f * i * i, 0f, 3f - 3.2f * i));
        return ((spine + ribs).Paint(Bone).Mottle(0.04f) + Skull().TurnY(-35f).Move(-1f, 0f, 10f)).TurnY(68f);
    }

    public static Shape EmeraldTemple()
    {
        var marble = Color.Hex(0xDDEBDD);
        // The tops come out at y = 1, 2.1 and 3.2. The columns stand on the lowest step, at
        // distance 11 between radii 10.4 and 13, and the crystals start at y = 3, just inside the
        // top one.
        var steps = Shape.Repeat(3, i => Shape.Cylinder(13f - 2.6f * i, 2f, 8).Paint(marble.Darker(0.12f - 0.05f * i))
            .Move(0f, 1.1f * i - 1f, 0f)).Mottle(0.04f);
        var column = Shape.Cylinder(1.05f, 9f, 7).Paint(marble) + Shape.Box(2.8f, 1f, 2.8f).Paint(Gold).Move(0f, 9f, 0f);
        // Angles run from 30 to 330 degrees, which leaves a gap at the front. The two columns
        // beside it, 0 and 5, come from RockProps.
        var ring = Shape.Repeat(6, i => (i is 0 or 5 ? RockProps.Column(marble, i) : column).Move(0f, 1f, 11f).TurnY(30f + 60f * i));
        var heart = RockProps.Crystal(3.6f, 19f, Emerald)
            + Shape.Repeat(6, i => RockProps.Crystal(1.8f, 8f + 1.6f * (i % 3), Emerald.Lighter(0.08f * (i % 3))).TurnZ(-27f)
                .Move(2.6f, 0f, 0f).TurnY(60f * i));
        return steps + ring + heart.Move(0f, 3f, 0f);
    }

    private static Shape Skull()
    {
        var head = Shape.Ball(5f, 8, 5).Scale(1f, 0.85f, 1f).Move(0f, 6.5f, 0f)
            + Shape.Box(6.4f, 2.8f, 9f, 0.9f, 0.8f).TurnX(-10f).Move(0f, 5f, 6f)
            + Shape.Box(5.8f, 1.4f, 11f, 0.5f).Move(0f, -0.2f, 4.6f);
        var horn = Shape.Tube(1.3f, 0f, 5, Shape.Curve(new(3f, 9f, -1f), new(7.5f, 10f, -2f), new(6.5f, 15f, -3f)));
        // An upper tooth pointing down and a lower one pointing up form one pair; Row repeats it
        // along the jaw, and Mirror later fills the other side.
        var teeth = (Shape.Spike(new(2.5f, 5.4f, 4.5f), new(2.6f, 2.8f, 4.8f), 0.6f) + Shape.Cone(0.55f, 2f, 4).Move(2.3f, 1f, 3.8f))
            .Row(4, new Vector3(0f, 0.1f, 1.7f));
        var eye = Shape.Ball(1.6f, 6, 4).Paint(Ink).Move(2.4f, 8.3f, 2.7f)
            + Shape.Gem(0.6f, 1.2f).Paint(Plasma).Glow().Move(2.9f, 9.1f, 3.7f);
        return (head + horn.Mirror()).Paint(Bone).Mottle(0.04f) + (teeth.Paint(White) + eye).Mirror();
    }
}
