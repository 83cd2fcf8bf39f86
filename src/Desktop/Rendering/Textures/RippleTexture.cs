using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>
/// The tile from which the sea's patterns are made. Red is the distance from a net of rounded cells, green and blue are
/// two slow noises, and alpha holds the specks that glint.
/// </summary>
internal static class RippleTexture
{
    private const int Size = 256;

    public static Texture2D Make()
    {
        var texels = new Rgba[Size * Size];
        Parallel.For(0, texels.Length, i =>
        {
            var point = new Vector2(i % Size, i / Size) / Size;
            var bent = point + (new Vector2(Noise(point, 16, 7), Noise(point, 16, 8)) - new Vector2(0.5f)) * 0.03f;
            texels[i] = Rgba.Of(Net(bent, 7), Clouds(point, 1), Clouds(point, 3), Specks(point, 12));
        });
        return Gl.Texture(texels, Size, Size, TextureWrap.Repeat);
    }

    private static float Clouds(Vector2 point, int seed) => Noise(point, 5, seed) * 0.62f + Noise(point, 13, seed + 1) * 0.38f;

    private static float Noise(Vector2 point, int cells, int seed)
    {
        point *= cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, up) = (Scalar.SmoothStep(0f, 1f, point.X - x), Scalar.SmoothStep(0f, 1f, point.Y - y));
        return Scalar.Lerp(
            Scalar.Lerp(Hash(x, y, cells, seed), Hash(x + 1, y, cells, seed), across),
            Scalar.Lerp(Hash(x, y + 1, cells, seed), Hash(x + 1, y + 1, cells, seed), across), up);
    }

    // Each cell's share of a soft minimum is 1 at its heart and a half or less on its borders, with rounded corners.
    private static float Net(Vector2 point, int cells)
    {
        const float sharpness = 5f;
        point *= cells;
        var (nearest, all) = (0f, 0f);
        for (var y = (int)MathF.Floor(point.Y) - 2; y <= point.Y + 2; y++)
        {
            for (var x = (int)MathF.Floor(point.X) - 2; x <= point.X + 2; x++)
            {
                var weight = MathF.Exp(-sharpness * Vector2.Distance(point, Scatter(x, y, cells, 0.85f)));
                (nearest, all) = (Math.Max(nearest, weight), all + weight);
            }
        }

        return (nearest / all - 0.38f) / 0.62f;
    }

    private static float Specks(Vector2 point, int cells)
    {
        point *= cells;
        var away = (point - Scatter((int)point.X, (int)point.Y, cells, 0.4f)) * new Vector2(3.6f, 8f);
        return 1f - away.Length();
    }

    private static Vector2 Scatter(int x, int y, int cells, float spread) =>
        new Vector2(x + 0.5f, y + 0.5f) + (new Vector2(Hash(x, y, cells, 11), Hash(x, y, cells, 12)) - new Vector2(0.5f)) * spread;

    private static float Hash(int x, int y, int period, int seed)
    {
        var bits = (uint)((x + period) % period * 374761393 + (y + period) % period * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177u;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
