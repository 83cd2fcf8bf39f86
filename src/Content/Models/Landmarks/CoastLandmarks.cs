/*
 * Composes the landmarks of the warmer coasts: a lighthouse, a windmill, an open clam with its
 * pearl and a wrecked galleon. Landmarks holds these methods in its table, calls one when its name
 * is first asked for, and turns the returned Shape into a mesh. Each method builds its parts
 * around the origin, paints them there, and then turns and moves them into place. Cottage is the
 * shared house beside the lighthouse and the windmill.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

internal static class CoastLandmarks
{
    public static Shape Lighthouse()
    {
        // Each band starts at the radius where the one below ends: band 0 narrows from 4.6 to
        // 4.26, and band 1 begins at 4.26. Five bands of 3.4 reach y = 17, just inside the
        // gallery, which starts at 16.6. Changing one slope or height means changing its partner.
        var tower = Shape.Repeat(5, i => Shape.Lathe(10, (4.6f - 0.34f * i, 3.4f * i), (4.26f - 0.34f * i, 3.4f * (i + 1)))
            .Paint(i % 2 == 0 ? Red : White));
        var gallery = Shape.Lathe(10, (3f, 16.6f), (4.5f, 17.6f), (4.5f, 18.1f)).Paint(White)
            + Shape.Torus(4.2f, 0.18f, 10, 3).Paint(Navy).Move(0f, 19.4f, 0f)
            + Shape.Cylinder(0.14f, 1.4f, 3).Paint(Navy).Move(4.1f, 18f, 0f).Around(10);
        var lantern = Shape.Cylinder(2.3f, 3.6f).Paint(Lamp).Glow().Move(0f, 18f, 0f) + Shape.Cone(3f, 2.8f).Paint(Red).Move(0f, 21.6f, 0f)
            + Shape.Ball(0.6f, 6, 3).Paint(Gold).Move(0f, 24.6f, 0f);
        var openings = Shape.Box(2f, 3f, 1f, 0.3f).Paint(Navy).Move(0f, 0f, 4f) + Shape.Box(1.1f, 1.6f, 1f).Paint(Navy).Move(0f, 11f, 3f);
        var footing = Shape.Cylinder(5.8f, 1.6f, 10).Paint(Stone).Mottle().Move(0f, -1f, 0f);
        return (footing + tower + gallery + lantern + openings).Move(3f, 0f, 1f) + Cottage(Coral).TurnY(-15f).Move(-6.5f, 0f, 2f)
            + PlantProps.Bush(Leaf, 1).Move(-2f, 0f, 8f) + PlantProps.Flowers(Pink, 2).Move(6f, 0f, 9f);
    }

    public static Shape Windmill()
    {
        var tower = Shape.Lathe(8, (5.6f, -1f), (5.3f, 2f), (3.6f, 13f)).Paint(face => face.Centre.Y < 2f ? Stone : Cream).Mottle(0.04f)
            + Shape.Lathe(8, (4.4f, 13f), (3.2f, 16f), (0f, 18f)).Paint(Teal)
            + Shape.Box(2.2f, 3.6f, 1f, 0.3f).Paint(DarkWood).Move(0f, 0f, 4.8f);
        // The cloth lies on one side of the beam, from x = 0.15 to 3.05, and its top panel ends at
        // 10.25, just short of the beam's 10.5.
        var sail = Shape.Box(0.5f, 10.5f, 0.5f).Paint(DarkWood)
            + Shape.Repeat(4, i => Shape.Box(2.9f, 1.8f, 0.2f).Paint(i % 2 == 0 ? White : Coral).Move(1.6f, 2.6f + 1.95f * i, 0f));
        // The offset (-y, x) is at right angles to the line from the hub, so the sails rock about
        // it: the point (0, 10) shifts by (-1, 0). This needs the hub at the origin, so the tilt
        // and the move come afterwards.
        var sails = (Shape.Repeat(4, i => sail.TurnZ(90f * i + 30f)) + Shape.Ball(1.1f, 6, 4).Paint(Gold))
            .Sway(point => new Vector3(-point.Y, point.X, 0f) * 0.1f).TurnX(-22f).Move(0f, 14f, 5.6f);
        var rack = (Shape.Cylinder(0.25f, 5f, 4).Move(3f, -0.5f, 0f).Mirror() + Shape.Rod(new(-3.2f, 4.4f, 0f), new(3.2f, 4.4f, 0f), 0.2f))
            .Paint(DarkWood)
            + WreckProps.TornSail(5.4f, 3.6f, 1).Paint(Leaf).Mottle(0.2f).Move(0f, 4.4f, 0.2f);
        return (tower + sails).Move(0f, 0f, -1f) + rack.TurnY(25f).Move(10f, 0f, 4f)
            + Cottage(Teal).Scale(0.85f).TurnY(-20f).Move(-10f, 0f, 2f);
    }

    public static Shape GiantClam()
    {
        // Nine ribs fan out from -60 to 60 degrees. The middle one reaches z = 13 and the outer
        // ones 10.44, which rounds the lip.
        var half = Shape.Repeat(9, i =>
            Shape.Tube(0.6f, 2.1f, 6, Shape.Curve(Vector3.Zero, new(0f, -2.2f, 7f), new(0f, 1f, 13f - 0.16f * (i - 4) * (i - 4))))
            .Paint(i % 2 == 0 ? Pink : Pink.Lighter(0.45f)).TurnY(15f * (i - 4)));
        // All ribs start at the origin, which therefore serves as the hinge: the lid is the lower
        // half flipped in y and swung open by 88 degrees. The shell moves only after that.
        var shell = (half + half.Scale(1f, -1f, 1f).TurnX(-88f)).Glow(0.15f).Move(0f, 2.2f, -4f);
        var pearl = Shape.Ball(3.5f, 12, 8).Paint(White).Glow(0.55f).Move(0f, 5.6f, 2.6f);
        return shell + pearl + ReefProps.BranchCoral(Coral, 1).Scale(2.2f).Move(13f, 0f, -1f)
            + ReefProps.Sponges(Purple, 2).Scale(2.4f).Move(-13f, 0f, 0f)
            + ReefProps.TableCoral(Yellow, 3).Scale(1.6f).Move(-9f, 0f, 9f) + ReefProps.BrainCoral(Orange, 4).Scale(1.2f).Move(8f, 0f, 10f);
    }

    public static Shape Galleon()
    {
        var cabin = Shape.Box(7.6f, 5.5f, 7f, 0.3f).Paint(Wood).Move(0f, 5f, -11.5f)
            + Shape.Box(8.6f, 0.7f, 8f).Paint(Red.Darker(0.15f)).Move(0f, 10.5f, -11.5f)
            + Shape.Box(7.8f, 1.5f, 1.2f).Paint(Lamp).Glow(0.7f).Move(0f, 8.3f, -13.5f).Row(3, new Vector3(0f, 0f, 2f));
        // Each rod runs right through the ship from x = -6.3 to 6.3, so one rod shows a muzzle on
        // both sides.
        var guns = Shape.Rod(new(-6.3f, 4.6f, -5f), new(6.3f, 4.6f, -5f), 0.55f, 6).Paint(Iron).Row(3, new Vector3(0f, 0f, 4.5f));
        var mast = (Shape.Cylinder(0.65f, 21f, 6, 0.6f) + Shape.Rod(new(-6.5f, 16f, 0f), new(6.5f, 16.6f, 0f), 0.35f)
            + Shape.Cylinder(1.3f, 1.4f, 6, 1.3f).Move(0f, 18f, 0f))
            .Paint(DarkWood) + WreckProps.TornSail(12f, 9f, 2).Paint(Cream).Mottle().Move(0f, 16f, 0.5f)
                + WreckProps.TornSail(4f, 2.4f, 0).Paint(Ink).Move(2f, 22f, 0f);
        var spars = (Shape.Rod(new(0f, 4f, 8f), new(1f, 12f, 9f), 0.6f) + Shape.Spike(new(0f, 8f, 14f), new(0f, 11.5f, 22f), 0.55f))
            .Paint(DarkWood);
        var ship = WreckProps.Hull(32f, 11f, 7f, Red.Darker(0.15f)) + cabin + guns + mast.TurnY(-50f).Move(0f, 3f, 0f) + spars;
        var gold = Shape.Dome(2.6f, 7, 2).Scale(1f, 0.6f, 1f).Paint(Gold).Mottle(0.2f).Glow(0.4f);
        // The heel and pitch come first, while the ship still lies along z; the last turn then
        // swings it round. The gold and cargo are added afterwards and stay level.
        return ship.TurnZ(10f).TurnX(-6f).TurnY(72f).Move(0f, -1f, -1f) + gold.Move(1f, 0f, 8f)
            + WreckProps.Cargo(Red, 3).Move(-7f, 0f, 7f);
    }

    private static Shape Cottage(Color roof) => Shape.Combine(
        Shape.Slab(7f, (-2.6f, -1f), (2.6f, -1f), (2.6f, 3.8f), (0f, 6f), (-2.6f, 3.8f)).Paint(White),
        Shape.Slab(8f, (-3.4f, 3.2f), (0f, 6f), (3.4f, 3.2f), (3.4f, 3.8f), (0f, 6.7f), (-3.4f, 3.8f)).Paint(roof),
        Shape.Box(1.5f, 2.7f, 0.3f).Paint(DarkWood).Move(-1.5f, 0f, 2.6f),
        Shape.Box(1.6f, 1.4f, 0.3f).Paint(Glass).Move(1.5f, 1.3f, 2.6f),
        Shape.Box(1.1f, 3f, 1.1f).Paint(Stone).Move(2f, 4.8f, -0.8f));
}
