/*
 * Supplies small props that the building classes scale, turn and place for themselves. Each call
 * builds a new shape from its arguments and keeps no state. Most are modelled resting on the
 * ground, so a caller that stacks one on something else must add that height.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Goods and fixtures that several buildings put on show. They stand on y = 0.</summary>
internal static class Wares
{
    public static readonly Color Roe = Color.Hex(0xFF6A2B);

    /// <summary>
    /// Coins are 0.55 thick but 0.6 apart, which leaves a thin gap between them. The remainders by
    /// 2 and 3 shift them in a pattern that repeats only after six, so the pile looks carelessly
    /// stacked.
    /// </summary>
    public static Shape Coins(int count) => Shape.Repeat(count, i => Shape.Cylinder(1.35f, 0.55f)
        .Paint(i % 2 == 0 ? Gold : Yellow).Glow(0.25f).Move(0.2f * (i % 2), 0.6f * i, 0.12f * (i % 3)));

    public static Shape Caviar()
    {
        var egg = Shape.Ball(0.75f, 6, 4);
        // Five eggs form a ring and a sixth rests in the hollow above them. Colour and glow are
        // applied to the whole heap at once.
        return (egg.Move(0f, 0.6f, 1.1f).Around(5) + egg.Move(0f, 1.5f, 0f)).Paint(Roe).Mottle(0.12f).Glow(0.4f);
    }

    public static Shape Ingots(Color metal)
    {
        var bar = Shape.Box(1.5f, 0.9f, 3f, taper: 0.75f).Paint(face => face.Normal.Y > 0.9f ? metal.Lighter(0.25f) : metal).Glow(0.3f);
        // Two bars lie side by side, and the third is raised by 0.9, exactly their height, to lie
        // across them.
        return bar.Move(0.8f, 0f, 0f).Mirror() + bar.TurnY(70f).Move(0f, 0.9f, 0f);
    }

    public static Shape LampPost(Color light) => Shape.Cylinder(0.22f, 4f, 5).Paint(Iron)
        + Shape.Cylinder(0.6f, 1.3f, 5, 1.35f).Paint(light).Glow().Move(0f, 4f, 0f)
        + Shape.Cone(0.7f, 0.7f, 5).Paint(Iron).Move(0f, 5.3f, 0f);

    /// <summary>Hung from y = 0, and sloping down towards +z.</summary>
    public static Shape Awning(int stripes, Color cloth, Color stripe) => Shape.Repeat(stripes, i =>
        Shape.Slab(1.6f, (0f, 0f), (2.8f, -1f), (3f, -1.9f), (2.6f, -1.3f), (0f, -0.3f))
            .Paint(i % 2 == 0 ? cloth : stripe).Move(1.6f * (i - (stripes - 1) / 2f), 0f, 0f));

    /// <summary>A round-headed doorway, centred on z = 0.</summary>
    public static Shape Arch(float radius, float height, float depth = 0.5f) =>
        Shape.Slab(depth, [(radius, 0f), .. Enumerable.Range(0, 6).Select(i => MathF.SinCos(MathF.PI * i / 5f))
            .Select(angle => (angle.Cos * radius, height - radius + angle.Sin * radius)), (-radius, 0f)]).TurnY(90f);

    /// <summary>Centred, about 2 across, and looking towards +z.</summary>
    public static Shape Skull(Color eyes)
    {
        // The row starts at x = -0.42 and steps by 0.28, so the four teeth end at 0.42 and are
        // centred under the jaw.
        var bone = Shape.Ball(1f, 10, 6).Scale(1f, 0.9f, 0.9f) + Shape.Box(1.1f, 0.5f, 0.9f, 0.12f).Move(0f, -0.85f, 0.35f)
            + Shape.Box(0.22f, 0.3f, 0.25f).Move(-0.42f, -1.1f, 0.66f).Row(4, new Vector3(0.28f, 0f, 0f));
        // The pupil sits 0.24 in front of the socket's centre, so it breaks through the dark ball.
        // Its small x offset is mirrored along with the eye.
        var socket = Shape.Ball(0.31f, 8, 4).Paint(Ink) + Shape.Ball(0.14f, 6, 3).Paint(eyes).Glow().Move(0.03f, 0f, 0.24f);
        return bone.Paint(Bone).Glow(0.2f) + socket.Move(0.38f, -0.08f, 0.66f).Mirror()
            + Shape.Cone(0.17f, 0.3f, 3).Paint(Ink).Move(0f, -0.55f, 0.82f);
    }

    /// <summary>
    /// The sway is multiplied by y, so the foot stays still while the tip at 3.2 moves by about
    /// 0.38 along x. The second function shifts the timing by position, so the flame ripples
    /// instead of leaning as one piece. Colours change at y = 1 in body and tongues alike.
    /// </summary>
    public static Shape Flame(Color outer, Color inner) =>
        (Shape.Lathe(6, (0.6f, 0f), (1f, 0.7f), (0.65f, 1.7f), (0f, 3.2f)).Gradient(point => point.Y < 1f ? inner : outer)
            + Shape.Spike(new(0f, 0.3f, 0.6f), new(0.2f, 2f, 1.1f), 0.5f).Around(4).Gradient(point => point.Y < 1f ? inner : outer))
        .Glow().Sway(point => new Vector3(0.12f, 0.1f, 0f) * point.Y, point => point.X * 2f + point.Y + point.Z * 3f);
}
