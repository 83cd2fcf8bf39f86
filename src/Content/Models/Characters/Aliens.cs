/*
 * Models the small crew figures and the head that other characters reuse. Sailor joins body, arms
 * and a scaled Head. The four crew meshes are built once, when the class is initialised, and Crew
 * hands them out by index, starting over after the fourth.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The castaways: about 3 tall with their antennae, and mostly head, which is what shows from above.</summary>
public static class Aliens
{
    /// <summary>
    /// This must stay above CrewMeshes. Static fields are initialised in the order they are
    /// written, and building the crew reads Skin through Sailor and Head.
    /// </summary>
    internal static readonly Color Skin = Color.Hex(0x8FEA3C);

    private static readonly Mesh[] CrewMeshes = [.. new[] { Orange, Purple, Red, Blue }.Select(vest => Sailor(vest).Scale(1.15f).Build())];

    /// <summary>Standing on y = 0. Antennae and arms sway.</summary>
    public static Mesh Crew(int index) => CrewMeshes[index % CrewMeshes.Length];

    internal static Shape Sailor(Color vest)
    {
        // The sway follows z, so the shoulder at z = 0 stays fixed while the hand at 0.6 moves up
        // and down by 0.18.
        var arm = Shape.Rod(new(0.35f, 0.85f, 0f), new(0.6f, 0.95f, 0.6f), 0.14f, 3).Paint(Skin)
            .Sway(point => Vector3.UnitY * point.Z * 0.3f);
        return Shape.Lathe(6, (0.42f, 0f), (0.58f, 0.5f), (0.36f, 1.15f)).Bottomless().Paint(vest) + arm.Mirror()
            + Head(vest.Lighter(0.25f)).Scale(0.78f).TurnX(-15f).Move(0f, 1.6f, 0f);
    }

    /// <summary>Centred, with a radius of 1.</summary>
    internal static Shape Head(Color bulbs)
    {
        // The eye is modelled facing up, with its highlight on top, then tipped to the front,
        // pushed out to the face and turned aside by 27 degrees. Head mirrors it for the other
        // eye.
        var eye = (Shape.Dome(0.33f, 6, 2).Bottomless().Scale(1f, 0.6f, 1.25f).Paint(Ink)
                   + Shape.Cone(0.11f, 0.07f, 4).Bottomless().Paint(White).Glow().Move(0f, 0.18f, -0.12f))
            .TurnX(68f).Move(0f, 0.22f, 0.82f).TurnY(27f);
        var smile = Shape.Polygon(new(-0.24f, -0.22f, 0.94f), new(0f, -0.42f, 0.88f), new(0.24f, -0.22f, 0.94f)).Paint(Ink);
        // Subtracting 0.6, the height of the root, keeps the antenna fixed to the head, while the
        // tip at 1.6 swings by 0.2. The bulb is joined on before the sway, so it travels with the
        // tip.
        var antenna = (Shape.Spike(new(0.35f, 0.6f, 0f), new(0.72f, 1.6f, -0.1f), 0.13f, 3).Paint(Skin)
                       + Shape.Gem(0.27f, 0.5f).Paint(bulbs).Glow(0.8f).Move(0.7f, 1.55f, -0.1f))
            .Sway(point => Vector3.UnitZ * 0.2f * (point.Y - 0.6f), point => point.Y);
        return Shape.Ball(1f, 8, 5).Scale(1.05f, 0.85f, 1f).Paint(Skin).Glow(0.2f) + (eye + antenna).Mirror() + smile;
    }
}
