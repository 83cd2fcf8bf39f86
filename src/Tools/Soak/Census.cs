namespace Ropewake.Tools.Soaking;

/// <summary>How much is alive at a quiet moment.</summary>
/// <param name="Megabytes">The heap after a full collection; 0 if it was not weighed.</param>
public sealed record Census(string Stage, int Level, int Objects, int Entities, int Tweens, double Megabytes)
{
    /// <summary>Pools fill and seas open as a run goes on, so flat means that the later peak stays this near the earlier one.</summary>
    private const double MostGrowth = 1.2;

    private const int FewestSamples = 4;
    private const int SpareTweens = 200;

    /// <summary>The events whose festivities stand, each of which brings a thousand objects or more.</summary>
    public string Season { get; init; } = "";

    /// <summary>What came with those festivities, short of the rigging of their fish.</summary>
    public int SeasonObjects { get; init; }

    public int SeasonEntities { get; init; }

    /// <summary>
    /// The objects that pooled fish built when they were first roped. Each keeps its rigging for good, so the number of
    /// fish bounds them; a fish that holds a second one has the spare counted as any other object.
    /// </summary>
    public int Rigging { get; init; }

    public int EverydayObjects => Objects - SeasonObjects - Rigging;

    // For the judging of leaks alone, and kept out of the report and the progress, which would list every name.

    /// <summary>
    /// The objects by their name, short of the rigging and of the scenery streamed around the camera, which goes where the
    /// camera goes; those of festivities have their season's name after their own.
    /// </summary>
    internal IReadOnlyDictionary<string, int> Kinds { get; init; } = new Dictionary<string, int>();

    /// <summary>The name of the parent of some object of each kind, to say where a leak goes.</summary>
    internal IReadOnlyDictionary<string, string> Places { get; init; } = new Dictionary<string, string>();

    /// <summary>The play behind this moment since its run began, so that growth can be set against the time it took.</summary>
    internal double Seconds { get; init; }

    public static Census Take(Harbour game, string stage, bool weighsMemory, double seconds = 0d)
    {
        var headcount = new Headcount();
        headcount.Walk(game.Run.Scene.Root, season: null);
        return new Census(
            stage, game.LevelOf(StatType.level), headcount.Objects, game.Run.Entities.Count, game.Run.Motion.TweenCount,
            weighsMemory ? Weigh() : 0d)
        {
            Season = string.Join(" and ", headcount.Seasons),
            SeasonObjects = headcount.SeasonObjects,
            SeasonEntities = headcount.SeasonEntities,
            Rigging = headcount.Rigging,
            Kinds = headcount.Kinds,
            Places = headcount.Places,
            Seconds = seconds,
        };
    }

    public static double Weigh() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);

    /// <summary>
    /// Compares the two halves of one unbroken run, in what is not counted by name: see <see cref="Leaks"/> for the objects.
    /// A move of the clock can bring a season or end it, so what a season brought is compared only with what it brought before.
    /// </summary>
    public static IEnumerable<string> Growth(IReadOnlyList<Census> samples) =>
    [
        .. Growth("entities", [.. samples.Select(sample => sample.Entities - sample.SeasonEntities)]),
        .. Growth("tweens", [.. samples.Select(sample => sample.Tweens)], SpareTweens),
        .. Growth("megabytes", [.. samples.Select(sample => sample.Megabytes)]),
        .. samples.Select(sample => sample.Season).Where(season => season.Length > 0).Distinct()
            .SelectMany(season => Growth(
                $"entities of {season}", [.. samples.Where(sample => sample.Season == season).Select(sample => sample.SeasonEntities)])),
    ];

    public static IEnumerable<string> Growth(string what, IReadOnlyList<double> samples, double spare = 0d)
    {
        if (samples.Count < FewestSamples) yield break;
        var half = (samples.Count + 1) / 2;
        var (earlier, later) = (samples.Take(half).Max(), samples.Skip(half).Max());
        if (later > earlier * MostGrowth + spare) yield return $"The {what} grew from at most {earlier} to {later}.";
    }
}
