/*
 * Lists the boats from shortest to longest and holds the method that builds each one. A Hull calls
 * its method with itself when its mesh is first asked for, so the methods can read the length,
 * beam and deck given in the list. Fittings are placed with the deck as y = 0 and lifted by
 * hull.Deck once at the end. Planking.Shell already works in heights above the water, so its
 * result must not be lifted again.
 */
using static Ropewake.Content.Models.Fittings;
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The five boats. Whatever is tall keeps to the centre line, which leaves the rails to the crew.</summary>
public static class Hulls
{
    public static IReadOnlyList<Hull> All { get; } =
    [
        new(length: 10f, beam: 5.8f, deck: 0.85f, Raft),
        new(length: 12.5f, beam: 6.2f, deck: 1.2f, Sloop),
        new(length: 15f, beam: 7.2f, deck: 1.5f, Trawler),
        new(length: 18f, beam: 8f, deck: 1.8f, Steamer),
        new(length: 21f, beam: 9f, deck: 2f, StarGalleon),
    ];

    private static Shape Raft(Hull hull)
    {
        // The shift by half the missing length lines up the sterns at −5, so the differences show
        // at the bow. The outer logs are 7.8 long and end at z = 2.8, the middle one ends at 5,
        // and odd logs sit 0.2 further forward.
        var logs = Shape.Repeat(5, i =>
        {
            var length = hull.Length - Math.Abs(i - 2) * 1.1f + i % 2 * 0.3f;
            return Log(0.63f, length, i % 2 == 0 ? Wood : PaleWood)
                .Move((i - 2) * 1.15f, 0.25f, (length - hull.Length) / 2f + i % 2 * 0.2f);
        });
        // The rings are spaced 1.15 apart like the logs, so that each one ties a log to the cross
        // pole.
        var lashing = Log(0.2f, hull.Beam + 0.5f, DarkWood).TurnY(90f).Move(0f, 0.9f, 0f)
            + Shape.Torus(0.68f, 0.14f, 7).TurnX(90f).Paint(Palette.Rope).Move(-2.3f, 0.42f, 0f).Row(5, new(1.15f, 0f, 0f));
        // The cloth curves through z of about 1.1 here, inside the 0.5 thickness of the patch, so
        // the patch shows on both sides. It is added to the sail before the turn, to stay on it.
        var patch = Shape.Box(1f, 1f, 0.5f).TurnZ(12f).Paint(Yellow).Glow(0.6f).Move(1.1f, -2.5f, 1f);
        var rig = Mast(8f, Red) + (Sail(5.4f, 4f, 5, White, Coral) + patch).TurnY(-18f).Move(0f, 6.8f, 0f);
        var stores = Barrel.Move(-0.5f, 0f, -2.2f) + Crate.Scale(0.8f).TurnY(20f).Move(0.65f, 0f, -1.9f) + Lifebuoy.Move(0f, 0.15f, 3.7f);
        // The second lashing lies at z = 1.8, still behind the ends of the shortest logs. Logs and
        // lashings are placed from the water, so only the rest is lifted to the deck.
        return logs.Mottle() + lashing.Move(0f, 0f, -3.4f).Row(2, new(0f, 0f, 5.2f))
            + (rig.Move(0f, 0f, 1.2f) + stores + Thruster(Silver).Move(0f, 0.5f, -4.5f)).Move(0f, hull.Deck, 0f);
    }

    private static Shape Sloop(Hull hull)
    {
        var rig = Mast(10.2f, Red) + Sail(6.8f, 5.4f, 7, Yellow, White).TurnY(-18f).Move(0f, 8.9f, 0f);
        // The stay runs from the end of the spar to z = 0.8, where the mast stands, just under its
        // top at 10.2. Move the mast and this point has to follow.
        var bowsprit = Shape.Rod(new(0f, 0.8f, 4.6f), new(0f, 1.9f, 8f), 0.18f).Paint(DarkWood)
            + Shape.Rod(new(0f, 1.9f, 7.9f), new(0f, 9.4f, 0.8f), 0.06f, 3).Paint(Palette.Rope);
        var fittings = rig.Move(0f, 0f, 0.8f) + bowsprit + Cabin(2.2f, 1.7f, 2.6f, Cream, Red).Move(0f, 0f, -3f)
            + Barrel.Move(0f, 0f, -0.6f) + Lifebuoy.Move(0f, 2.1f, -3f)
            + Thruster(Silver).Move(0f, 0.4f, -6f) + Lantern.Move(2f, 0.5f, -6f).Mirror();
        return Planking.Shell(hull, White, Red, Red, PaleWood) + fittings.Move(0f, hull.Deck, 0f);
    }

