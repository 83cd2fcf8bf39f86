/*
 * Models the props that accompany characters, each as a shape around its own origin for the caller
 * to place. The properties store nothing: every read builds the shape again, so a caller that
 * needs one repeatedly should keep the result.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What stands beside the quest givers and tells what they are after.</summary>
internal static class Belongings
{
    public static Shape Clam
    {
        get
        {
            var valve = Shape.Lathe(9, (0.5f, 0f), (1.4f, 0.45f), (0f, 0.2f)).Paint(Pink).Mottle(0.2f).Move(0f, 0f, 1.2f);
            // The lid is the lower valve flipped over and swung back by 100 degrees. The valve was
            // first moved 1.2 forwards, which puts the hinge near its back edge. The last move
            // takes the open clam back towards the origin.
            return (valve + valve.Scale(1f, -1f, 1f).TurnX(-100f).Move(0f, 0.4f, -0.3f)
                + Shape.Ball(0.6f).Paint(White).Glow(0.6f).Move(0f, 0.8f, 1.2f)).Move(0f, 0f, -1f);
        }
    }

    /// <summary>
    /// The gold bands are slightly higher and deeper than the box, 1.34 against 1.3 and 1.8 against
    /// 1.7, so they show on its surface.
    /// </summary>
    public static Shape Chest => Shape.Box(2.4f, 1.3f, 1.7f).Paint(Wood)
        + Shape.Box(2.4f, 1.6f, 0.4f, bevel: 0.15f).TurnX(-20f).Paint(Wood).Move(0f, 1.2f, -0.9f)
        + Shape.Dome(0.9f, 7, 2).Scale(1.25f, 0.7f, 0.9f).Paint(Gold).Mottle(0.25f).Glow(0.6f).Move(0f, 1.3f, 0f)
        + Shape.Box(0.25f, 1.34f, 1.8f).Paint(Gold).Move(0.85f, 0f, 0f).Mirror();

    public static Shape Toadstool
    {
        get
        {
            var cap = Shape.Dome(1.4f).Scale(1f, 0.65f, 1f).Paint(Red);
            // The dots are fixed to the cap while it is still at the origin. Cap and dots are then
            // raised together, so the dots stay on its surface.
            var dots = Shape.Cone(0.3f, 0.1f, 6).Paint(Lamp).Glow().StuckOn(cap, 0f, 0.85f).Around(4);
            return Shape.Cylinder(0.45f, 2.2f, 6, taper: 0.7f).Paint(Cream) + (cap + dots).Move(0f, 2.1f, 0f);
        }
    }

    public static Shape Lotus
    {
        get
        {
            var petals = Shape.Fin(new(0f, 0f, 0f), new(0.55f, 0.5f, 1f), new(0f, 1f, 1.8f), new(-0.55f, 0.5f, 1f)).Around(7);
            // Seven petals stand about 51 degrees apart. Turning the smaller inner ring by 25,
            // close to half of that, shows its petals in the gaps of the outer one.
            return (petals.Paint(Pink) + petals.Scale(0.6f, 1.4f, 0.6f).TurnY(25f).Paint(White)
                + Shape.Dome(0.5f).Paint(Yellow).Move(0f, 0.5f, 0f)).Glow(0.4f);
        }
    }

    public static Shape Easel
    {
        get
        {
            var picture = Shape.Box(2.8f, 2.4f, 0.15f).Paint(White) + Shape.Box(2.4f, 0.9f, 0.2f).Paint(Blue).Move(0f, 0.2f, 0f)
                + Shape.Cylinder(0.42f, 0.12f).TurnX(90f).Paint(Orange).Move(0.5f, 1.65f, 0f);
            // The front legs lean back 1.8 over a height of 4.6, about 21 degrees, so the
            // picture's tilt of 22 lays it nearly flat against them. Change the legs and the tilt
            // has to change too.
            return Shape.Rod(new(1.1f, 0f, 0.9f), new(0f, 4.6f, -0.9f), 0.13f).Mirror().Paint(PaleWood)
                + Shape.Rod(new(0f, 0f, -1.8f), new(0f, 4.4f, -0.9f), 0.13f).Paint(PaleWood)
                + picture.Glow(0.3f).TurnX(-22f).Move(0f, 1.5f, 0.6f);
        }
    }

    public static Shape CoralSprig(Color color) =>
        (Shape.Cylinder(0.4f, 3.2f, 5, taper: 0.6f)
            + Shape.Tube(0.32f, 0.22f, 5, new(0f, 0.7f, 0f), new(1f, 1.3f, 0f), new(1.2f, 2.4f, 0f)).Around(3)).Paint(color);

    /// <summary>
    /// The post is 2.6 high and the box starts at 2.5, so they overlap a little and leave no gap.
    /// Flap and flag are placed relative to the box and rise with it.
    /// </summary>
    public static Shape Mailbox(Color color) => Shape.Cylinder(0.25f, 2.6f, 5).Paint(White)
        + (Shape.Box(1.8f, 1.7f, 2f, bevel: 0.45f).Paint(color)
        + Shape.Box(1f, 0.1f, 1f).TurnX(15f).Paint(White).Glow(0.4f).Move(0f, 0.8f, 1.2f)
           + Shape.Box(0.12f, 1.4f, 0.5f).Paint(Yellow).Move(-0.95f, 1f, 0f)).Move(0f, 2.5f, 0f);
}
