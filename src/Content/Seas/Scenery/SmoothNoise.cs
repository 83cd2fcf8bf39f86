namespace Ropewake.Content.Seas;

/// <summary>Chance that depends on nothing but the place, so that the scenery is the same in every run.</summary>
internal static class SmoothNoise
{
    /// <summary>From −1 to 1, rolling from one extreme to another over about <paramref name="scale"/> units.</summary>
    public static float At(Vector2 point, float scale, int seed)
    {
        var at = point / scale;
        var (x, z) = (MathF.Floor(at.X), MathF.Floor(at.Y));
        var (u, v) = (Scalar.SmoothStep(0f, 1f, at.X - x), Scalar.SmoothStep(0f, 1f, at.Y - z));
        return float.Lerp(float.Lerp(Corner(x, z), Corner(x + 1f, z), u), float.Lerp(Corner(x, z + 1f), Corner(x + 1f, z + 1f), u), v);

        float Corner(float column, float row) => Shape.Noise(new Vector3(column, 0f, row), seed).X;
    }

    /// <summary>Three numbers from 0 to 1 that have nothing to do with those of any other point.</summary>
    public static Vector3 Dice(Vector2 point, int seed) => (Shape.Noise(point.AtHeight(), seed) + Vector3.One) / 2f;
}