    private static Shape Trawler(Hull hull)
    {
        var bridge = Cabin(3.2f, 3.2f, 3.4f, White, Orange) + Lifebuoy.Scale(1.2f).Move(0f, 3.6f, -0.5f)
            + (Shape.Cylinder(0.1f, 2.6f, 4).Paint(Iron) + Pennant(Red).Move(0f, 2.2f, 0f)).Move(0f, 3.4f, 1.1f)
            + Lantern.Move(1.1f, 3.5f, 1.2f).Mirror();
        // The leg leans in to x = 0, so its mirror image meets it at the top and makes a frame.
        // The sway is the same for every point of the ball, so it swings without bending, and it
        // covers the lower end of the rope.
        var derrick = (Shape.Tube(0.24f, 0.2f, 5, new(1.5f, 0f, -4.2f), new(1.2f, 3.4f, -5.6f), new(0f, 4.4f, -6.2f)).Mirror().Paint(Yellow)
            + Shape.Rod(new(0f, 4.3f, -6.2f), new(0f, 3f, -6.2f), 0.07f, 3).Paint(Palette.Rope)
            + Shape.Ball(0.85f, 6, 4).Paint(Leaf).Mottle(0.3f).Move(0f, 2.4f, -6.2f).Sway(_ => Vector3.UnitX * 0.12f));
        var fenders = Shape.Torus(0.42f, 0.2f, 7).TurnZ(80f).Paint(Ink).Move(3.65f, -0.1f, -3f).Row(3, new(0f, 0f, 2.3f)).Mirror();
        var fittings = bridge.Move(0f, 0f, 1.6f) + Funnel(0.85f, 4.4f, Orange).Move(0f, 0f, -1.3f) + derrick + fenders
            + Crate.Move(0f, 0f, -3.5f) + Barrel.Move(0f, 0f, 5.3f) + Thruster(Yellow).Move(1.6f, -0.1f, -7.4f).Mirror();
        return Planking.Shell(hull, Navy, Orange, White, Wood.Lighter(0.25f)) + fittings.Move(0f, hull.Deck, 0f);
    }

    private static Shape Steamer(Hull hull)
    {
        // At 4.6 across, the paddles reach 0.35 beyond the wheel's rim of radius 1.95. With the
        // hub at 1.2 above the water they dip to about −1.1.
        var paddles = Shape.Box(4.6f, 1.2f, 0.22f).Around(4).Paint(White).Move(0f, 0.1f, 0f);
        // Built lying flat, then turned so that its axis points along +x and the gold cap faces
        // outwards. The mirror image does the same on the other side.
        var wheel = (Shape.Cylinder(1.95f, 1.4f, 10).Paint(Red) + paddles + Shape.Cone(0.7f, 0.5f, 6).Paint(Gold).Move(0f, 1.4f, 0f))
            .TurnZ(-90f);
        var saloon = Cabin(4f, 2.4f, 9f, White, Red) + Cabin(3f, 2.2f, 2.8f, White, Gold).Move(0f, 2.6f, 2.6f)
            + Funnel(0.8f, 4f, Navy).Move(0f, 2.6f, -0.4f).Row(2, new(0f, 0f, -2.4f))
            + Shape.Dome(0.8f, 8, 2).Paint(Glass).Glow(0.5f).Move(0f, 5.05f, 2.6f);
        // Both strings of flags start at z = 6.2, on the mast, so they have to move with it.
        var fittings = saloon.Move(0f, 0f, -1.4f) + wheel.Move(3.85f, -0.6f, -1.4f).Mirror() + Mast(7f, Gold).Move(0f, 0f, 6.2f)
            + Bunting(new(0f, 6.3f, 6.2f), new(0f, 2f, 9f), 3) + Bunting(new(0f, 6.3f, 6.2f), new(0f, 5.4f, 2.2f), 4)
            + Lifebuoy.Move(0f, 0.2f, -7.4f) + Lantern.Scale(1.3f).Move(2.7f, 0.5f, -8.7f).Mirror()
            + Thruster(Gold).Scale(1.15f).Move(1.5f, -0.2f, -9f).Mirror();
        return Planking.Shell(hull, White, Red, Gold, PaleWood) + fittings.Move(0f, hull.Deck, 0f);
    }

