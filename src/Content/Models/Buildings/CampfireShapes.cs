/*
 * Models a campfire as two shapes about one centre: the camp, which brings its own ice floe, and
 * the glowing fire, which brings no ground at all.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

internal static class CampfireShapes
{
    public static Shape Camp() => Grounds.Floe(
        8f,
        Shape.Disc(3f, 9).Paint(Iron).Move(0f, 0.05f, 0f),
        Shape.Repeat(9, i => Shape.Dome(1f, 5, 2).Jitter(0.15f, i).Paint(Stone).Mottle(0.12f, i).Move(0f, 0f, 3.2f).TurnY(40f * i)),
        Fittings.Log(0.45f, 3.8f, Wood).TurnX(48f).Move(0f, 1.5f, 1.2f).Around(5),
        Fittings.Log(0.75f, 4.4f, DarkWood).TurnY(20f).Move(-5.4f, 0.6f, 1.6f),
        (Fittings.Log(0.5f, 3f, Wood).Move(0.5f, 0.5f, 0f).Mirror() + Fittings.Log(0.5f, 3f, PaleWood).Move(0f, 1.35f, 0f))
            .TurnY(-25f).Move(5.3f, 0f, 1.8f),
        Fittings.Mast(8f, Orange).TurnY(90f).Move(3.4f, 0f, -4.8f));

    public static Shape Flame()
    {
        var embers = Shape.Disc(2.6f, 9).Paint(Orange).Move(0f, 0.15f, 0f);
        var firelight = Shape.Ring(3f, 6.2f, 14).Gradient(point => point.Length() < 4f ? Color.Hex(0xFFB347) : Snow).Move(0f, 0.08f, 0f);
        // Floe lifts the camp by Grounds.Floor, but the fire is built apart from it and must add
        // the same 1.4 itself. The embers then lie at 1.55, just above the iron disc at 1.45.
        return ((embers + firelight).Glow() + Wares.Flame(Color.Hex(0xFF5A1F), Yellow).Scale(2.2f).Move(0f, 0.8f, 0f))
            .Move(0f, Grounds.Floor, 0f);
    }
}
