namespace Ropewake.Tools.Soaking;

/// <summary>
/// Finds the kinds of object that a run piles up. A leak grows with play, with the catches or with the seconds, and gives
/// nothing back. What play explains grows in a step or two and stops, or comes and goes: a pool fills to its bound, a sea
/// opens, a season puts up its festivities, a window is built when it is first opened, fish are caught and spawn again.
/// </summary>
public static class Leaks
{
    /// <summary>Often enough that a trend stands out from what comes and goes from one moment to the next.</summary>
    public const double GlanceSeconds = 30d;

    /// <summary>Shorter runs are judged by nothing, as a trend of a few minutes says little.</summary>
    private const double ShortestRunMinutes = 8d;

    /// <summary>
    /// More than what the untouched game builds in a long run, at most about thirty labels and icons, and less than a leak of
    /// one object a catch leaves in a leg of the stage that catches least.
    /// </summary>
    private const double LeastLeak = 50d;

    /// <summary>A kind of which there are a thousand or more, as of labels, must grow by this share of them as well.</summary>
    private const double ShareOfMany = 0.05;

    /// <param name="run">Glances at one run, from its start and in order, with the seconds of play behind each.</param>
    /// <returns>Each kind that rose from third to third, by more than the untouched game does, with how much, most first.</returns>
    public static IEnumerable<string> Of(IReadOnlyList<Census> run)
    {
        var minutes = run.Count == 0 ? 0d : (run[^1].Seconds - run[0].Seconds) / 60d;
        if (minutes < ShortestRunMinutes) return [];

        return run.SelectMany(glance => glance.Kinds.Keys).Distinct().Select(Judge)
            .Where(found => found.Growth > 0d).OrderByDescending(found => found.Growth).Select(found => found.Text);

        (double Growth, string Text) Judge(string kind)
        {
            var counts = run.Select(glance => (double)glance.Kinds.GetValueOrDefault(kind)).ToArray();
            var third = counts.Length / 3;
            var (early, middle, late) = (Median(counts[..third]), Median(counts[third..^third]), Median(counts[^third..]));
            var (first, last) = (counts[0], counts[^1]);

            // What came at a stroke, as a season's festivities do or a sea's buildings, is no trend however large. And a kind
            // that comes and goes, as fish do when they are caught and spawn again, must have risen by more than it fell.
            var steps = counts.Zip(counts.Skip(1), (before, after) => after - before).ToArray();
            var growth = last - first - steps.Max();
            var least = Math.Max(Math.Max(LeastLeak, ShareOfMany * early), steps.Where(step => step < 0d).Sum(step => -step));
            if (early >= middle || middle >= late || growth < least) return (0d, "");

            var name = kind.Length > 0 ? $"named \"{kind}\"" : "without a name";
            var place = run[^1].Places.GetValueOrDefault(kind, "");
            return (growth, string.Create(CultureInfo.InvariantCulture,
                $"{last - first} more objects {name} in {minutes:F1} minutes of one run, from {first} to {last}, the last under \"{place}\"."));
        }
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2d;
    }
}