    private static Shape StarGalleon(Hull hull)
    {
        var emblem = Shape.Star(1.3f, 0.9f).TurnX(-90f).Paint(Gold).Glow(0.6f);
        // The upper sail hangs from 11.4 and is 2.4 high, so its foot stays 0.5 above the yard of
        // the lower one.
        var main = Mast(12.5f, Plasma) + (Sail(7.6f, 4.8f, 7, Purple, White) + Sail(4.8f, 2.4f, 5, Gold, White).Move(0f, 2.9f, 0f))
            .TurnY(-18f).Move(0f, 8.5f, 0f);
        var fore = Mast(9f, Plasma) + Sail(5.4f, 3.6f, 5, Purple, White).TurnY(-18f).Move(0f, 7.6f, 0f);
        var castle = Cabin(4.4f, 2.6f, 5.2f, White, Purple) + Shape.Torus(1.8f, 0.25f).Paint(Gold).Move(0f, 3f, 0f)
            + Shape.Dome(1.75f, 10).Paint(Plasma).Mottle(0.2f).Glow(0.6f).Move(0f, 2.9f, 0f);
        // The inner corners, at x = 4 and 3.6, lie inside the hull so that no gap shows where the
        // wing meets it. The drive sits on the outer edge at x = 7.
        var wing = Shape.Extrude(0.35f, (4f, 0.5f), (7f, -5f), (7f, -7.4f), (3.6f, -6.5f)).Paint(White).Move(0f, -0.7f, 0f)
            + Thruster(Gold).Scale(1.3f, 1.3f, 2f).Move(7f, -0.4f, -6.4f);
        var lights = Shape.Gem(0.3f, 0.7f).Paint(Plasma).Glow().Move(4.3f, 0.7f, -4f).Row(4, new(0f, 0f, 2.1f));
        // The star is turned by −90° and then 35°, so it faces astern and upwards.
        var prow = Shape.Tube(0.55f, 0.2f, 6, Shape.Curve(new(0f, 0.2f, 9.4f), new(0f, 1f, 12f), new(0f, 3f, 12f))).Paint(Gold)
            + emblem.TurnX(35f).Move(0f, 3.6f, 12f);
        var fittings = main.Move(0f, 0f, -0.5f) + fore.Move(0f, 0f, 5f) + castle.Move(0f, 0f, -6.4f) + (wing + lights).Mirror() + prow
            + Thruster(White).Scale(1.6f).Move(0f, -0.2f, -10.4f);
        return Planking.Shell(hull, Purple, White, Gold, Cream) + fittings.Move(0f, hull.Deck, 0f);
    }

    private static Shape Bunting(Vector3 from, Vector3 to, int flags)
    {
        Color[] colors = [Red, Yellow, Blue, Lime];
        return Shape.Rod(from, to, 0.06f, 3).Paint(Palette.Rope) + Shape.Repeat(flags, i =>
        {
            // A flag fills the middle 0.8 of its share of the rope, which leaves gaps: of 4 flags,
            // the second runs from 0.275 to 0.475 of the way.
            var (near, far) = (Vector3.Lerp(from, to, (i + 0.1f) / flags), Vector3.Lerp(from, to, (i + 0.9f) / flags));
            return Shape.Fin(near, far, (near + far) / 2f + new Vector3(0.5f, -0.9f, 0f)).Paint(colors[i % colors.Length]).Glow(0.4f);
        });
    }
}
