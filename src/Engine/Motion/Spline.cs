/*
 * The constructor samples the curve and sums the distance covered up to each sample. At finds the
 * two samples around the wanted distance and blends them. Equal steps in a span cover unequal
 * distances, so using the share directly would make the pace uneven.
 */
namespace Ropewake.Engine.Motion;

/// <summary>A Catmull-Rom curve through two or more points, walked at an even pace.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 10;

    private readonly Vector3[] samples;
    private readonly float[] lengths;

    public Spline(ReadOnlySpan<Vector3> points)
    {
        samples = new Vector3[(points.Length - 1) * StepsPerSpan + 1];
        lengths = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            samples[i] = Sample(points, (float)i / StepsPerSpan);
            lengths[i] = lengths[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    /// <param name="share">Of the whole length, from 0 to 1.</param>
    public Vector3 At(float share)
    {
        if (share >= 1f) return samples[^1];
        var length = share * lengths[^1];
        // Starting at 1 keeps next - 1 valid; a negative share then clamps to the first point.
        var next = 1;
        while (next < lengths.Length - 1 && lengths[next] < length) next++;
        return Vector3.Lerp(samples[next - 1], samples[next], Scalar.InverseLerp(lengths[next - 1], lengths[next], length));
    }

    private static Vector3 Sample(ReadOnlySpan<Vector3> points, float place)
    {
        var (span, t, last) = ((int)place, place % 1f, points.Length - 1);
        // The end points double as their own missing neighbours. At the last sample t is 0, which
        // gives the last point exactly.
        var (a, b, c, d) =
            (points[Math.Max(span - 1, 0)], points[span], points[Math.Min(span + 1, last)], points[Math.Min(span + 2, last)]);
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }
}
