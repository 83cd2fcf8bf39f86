/*
 * Models ten small objects and an icebreaker that carries six of them as parts. Each object is a
 * property that makes its shape anew when read, so the separate meshes and the vessel can pose it
 * differently. The small meshes are built together when the class is first used, while the vessel
 * waits until it is first asked for.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The elder's icebreaker and the ten pieces that it is made of.</summary>
public static class MachineModels
{
    /// <summary>
    /// Kept by hand: the list below is not sized from it, so the two must be changed together.
    /// </summary>
    public const int PieceCount = 10;

    /// <summary>
    /// The order is the numbering: DrillTip is piece 1 and SunCore is piece 10.
    /// </summary>
    private static readonly Mesh[] Pieces =
        [.. new[] { DrillTip, Gear, PowerCell, Coil, Lens, Antenna, Propeller, Magnet, Compass, SunCore }
        .Select(piece => piece.GlowAtLeast(0.3f).Sway(_ => Vector3.UnitY * 0.2f).Build())];

    private static readonly Lazy<Mesh> Assembled = new(() => Assemble().Build());

    /// <summary>About 20 long, afloat at y = 0, with the elder at the helm.</summary>
    public static Mesh Icebreaker => Assembled.Value;

    /// <summary>
    /// The collar between y = -1.2 and -0.8 has its centre at -1 and turns red; the next band, at
    /// about -0.7, is already silver.
    /// </summary>
    private static Shape DrillTip =>
        Shape.Lathe(8, (1.2f, -1.2f), (1.2f, -0.8f), (0.8f, -0.6f), (0.9f, -0.1f), (0.5f, 0.1f), (0.55f, 0.6f), (0f, 1.7f))
        .Paint(face => face.Centre.Y < -0.8f ? Red : Silver);

    /// <summary>
    /// The bars reach 1.5 from the centre against the disc's 1.05, which makes the teeth.
    /// </summary>
    private static Shape Gear => (Shape.Cylinder(1.05f, 0.5f, 8).Paint(Gold) + Shape.Box(0.55f, 0.46f, 3f).Around(4).Paint(Gold)
        + Shape.Cylinder(0.42f, 0.56f, 6).Paint(Iron)).TurnX(45f);

    private static Shape PowerCell =>
        (Shape.Cylinder(0.75f, 2f).Paint(Lime).Glow(0.9f) + Shape.Cylinder(0.9f, 0.4f).Paint(Iron).Row(2, new(0f, 1.9f, 0f))
        + Shape.Cylinder(0.35f, 2.6f, 6).Paint(Gold)).Move(0f, -1.2f, 0f).TurnZ(20f);

    private static Shape Coil => (Shape.Cylinder(0.45f, 3f, 6).Paint(Iron)
        + Shape.Torus(0.8f, 0.24f, 8).Paint(Bronze).Move(0f, 0.6f, 0f).Row(4, new(0f, 0.6f, 0f)))
        .Move(0f, -1.5f, 0f).TurnZ(-60f);

    private static Shape Lens => (Shape.Torus(1.15f, 0.24f).Paint(Gold) + Shape.Gem(1.1f, 0.7f, 10).Paint(Glass).Glow(0.8f)).TurnX(45f);

    private static Shape Antenna =>
        (Shape.Lathe(10, (0.2f, -0.4f), (1.4f, 0.3f), (0f, -0.1f)).Paint(White) + Shape.Cylinder(0.1f, 1.3f, 4).Paint(Iron)
        + Shape.Ball(0.3f, 6, 4).Paint(Red).Move(0f, 1.3f, 0f)).TurnX(20f).TurnZ(25f);

    private static Shape Propeller => (Shape.Ball(0.5f, 6, 4).Paint(White)
        + Shape.Ball(1f, 6, 4).Scale(0.5f, 0.12f, 0.8f).TurnZ(20f).Move(0f, 0f, 0.95f).Around(3).Paint(Orange)).TurnX(40f);

    /// <summary>
    /// Painted before the tilt, so height alone picks out the two ends.
    /// </summary>
    private static Shape Magnet =>
        Shape.Tube(0.5f, 0.5f, 4, new(0.9f, 1.3f, 0f), new(0.9f, 0.6f, 0f), new(0.9f, -0.3f, 0f), new(0.45f, -0.9f, 0f),
                new(-0.45f, -0.9f, 0f), new(-0.9f, -0.3f, 0f), new(-0.9f, 0.6f, 0f), new(-0.9f, 1.3f, 0f))
            .Paint(face => face.Centre.Y > 0.6f ? White : Red).TurnX(-40f);

    private static Shape Compass => (Shape.Cylinder(1.25f, 0.3f, 10).Paint(Blue) + Shape.Torus(1.25f, 0.2f).Paint(Gold).Move(0f, 0.25f, 0f)
        + Shape.Star(1.15f, 0.6f, points: 4, waist: 0.3f).Paint(White).Move(0f, 0.35f, 0f)).TurnX(35f);

    private static Shape SunCore =>
        (Shape.Ball(0.9f).Paint(Yellow) + Shape.Star(1.7f, 0.5f, points: 8, waist: 0.55f).Paint(Orange).TurnX(40f)).Glow(0.9f);

    /// <summary>From 1; centred, about 3 across, and bobbing with its sway.</summary>
    public static Mesh Piece(int piece) => Pieces[piece - 1];

    private static Shape Assemble()
    {
        // The profile is laid along z, and only its segment from -1 to 0.5 passes the test for the
        // white band.
        var body = Shape.Lathe(10, (1.6f, -7f), (3.4f, -5f), (3.8f, -1f), (3.8f, 0.5f), (3.4f, 4f)).TurnX(90f)
            .Paint(face => face.Centre.Z is > -1f and < 0.5f ? White : Orange);
        // The tilt of the display pose is made good here: the propeller's 40 degrees and another
        // 50 make 90, which sets its blades across the hull, and the gear's 45 is cancelled before
        // its axle is laid along x.
        var works = DrillTip.Scale(3f).TurnX(90f).Move(0f, 0f, 7f) + Propeller.TurnX(50f).Scale(2f).Move(0f, 0f, -7.4f)
            + (Gear.TurnX(-45f).TurnZ(-90f).Scale(1.8f).Move(3.6f, 0.5f, 0f) + PowerCell.Move(2.4f, 3f, -3.6f)).Mirror()
            + SunCore.Move(0f, 4.2f, 3f) + Antenna.Move(0f, 3.6f, -5.4f);
        return (body + works + ElderModels.Dressed(ElderModels.LevelCount - 2).Scale(0.55f).Move(0f, 3.4f, -1f)).Move(0f, 1.2f, 0f);
    }
}
