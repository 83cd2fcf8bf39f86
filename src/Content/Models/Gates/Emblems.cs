/*
 * Builds the round signs shown on gates. Each method models a device around the origin, paints it
 * and hands it to Plaque, which lifts it onto a disc and adds rim and glow. GateModels chooses a
 * sign by gate kind, then scales and tilts it.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Signs of radius 1 that lie flat and face up, with their tops towards −z.</summary>
public static class Emblems
{
    /// <summary>
    /// Serves as the disc's thickness and as the lift for rim and device, so both stay on its
    /// surface.
    /// </summary>
    private const float Face = 0.2f;
    private const float Shine = 0.35f;

    public static Shape Coin()
    {
        // The middle stretch is straight, so one step is enough; the bows take three.
        var curve = Shape.Tube(0.1f, 0.1f, 4, [
            .. Shape.Curve(new(-0.3f, 0f, -0.3f), new(0.05f, 0f, -0.6f), new(0.28f, 0f, -0.3f), 3),
            .. Shape.Curve(new(0.26f, 0f, -0.12f), Vector3.Zero, new(-0.26f, 0f, 0.12f), 1),
            .. Shape.Curve(new(-0.28f, 0f, 0.3f), new(-0.05f, 0f, 0.6f), new(0.3f, 0f, 0.3f), 3)]);
        return Plaque(Yellow, Gold, (curve + Shape.Box(0.12f, 0.08f, 1.3f)).Paint(Bronze.Darker(0.15f)));
    }

    /// <summary>
    /// Shape.Star has an arm towards +z, so half a turn brings it to the sign's top.
    /// </summary>
    public static Shape Star() => Plaque(Blue, White, Shape.Star(0.74f, 0.4f).TurnY(180f).Paint(Yellow));

    public static Shape Quest() =>
        Plaque(Purple, White, (Shape.Extrude(0.1f, (-0.19f, -0.62f), (0.19f, -0.62f), (0.1f, 0.18f), (-0.1f, 0.18f))
            + Shape.Cylinder(0.16f, 0.1f).Move(0f, 0f, 0.48f)).Paint(Yellow));

    /// <summary>
    /// The shaft starts at z -0.18, within the ring's band from -0.25 to -0.07, so it joins the
    /// ring without filling the hole.
    /// </summary>
    public static Shape Key() =>
        Plaque(Teal, Gold, (Shape.Torus(0.22f, 0.09f, 8).Move(0f, 0f, -0.38f) + Shape.Box(0.14f, 0.1f, 0.84f).Move(0f, 0f, 0.24f)
            + Shape.Box(0.3f, 0.1f, 0.12f).Move(0.16f, 0f, 0.36f).Row(2, new Vector3(0f, 0f, 0.22f))).Paint(Yellow).TurnY(35f));

    public static Shape Arrows() =>
        Plaque(Green, White, Shape.Extrude(0.1f, (0.15f, 0f), (0.15f, 0.25f), (0.42f, 0.25f), (0f, 0.72f), (-0.42f, 0.25f),
            (-0.15f, 0.25f), (-0.15f, 0f))
            .Around(2).Paint(White));

    /// <summary>
    /// The eye is 0.13 high against the body's 0.1, so it stands out above it.
    /// </summary>
    public static Shape Fish() =>
        Plaque(Coral, White, Shape.Extrude(0.1f, (-0.68f, 0f), (-0.4f, -0.3f), (0f, -0.32f), (0.34f, -0.08f), (0.62f, -0.32f),
            (0.62f, 0.32f),
            (0.34f, 0.08f), (0f, 0.32f), (-0.4f, 0.3f)).Paint(White) + Shape.Cylinder(0.07f, 0.13f, 6).Paint(Ink).Move(-0.38f, 0f, -0.06f));

    public static Shape Snowflake()
    {
        // The twig is shifted by half its length first, so that it turns about its end and not its
        // middle, and only then moved out along the arm.
        var twig = Shape.Box(0.08f, 0.08f, 0.26f).Move(0f, 0f, 0.13f).TurnY(50f).Move(0f, 0f, 0.38f);
        return Plaque(Blue, Ice, (Shape.Box(0.1f, 0.08f, 0.72f).Move(0f, 0f, 0.36f) + twig.Mirror()).Around(6).Paint(White));
    }

    public static Shape Plaque(Color field, Color rim, Shape device) =>
        (Shape.Cylinder(0.92f, Face, 16).Paint(field) + Shape.Torus(0.92f, 0.13f, 16).Paint(rim).Move(0f, Face, 0f)
            + device.Move(0f, Face, 0f))
        .Glow(Shine);
}
