/*
 * Builds the plans whose bodies are mostly shells or flat discs, with legs, claws and flippers
 * that move by themselves. Those go into Limbs with their sway already set, and Build adds Limbs
 * after applying the stroke, so the stroke never reaches them. Crab and Turtle use Still, which
 * leaves the limbs as the moving parts. Claw also serves the Claws trait.
 */
namespace Ropewake.Content.Models;

internal sealed partial class FishModel
{
    private Anatomy Shrimp()
    {
        // The warp arches the back: y rises by 0.06 at z 0 and drops by 0.065 at z 0.5. It must
        // come before Eyes, which reads its height off the bent trunk.
        var trunk = Trunk(0.17f, 0.14f, 6, (0.3f, -0.34f), (0.58f, -0.22f), (0.74f, -0.11f), (0.88f, 0f), (1f, 0.11f), (1f, 0.24f),
            (0.72f, 0.37f), (0f, 0.5f))
            .Warp(point => point with { Y = point.Y + 0.06f - 0.5f * point.Z * point.Z });
        var paddle = Shape.Fin(new(0f, 0f, 0.02f), new(0.08f, 0f, -0.19f), new(0f, 0f, -0.27f), new(-0.08f, 0f, -0.19f));
        // The paddles fan out at -42, 0 and 42 degrees; the middle one is raised by 0.01 so that
        // overlapping paddles do not share a plane.
        var fan = Shape.Repeat(3, i => paddle.TurnY((i - 1) * 42f).Move(0f, i % 2 * 0.01f, -0.31f)).Paint(Fins);
        var feeler = Shape.Fin(new(0.02f, 0.04f, 0.42f), new(0.16f, 0.08f, 0.6f), new(0.4f, 0.1f, 0.44f), new(0.17f, 0.08f, 0.55f),
            new(0.06f, 0.04f, 0.4f));
        var leg = Shape.Fin(new(0.1f, 0.03f, 0.05f), new(0.33f, 0.02f, -0.06f), new(0.1f, 0.03f, -0.05f));
        var legs = Shape.Repeat(3, i => Scuttling(leg.Move(-0.015f * i, 0f, 0.19f - 0.11f * i), i)).Paint(Fins).Mirror();
        return new Anatomy(trunk, fan + feeler.Paint(Fins).Mirror() + Eyes(trunk, 0.075f, 0.085f, 0.33f), Stroke.Flick,
            Saddle: 0.08f)
        { Limbs = legs };
    }

    private Anatomy Crab()
    {
        var shell = Shape.Lathe(8, (0.5f, -0.08f), (1f, 0f), (0.78f, 0.1f), (0f, 0.15f)).Scale(0.33f, 1f, 0.26f)
            .Paint(face => face.Normal.Y < 0f ? Marks : Skin).Move(0f, 0f, -0.06f);
        var leg = Shape.Tube(0.045f, 0f, 3, new(0.26f, 0f, 0f), new(0.45f, 0.06f, 0f), new(0.58f, -0.08f, -0.04f));
        // Legs are turned by 0, 26 and 52 degrees about the origin before the move, so they spread
        // from the shell's centre.
        var legs = Shape.Repeat(3, i => Scuttling(leg.TurnY(i * 26f).Move(0f, 0f, -0.06f), i)).Paint(Fins);
        // The swing is zero at the shoulder, z 0.06, and grows forward, to about 0.058 at the
        // pincer's end near z 0.54.
        var claw = Claw(new(0.22f, 0f, 0.06f), new(0.33f, 0.03f, 0.24f), 0.3f)
            .Sway(point => Vector3.UnitX * 0.12f * Math.Max(0f, point.Z - 0.06f));
        var eyes = Eye(0.075f, new(0.1f, 0.1f, 0.14f), new(0.1f, 1f, 0.5f)).Mirror();
        return new Anatomy(shell, eyes, Stroke.Still, Saddle: -0.11f) { Limbs = (legs + claw).Mirror() };
    }

    private Anatomy Turtle()
    {
        var shell = Shape.Lathe(8, (0.6f, -0.07f), (1f, 0f), (0.86f, 0.05f), (0.55f, 0.15f), (0f, 0.19f)).Scale(0.3f, 1f, 0.35f)
            .Paint(face => face.Centre.Y < 0.05f ? Marks : Skin).Move(0f, 0f, -0.08f);
        var head = Shape.Ball(0.115f, 6, 3).TurnX(90f).Scale(1f, 0.85f, 1.3f).Move(0f, 0.03f, 0.36f).Paint(Fins);
        // The sway is set while the root is still at x = 0, so the joint stays put and the tip
        // moves most. Moving the flipper first would make the root swing too.
        var flipper = Shape.Fin(new(0f, 0f, 0.07f), new(0.18f, 0f, 0.1f), new(0.36f, 0f, -0.1f), new(0.16f, 0f, -0.04f),
            new(0f, 0f, -0.07f))
            .Paint(Fins).Sway(point => new Vector3(0f, 0.15f, 0.35f) * point.X);
        var flippers = flipper.Move(0.19f, 0f, 0.14f) + flipper.Scale(0.55f, 1f, 0.9f).TurnY(45f).Move(0.15f, 0f, -0.32f);
        // The eyes sit on the head, since the shell ends at z 0.27 and cannot hold them at 0.39.
        var parts = head + Eyes(head, 0.05f, 0.06f, 0.39f) + Spots(shell, 0.06f, (0.19f, -0.08f), (0.13f, 0.07f), (0.13f, -0.23f));
        return new Anatomy(shell, parts, Stroke.Still, Saddle: -0.08f) { Limbs = flippers.Mirror() };
    }

    private Anatomy Star()
    {
        var body = Shape.Star(0.56f, 0.3f, waist: 0.46f).Paint(face => face.Normal.Y < 0f ? Fins : Skin);
        var bead = Shape.Cone(0.045f, 0.05f, 5).Bottomless();
        var beads = (bead.Move(body.Top(0f, 0.3f).Centre) + bead.Scale(0.7f).Move(body.Top(0f, 0.42f).Centre)).Paint(Marks).Around(5);
        return new Anatomy(body, beads + Eyes(body, 0.07f, 0.08f, 0.16f), Stroke.Writhe, Saddle: -0.08f);
    }

    private Shape Claw(Vector3 shoulder, Vector3 wrist, float size)
    {
        var pincer = Shape.Extrude(0.22f, (0f, -0.1f), (0.36f, 0.25f), (0.28f, 0.7f), (-0.08f, 1f), (0.02f, 0.42f), (-0.36f, 0.75f),
            (-0.34f, 0.2f));
        // The arm's point lies as far behind the shoulder as the wrist lies in front, so it is
        // still half thick at the joint and its sharp end is buried in the body.
        return Shape.Spike(wrist, shoulder + (shoulder - wrist), size * 0.17f, 3).Paint(Fins) + pincer.Paint(Skin).Scale(size).Move(wrist);
    }

    /// <summary>
    /// The fore-and-aft swing grows with the square of x, so feet move far more than joints. Lags
    /// of 0, 2.1 and 4.2 keep the legs out of step.
    /// </summary>
    private static Shape Scuttling(Shape leg, int order) => leg.Sway(point => Vector3.UnitZ * 0.44f * point.X * point.X, _ => order * 2.1f);
}
