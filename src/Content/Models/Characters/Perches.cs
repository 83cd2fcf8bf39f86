/*
 * Builds the supports that the character and event models stand on, from rafts and islets to a
 * lily pad. A caller lifts its figure by Floor, whichever support it picks. Where colours depend
 * on a face's normal or its distance from the y axis, painting comes before the shape is stretched
 * or jittered.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What people stand on out at sea. Each has its floor at <see cref="Floor"/>.</summary>
internal static class Perches
{
    public const float Floor = 1f;

    /// <summary>
    /// The lengths run 9, 10, 9.5 and round again, so the ends look uneven.
    /// </summary>
    public static Shape Raft(Color bark) =>
        Shape.Repeat(7, i => Fittings.Log(0.75f, 9f + i * 5 % 3 * 0.5f, bark.Lighter(i % 2 * 0.15f)).Move((i - 3) * 1.4f, Floor - 0.7f, 0f))
        + Shape.Box(10f, 0.25f, 0.4f).Paint(Palette.Rope).Move(0f, Floor - 0.1f, 3.5f).Around(2);

    public static Shape Islet(float radius, Color top, Color side, int seed)
    {
        // The jitter has no y part, so the top stays flat at Floor.
        var land = Shape.Lathe(11, (radius * 1.08f, -0.4f), (radius * 0.93f, Floor), (0f, Floor))
            .Paint(face => face.Normal.Y > 0.99f ? top : side)
            .Jitter(new Vector3(radius * 0.06f, 0f, radius * 0.06f), seed);
        return land.Mottle(0.05f) + Surf(radius * 1.04f);
    }

    /// <summary>Foam that laps round something standing in the water.</summary>
    public static Shape Surf(float radius) => Shape.Ring(radius * 0.8f, radius + 0.6f, 22).Jitter(new Vector3(0.25f, 0f, 0.25f))
        .Paint(Ice.Lighter(0.4f)).Glow().Move(0f, 0.12f, 0f)
        .Sway(point => point with { Y = 0f } * (0.25f / radius), point => point.X * 0.5f);

    /// <summary>
    /// The points at Floor only cut the flat top into rings: centres near 4.7, 3.7 and 2.8 give
    /// dark, pale and mid wood.
    /// </summary>
    public static Shape Stump() => Surf(5.3f)
        + Shape.Lathe(11, (5.6f, -0.4f), (5f, Floor), (4.4f, Floor), (3f, Floor), (2.6f, Floor)).Paint(face => FromAxis(face.Centre) switch
        {
            > 4.3f => DarkWood,
            > 2.5f and < 3f => Wood,
            _ => PaleWood,
        });

    public static Shape Rowboat(Color paint) =>
        Planking.Shell(new Hull(11f, 6f, Floor, _ => Shape.Empty), paint, White, paint, Wood).TurnY(70f);

    /// <summary>
    /// Painted while still round, since the stripe goes by distance from the axis; the scaling then
    /// draws it out to an oval.
    /// </summary>
    public static Shape Surfboard() =>
        Shape.Lathe(12, (0.8f, -0.2f), (1f, 0.6f), (0.9f, Floor), (0.55f, Floor), (0.3f, Floor))
            .Paint(face => FromAxis(face.Centre) is > 0.3f and < 0.55f ? Coral : Yellow).Scale(6.5f, 1f, 2.8f).TurnY(15f);

    public static Shape Buoy() =>
        Shape.Lathe(12, (3.5f, -1f), (5f, 0.2f), (4.7f, Floor), (3.6f, Floor))
            .Paint(face => FromAxis(face.Centre) < 3.5f ? Iron : face.Centre.X * face.Centre.Z > 0f ? Red : White);

    /// <summary>
    /// The point at 0.45 of the radius pulls the outline inwards and cuts the notch.
    /// </summary>
    public static Shape LilyPad(float radius) =>
        Shape.Extrude(Floor, [(0f, radius * 0.45f), .. Shape.Circle(14, radius).Select(point => (point.X, point.Z))]).Paint(Leaf)
            .Mottle(0.1f).TurnY(40f);

    private static float FromAxis(Vector3 point) => new Vector2(point.X, point.Z).Length();
}
