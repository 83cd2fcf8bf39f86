/*
 * Builds two floats once, in the static initialisers. Coin and Worm shape the signs around y = 0,
 * then Bobber lifts a sign by 3 onto the tip of the float and gives both one sway, which is nil at
 * the waterline and grows with height.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Floats that carry the sign of what they do. They sit at y = 0 and look towards −z, where the camera is.</summary>
public static class BaitModels
{
    public static Mesh Coins { get; } = Bobber(Orange, Coin());
    public static Mesh Spawn { get; } = Bobber(Red, Worm());

    private static Mesh Bobber(Color color, Shape sign) =>
        (Shape.Lathe(10, (0.8f, -1f), (2f, 0f), (2f, 0.6f), (1.6f, 1.3f), (0.9f, 1.8f), (0.25f, 2f), (0.2f, 3.2f))
             .Paint(face => face.Centre.Y is > 0.6f and < 1.3f or > 2f ? White : color)
         + sign.Move(0f, 3f, 0f)).Sway(point => Vector3.UnitX * point.Y * 0.08f).Build();

    private static Shape Coin()
    {
        var disc = Shape.Lathe(12, (1.3f, -0.12f), (1.3f, -0.25f), (1.7f, -0.25f), (1.7f, 0.25f), (1.3f, 0.25f), (1.3f, 0.12f)).Paint(Gold);
        return (disc + Shape.Star(1.05f, 1f).Paint(Cream)).Glow(0.5f).TurnX(-60f).Move(0f, 1.3f, 0.5f);
    }

    private static Shape Worm()
    {
        var body = Shape.Tube(0.35f, 0.55f, 6, new(-1.7f, 0.9f, 0f), new(-1.2f, 0.1f, 0f), new(0f, 0f, 0f), new(0.9f, 0.5f, 0f),
            new(0.7f, 1.4f, 0f), new(0.1f, 2f, 0f));
        // The tilt raises the +z side of the head by 30°, and the half turn then brings that side
        // to −z. Turned first, the side towards −z would be tilted down.
        return body.Paint(Pink).Mottle(0.12f) + (Shape.Ball(1f).Paint(Pink) + Critter.Eyes).Scale(0.85f).TurnX(-30f).TurnY(180f)
            .Move(0f, 2.4f, 0f);
    }
}
