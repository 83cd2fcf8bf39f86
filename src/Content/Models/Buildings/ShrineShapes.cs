/*
 * Builds the shrine in one expression: a stepped base carries the skull, mirrored ribs and torches
 * flank it, and a glowing bowl stands in front. Grounds.Islet lifts it all onto the floor.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Where bones are offered to weaken their king: his crowned skull, in a cage of ribs.</summary>
internal static class ShrineShapes
{
    public static Shape Shrine() => Grounds.Islet(
        DarkStone, DarkStone.Darker(0.2f),
        Shape.Repeat(3, i => Shape.Cylinder(6f - 1.2f * i, 1.1f, 8).Paint(Stone.Darker(0.1f * i)).Mottle().Move(0f, 1.1f * i, -1.5f)),
        (Wares.Skull(Plasma) + Trinkets.Crown.Scale(0.55f).Move(0f, 0.7f, -0.1f)).Scale(3.9f).TurnX(-32f).Move(0f, 7.4f, -1.8f),
        Shape.Repeat(3, i => Rib(9f + 2.5f * i).Move(7.6f - 0.9f * i, 0f, 0.5f - 3f * i)).Mirror(),
        Torch().Move(5.6f, 0f, 5.6f).Mirror(),
        Shape.Lathe(8, (1.2f, 0f), (0.8f, 0.8f), (2.2f, 1.8f), (1.8f, 1.8f), (1.6f, 1.5f)).Paint(Stone).Move(0f, 0f, 6.6f),
        Shape.Disc(1.75f, 8).Paint(Plasma).Glow().Move(0f, 1.7f, 6.6f));

    /// <summary>
    /// Height moves the bend and the tip, but the outward bow stays at 3.6, so taller ribs look
    /// steeper. The shrine uses heights of 9, 11.5 and 14 from front to back, each thinning from
    /// 0.85 to 0.15.
    /// </summary>
    private static Shape Rib(float height) =>
        Shape.Tube(0.85f, 0.15f, 5, Shape.Curve(Vector3.Zero, new(3.6f, height * 0.6f, 0f), new(-1.4f, height, 0f), 5)).Paint(Bone)
            .Glow(0.15f);

    private static Shape Torch() =>
        Shape.Lathe(6, (0.9f, 0f), (0.4f, 0.8f), (0.4f, 2.2f), (1.3f, 3f)).Paint(Bone) + Wares.Flame(Teal, Plasma).Move(0f, 3f, 0f);
}
