/*
 * Builds the ground under a building and sets the building's parts on it. Islet, Floe and Pier
 * differ in outline, but they pass their parts through Lifted, so callers model from y = 0 and the
 * result has its floor at Floor.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What buildings stand on. Each takes things that stand on y = 0 and lifts them onto its floor.</summary>
internal static class Grounds
{
    /// <summary>
    /// Shapes that are not passed to a ground builder, such as the campfire's flame, must add this
    /// height themselves.
    /// </summary>
    public const float Floor = 1.4f;

    private const float Radius = 11.2f;

    public static Shape Islet(Color top, Color shore, params Shape[] things)
    {
        var land = Shape.Lathe(13, (Radius + 0.6f, -5f), (Radius, 0f), (Radius - 0.9f, 0.9f), (Radius - 1.7f, Floor), (0f, Floor))
            .Paint(face => face.Centre.Y > 1f ? top : shore).Jitter(new Vector3(0.4f, 0f, 0.4f)).Mottle(0.04f);
        return land + Perches.Surf(Radius + 0.2f) + Lifted(things);
    }

    public static Shape Floe(float radius, params Shape[] things)
    {
        // The jitter has no y part, so the edge turns ragged while the top stays level at Floor.
        var ice = Shape.Lathe(9, (radius * 0.8f, -3f), (radius, 0f), (radius * 0.97f, 1f), (radius * 0.9f, Floor), (0f, Floor))
            .Paint(face => face.Centre.Y > 1f ? Snow : Ice).Jitter(new Vector3(0.5f, 0f, 0.5f)).Mottle(0.03f);
        return ice + Perches.Surf(radius + 0.1f) + Lifted(things);
    }

    public static Shape Pier(Color boards, params Shape[] things)
    {
        var planks = Shape.Repeat(11, i =>
        {
            var z = 1.7f * (i - 5);
            // Planks are cut to a circle of Radius, then capped at 9.6 to each side. The
            // outermost, at z = 8.5, is about 14.6 wide; the middle one would reach 22.4 but is
            // held to 19.2.
            var width = 2f * Math.Min(9.6f, MathF.Sqrt(Radius * Radius - z * z));
            return Shape.Box(width, 0.6f, 1.58f).Paint(boards.Darker(i % 2 * 0.09f)).Move(0f, Floor - 0.6f, z);
        });
        var pile = Shape.Cylinder(0.65f, 7f, 6).Paint(DarkWood).Move(0f, -4.2f, 0f)
            + Shape.Cylinder(0.8f, 0.5f, 6).Paint(Palette.Rope).Move(0f, 1.9f, 0f) + Perches.Surf(0.9f);
        return planks + (pile.Move(7f, 0f, 8.9f) + pile.Move(9.9f, 0f, 4.2f)).Mirror().Around(2) + Lifted(things);
    }

    private static Shape Lifted(Shape[] things) => Shape.Combine(things).Move(0f, Floor, 0f);
}
