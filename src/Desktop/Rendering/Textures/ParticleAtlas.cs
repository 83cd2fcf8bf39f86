/*
 * Paints a square grid of cells, one for each look, and tells where in the texture a look's cell
 * lies. Make and CellOf must number the cells alike: along a row first, then down. For each texel
 * Paint picks a shape built from distances that are negative inside and positive outside, and Fill
 * turns such a distance into coverage. Min joins two shapes, max keeps their overlap, and
 * subtracting a number fattens one.
 */
using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>The picture of every <see cref="ParticleLook"/>, worked out from each point's distance to its outline.</summary>
internal static class ParticleAtlas
{
    /// <summary>
    /// Make paints all 16 cells, so the looks must fill the values 0 to 15, or Paint throws.
    /// </summary>
    private const int Across = 4;
    private const int CellSize = 96;
    private const int Size = Across * CellSize;

    /// <summary>
    /// A look of value 6 sits in column 2 of row 1, so its cell starts at (0.5, 0.25).
    /// </summary>
    public static Rect CellOf(ParticleLook look) =>
        new((int)look % Across / (float)Across, (int)look / Across / (float)Across, 1f / Across, 1f / Across);

    public static Texture2D Make()
    {
        var texels = new Rgba[Size * Size];
        Parallel.For(0, texels.Length, i =>
        {
            var (x, y) = (i % Size, i / Size);
            // Takes the texel's middle and turns y upwards. A cell spans −1.05 to 1.05, which
            // leaves a thin margin around a shape of radius 1.
            var point = new Vector2(x % CellSize + 0.5f, CellSize - y % CellSize - 0.5f) * (2.1f / CellSize) - new Vector2(1.05f);
            var (grey, alpha) = Paint((ParticleLook)(y / CellSize * Across + x / CellSize), point);
            texels[i] = Rgba.Of(grey * alpha, grey * alpha, grey * alpha, alpha);
        });

        var atlas = Gl.Texture(texels, Size, Size, TextureWrap.Clamp);
        // Comes before the filter is set, because Raylib only filters between mipmaps that the
        // texture already has.
        Raylib.GenTextureMipmaps(ref atlas);
        Raylib.SetTextureFilter(atlas, TextureFilter.Bilinear);
        return atlas;
    }

    /// <param name="p">From (−1, −1) at the bottom left to (1, 1).</param>
    private static (float Grey, float Alpha) Paint(ParticleLook look, Vector2 p)
    {
        var r = p.Length();
        var mirrored = new Vector2(Math.Abs(p.X), p.Y);
        // Brightest at the upper left, about 1.03 at (−0.7, 0.7), and darkest at the lower right.
        var lit = 0.9f + 0.12f * (p.Y - p.X * 0.5f);
        return look switch
        {
            ParticleLook.Dot => (1f, Scalar.SmoothStep(1f, 0f, r)),
            ParticleLook.Disc => (1f, Fill(r - 0.92f)),
            ParticleLook.Ring => (1f, Fill(r - 0.95f) * MathF.Pow(Scalar.InverseLerp(0.62f, 0.89f, r), 3f)),
            ParticleLook.Bubble => (1f, Math.Max(Fill(r - 0.92f) * (0.15f + r * r * r * r), Fill(Ball(p, -0.35f, 0.38f, 0.17f)))),
            ParticleLook.Puff => (lit + 0.04f, Scalar.SmoothStep(0.04f, -0.16f, Cloud(p))),
            ParticleLook.Drop => (lit + 0.05f, Fill(Teardrop(p))),
            ParticleLook.Flame =>
                (1f - 0.15f * p.Y, Scalar.SmoothStep(0.05f, -0.25f, Teardrop(p + new Vector2(0.08f * MathF.Sin(p.Y * 4f), 0f)))),
            ParticleLook.Star => Outlined(Star(p), lit),
            ParticleLook.Sparkle => (1f, Scalar.SmoothStep(1f, 0.75f, MathF.Sqrt(mirrored.X) + MathF.Sqrt(Math.Abs(p.Y))) * 0.8f
                + 0.2f * Scalar.SmoothStep(0.7f, 0f, r)),
            ParticleLook.Flake => (1f, Fill(Flake(Folded(p, 6)))),
            ParticleLook.Coin =>
                Outlined(r - 0.92f, lit + 0.08f - 0.22f * Math.Max(Fill(Math.Abs(r - 0.62f) - 0.04f), Fill(Star(p * 2.2f)))),
            ParticleLook.Heart => Outlined(Heart(mirrored), lit),
            ParticleLook.Leaf => (lit - 0.2f * Fill(mirrored.X - 0.03f), Fill(Ball(mirrored, -0.7f, 0f, 1.17f))),
            ParticleLook.Confetti => (lit, Fill(Math.Max(mirrored.X - 0.45f, Math.Abs(p.Y) - 0.85f))),
            ParticleLook.Arrow => Outlined(
                Math.Min(Stroke(mirrored, new(0f, 0.68f), new(0.58f, 0.08f)), Stroke(p, new(0f, 0.6f), new(0f, -0.68f))) - 0.27f, lit),
            ParticleLook.Barred => Outlined(Math.Min(Math.Abs(r - 0.76f), Stroke(p, new(-0.5f, 0.5f), new(0.5f, -0.5f))) - 0.19f, 1f),
            _ => throw new ArgumentOutOfRangeException(nameof(look)),
        };
    }

