/*
 * Builds wreckage and beach gear out of boxes, rods, lathed profiles and lofted hulls. Parts are
 * painted while they are still apart if their colours differ, then joined, tilted and sunk a
 * little into the ground. Cargo puts Crate and Barrel together, Rowboat fits seats into Hull, and
 * Mast carries TornSail.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What sailors have lost or left behind.</summary>
public static class WreckProps
{
    /// <summary>
    /// The band is the middle section, whose faces centre on 1.35; the lid, at 2.7, falls through
    /// to the test of its normal.
    /// </summary>
    public static Shape Barrel() => Shape.Lathe(7, (1f, 0f), (1.3f, 1.1f), (1.3f, 1.6f), (1f, 2.7f))
        .Paint(face => face.Centre.Y is > 1.1f and < 1.6f ? Iron : face.Normal.Y > 0.9f ? PaleWood : Wood);

    public static Shape Crate() =>
        Shape.Box(2.4f, 2.3f, 2.4f).Paint(PaleWood) + Shape.Box(2.6f, 2.4f, 0.45f).Paint(Wood).Move(0f, 0f, 0.8f).Around(2);

    /// <summary>
    /// The coloured sheet gets the crate's own tilt of 8 degrees, after it is lifted, and so stays
    /// flat on the lid.
    /// </summary>
    public static Shape Cargo(Color color, int seed) => (Crate().TurnZ(8f) + Barrel().TurnX(80f).Move(2.9f, 0.9f, -1f)
        + Shape.Box(1.6f, 0.12f, 2.7f).Paint(color).Move(0f, 2.4f, 0f).TurnZ(8f)).TurnY(seed).Move(0f, -0.2f, 0f);

    public static Shape Rowboat(Color color, int seed) =>
        (Hull(9f, 4f, 2f, color) + Shape.Box(3.4f, 0.25f, 0.9f).Paint(PaleWood).Move(0f, 1.7f, -2f).Row(2, new Vector3(0f, 0f, 2.6f)))
            .TurnZ(14f + seed).Move(0f, -0.2f, 0f);

    public static Shape Mast(Color color, int seed) =>
        ((Shape.Cylinder(0.4f, 11f, 5, 0.7f) + Shape.Rod(new(-3f, 9f, 0f), new(3f, 9.4f, 0f), 0.22f, 4)).Paint(DarkWood)
            + TornSail(5.4f, 4.4f, seed).Paint(color).Move(0f, 9f, 0.3f)).TurnX(-18f).Move(0f, -1.5f, 0f);

    /// <summary>
    /// The anchor is built upright, laid down by 68 degrees and only then turned, so the seed
    /// changes the way it points and not how flat it lies.
    /// </summary>
    public static Shape Anchor(Color color, int seed) =>
        (Shape.Rod(Vector3.Zero, new(0f, 4.6f, 0f), 0.3f, 4) + Shape.Rod(new(-1.2f, 3.8f, 0f), new(1.2f, 3.8f, 0f), 0.24f, 4)
            + Shape.Torus(0.55f, 0.18f, 6, 3).TurnX(90f).Move(0f, 5.1f, 0f)
            + Shape.Tube(0.36f, 0.15f, 4, Vector3.Zero, new(1.4f, 0.4f, 0f), new(2.1f, 1.8f, 0f)).Mirror()).TurnX(68f).TurnY(seed)
                .Move(0f, 0.3f, 0f).Paint(color);

    /// <summary>
    /// The tilt covers just the pole and canopy; the box is added afterwards and stays level, and
    /// the seed turns it alone.
    /// </summary>
    public static Shape Parasol(Color color, int seed) =>
        (Shape.Cylinder(0.14f, 4.4f, 4).Paint(White)
            + Shape.Cone(2.8f, 1.2f).Paint(face => IsOddSlice(face.Centre) ? color : White).Move(0f, 3.8f, 0f)).TurnZ(10f)
        + Shape.Box(1.8f, 0.5f, 3.4f).Paint(color.Lighter(0.3f)).TurnY(seed).Move(2.6f, -0.2f, 0f);

    /// <summary>An open hull with its keel at y = 0 and its bow towards +z.</summary>
    public static Shape Hull(float length, float beam, float depth, Color strake)
    {
        (float Along, float Width, float Sheer)[] frames =
            [(-0.5f, 0.65f, 1.15f), (-0.2f, 1f, 1f), (0.15f, 0.95f, 1f), (0.38f, 0.55f, 1.12f), (0.5f, 0.06f, 1.3f)];
        // Frames are fractions of the hull's size: for a length of 9, a beam of 4 and a depth of
        // 2, the bow ends at z = 4.5, 0.12 to either side and 2.6 high.
        return Shape.Loft(frames.Select(frame => Section(frame.Along * length, frame.Width * beam / 2f, frame.Sheer * depth)))
            .Paint(face => face.Centre.Y > depth * 0.76f ? strake : face.Normal.Y > 0.8f ? Wood : DarkWood).Mottle();

        // The outline climbs the +x side from the keel, crosses the rim, drops inside to a floor
        // at 0.62 of the height and returns along -x, which leaves the hull open with thick walls.
        // Keep the order and number of points alike for the frames.
        static Vector3[] Section(float z, float x, float y) =>
        [
            new(0f, 0f, z), new(x * 0.7f, y * 0.2f, z), new(x, y * 0.7f, z), new(x, y, z), new(x * 0.85f, y, z),
            new(x * 0.8f, y * 0.62f, z), new(-x * 0.8f, y * 0.62f, z),
            new(-x * 0.85f, y, z), new(-x, y, z), new(-x, y * 0.7f, z), new(-x * 0.7f, y * 0.2f, z),
        ];
    }

    /// <summary>It hangs from the origin.</summary>
    public static Shape TornSail(float width, float drop, int seed) => Shape.Sheet(5, 2, (u, v) =>
        new Vector3((u - 0.5f) * width, -v * drop * (0.8f + 0.25f * MathF.Cos(u * 15f + seed)), MathF.Sin(v * 2f) * drop * 0.3f))
        .Sway(point => new Vector3(0f, 0f, point.Y * 0.1f), point => point.X * 0.5f);

    /// <summary>
    /// Slices are centred on multiples of 45 degrees. A heading of -45 gives -1, whose remainder is
    /// -1, hence the comparison with zero and not with one.
    /// </summary>
    private static bool IsOddSlice(Vector3 point) => (int)MathF.Round(point.Heading() / 45f) % 2 != 0;
}
