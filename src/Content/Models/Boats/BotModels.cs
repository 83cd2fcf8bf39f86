/*
 * Builds the robots and the cargo as separate meshes, once, in the static initialisers. Both
 * robots share Head, which is shaped on y = 0 and then moved to its place on the body. LoadPlace
 * and RodTip are points in the robots' own space, so they must change together with the shapes
 * they belong to.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The robots that work for the player. They float at y = 0.</summary>
public static class BotModels
{
    /// <summary>Round and yellow, with a fishing rod.</summary>
    public static Mesh Catcher { get; } = BuildCatcher().Build();

    /// <summary>A white and red catamaran with room for a <see cref="Load"/>.</summary>
    public static Mesh Delivery { get; } = BuildDelivery().Build();

    /// <summary>A stack of crates.</summary>
    public static Mesh Load { get; } = (Fittings.Crate.Scale(1.25f).Move(0.8f, 0f, 0f).Mirror().Row(2, new(0f, 0f, 1.55f))
        + Fittings.Crate.Scale(1.25f).TurnY(25f).Move(0f, 1.4f, 0.7f)).Move(0f, 0f, -0.8f).Build();

    /// <summary>
    /// The deck box starts at 0.6 and is 0.5 high, so its top is at 1.1. At z = −1.1 the crates
    /// reach from about −2.65 to 0.4, which keeps them on a deck that ends at −2.8.
    /// </summary>
    public static Vector3 LoadPlace => new(0f, 1.1f, -1.1f);

    /// <summary>Where the catcher's rope starts.</summary>
    public static Vector3 RodTip => new(0f, 3.6f, 3.6f);

    private static Shape BuildCatcher()
    {
        var rod = Shape.Tube(0.2f, 0.1f, 4, Shape.Curve(new(1.3f, 1.3f, 0.3f), new(1f, 3.6f, 1.8f), RodTip, 3)).Paint(Iron)
            + Shape.Gem(0.3f, 0.6f).Paint(Red).Move(RodTip);
        var reel = Shape.Cylinder(0.6f, 0.5f, 7).TurnZ(-90f).Paint(Red).Move(1.25f, 1.4f, 0.2f);
        return Fittings.Lifebuoy.Scale(3.2f, 2.6f, 3.2f).Move(0f, 0.25f, 0f) + Shape.Cylinder(1.5f, 1.4f, 8, taper: 0.7f).Paint(Iron)
            + Head(Yellow).Move(0f, 1.4f, 0f) + rod + reel + Fittings.Thruster(Yellow).Scale(0.8f).Move(0f, 0.7f, -2.5f);
    }

    private static Shape BuildDelivery()
    {
        // The profile runs along y until the turn lays it along z with its point forward. The
        // paint reads Z, so it has to follow the turn.
        var pontoon = Shape.Lathe(6, (0.5f, -3.2f), (0.75f, -2.4f), (0.75f, 2f), (0f, 3.8f)).TurnX(90f)
            .Paint(face => face.Centre.Z > 2f ? White : Red);
        return (pontoon.Move(1.7f, 0.2f, 0f) + Fittings.Thruster(White).Scale(0.7f).Move(1.7f, 1f, -3f)).Mirror()
            + Shape.Box(3.6f, 0.5f, 5.6f, bevel: 0.25f).Paint(Navy).Move(0f, 0.6f, 0f)
            + Head(White).Move(0f, 1.1f, 1.7f);
    }

    private static Shape Head(Color casing)
    {
        var face = Shape.Box(1.8f, 1f, 0.2f).Paint(Ink).Move(0f, 0.35f, 0.95f)
            + Shape.Box(0.38f, 0.55f, 0.1f).Paint(Plasma).Glow().Move(0.42f, 0.6f, 1.06f).Mirror();
        var aerial = (Shape.Cylinder(0.08f, 1f, 3).Paint(Iron) + Shape.Ball(0.3f, 5, 3).Paint(Plasma).Glow().Move(0f, 1.1f, 0f))
            .SwayFromFoot(new(0.2f, 0f, 0f), 1.2f);
        // The turned cylinder runs from x = 1.35 to −1.35, right through a casing 2.3 wide, so one
        // piece shows 0.2 on either side.
        var ears = Shape.Cylinder(0.42f, 2.7f, 6).TurnZ(90f).Paint(Orange).Move(1.35f, 0.85f, 0f);
        return (Shape.Box(2.3f, 1.8f, 2f, bevel: 0.35f).Paint(casing) + face + ears + aerial.Move(0f, 1.8f, 0f)).TurnX(-12f);
    }
}