    /// <summary>
    /// Half covered on the outline itself; the edge fades over 0.05, about two texels.
    /// </summary>
    private static float Fill(float distance) => Scalar.SmoothStep(0.025f, -0.025f, distance);

    /// <summary>
    /// The rim stays at 0.62 and gives way to the given grey about 0.08 inside the outline. The cap
    /// is needed because lit can exceed 1.
    /// </summary>
    private static (float Grey, float Alpha) Outlined(float distance, float grey) =>
        (Scalar.Lerp(0.62f, Math.Min(grey, 1f), Fill(distance + 0.08f)), Fill(distance));

    private static float Ball(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new Vector2(x, y)) - radius;

    /// <summary>
    /// Distance to a line segment without thickness; callers subtract half the width. The ends must
    /// differ, or this divides by zero.
    /// </summary>
    private static float Stroke(Vector2 p, Vector2 from, Vector2 to) =>
        Vector2.Distance(p, Vector2.Lerp(from, to, Scalar.Clamp01(Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to))));

    /// <summary>The point as seen from the nearest of some arms, with that arm pointing up and both its sides alike.</summary>
    private static Vector2 Folded(Vector2 p, int arms)
    {
        // The angle is measured from straight up. With five arms, 72° apart, a point at 80° is 8°
        // from its nearest arm.
        var (sin, cos) = MathF.SinCos(Math.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / arms)));
        return new Vector2(sin, cos) * p.Length();
    }

    /// <summary>
    /// One straight edge through the tip at (0, 1) is enough, since folding repeats it on both
    /// sides of each arm.
    /// </summary>
    private static float Star(Vector2 p) => Vector2.Dot(Folded(p, 5) - Vector2.UnitY, new Vector2(0.88f, 0.47f));

    private static float Flake(Vector2 p) =>
        Math.Min(Stroke(p, Vector2.Zero, new(0f, 0.86f)), Stroke(p, new(0f, 0.48f), new(0.22f, 0.68f))) - 0.08f;

    /// <summary>
    /// A ball joined to a wedge that narrows to a tip at (0, 0.95).
    /// </summary>
    private static float Teardrop(Vector2 p) => Math.Min(Ball(p, 0f, -0.36f, 0.58f),
        Math.Max(Vector2.Dot(new Vector2(Math.Abs(p.X), p.Y - 0.95f), new Vector2(0.897f, 0.443f)), -0.4f - p.Y + Math.Abs(p.X) * 0.5f));

    /// <summary>
    /// Describes the right half only, so the caller must pass a mirrored point.
    /// </summary>
    private static float Heart(Vector2 p) => Math.Min(Ball(p, 0.42f, 0.3f, 0.52f),
        Math.Max(Vector2.Dot(p - new Vector2(0f, -0.86f), new Vector2(0.707f, -0.707f)), (p.X + p.Y - 0.72f) * 0.707f));

    private static float Cloud(Vector2 p) => Math.Min(Math.Min(Ball(p, -0.42f, -0.15f, 0.52f), Ball(p, 0.44f, -0.12f, 0.5f)),
        Math.Min(Ball(p, -0.05f, 0.3f, 0.6f), Ball(p, 0.05f, -0.36f, 0.52f)));
}
