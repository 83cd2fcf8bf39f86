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

    public static Census Take(Harbour game, string stage, bool weighsMemory)
    {
        // A doll of its own, never put in the scene, says how much one rigging holds, however the rope's make changes.
        var headcount = new Headcount(CountFrom(Ropes.Doll(1f, out _).Owner));
        headcount.Walk(game.Run.Scene.Root, inSeason: false);
        return new Census(
            stage, game.LevelOf(StatType.level), headcount.Objects, game.Run.Entities.Count, game.Run.Motion.TweenCount,
            weighsMemory ? Weigh() : 0d)
        {
            Season = string.Join(" and ", headcount.Seasons),
            SeasonObjects = headcount.SeasonObjects,
            SeasonEntities = headcount.SeasonEntities,
            Rigging = headcount.Rigging,
        };
    }

    public static double Weigh() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);

    /// <summary>
    /// Compares the two halves of one unbroken run. A move of the clock can bring a season or end it, so what a season
    /// brought is compared only with what the same season brought, and the rest of the scene always.
    /// </summary>
    public static IEnumerable<string> Growth(IReadOnlyList<Census> samples) =>
    [
        .. Growth("scene objects", [.. samples.Select(sample => sample.EverydayObjects)]),
        .. Growth("entities", [.. samples.Select(sample => sample.Entities - sample.SeasonEntities)]),
        .. Growth("tweens", [.. samples.Select(sample => sample.Tweens)], SpareTweens),
        .. Growth("megabytes", [.. samples.Select(sample => sample.Megabytes)]),
        .. samples.Select(sample => sample.Season).Where(season => season.Length > 0).Distinct()
            .SelectMany(season => SeasonGrowth(season, [.. samples.Where(sample => sample.Season == season)])),
    ];

    private static IEnumerable<string> SeasonGrowth(string season, IReadOnlyList<Census> alike) =>
    [
        .. Growth($"objects of {season}", [.. alike.Select(sample => sample.SeasonObjects)]),
        .. Growth($"entities of {season}", [.. alike.Select(sample => sample.SeasonEntities)]),
    ];

    public static IEnumerable<string> Growth(string what, IReadOnlyList<double> samples, double spare = 0d)
    {
        if (samples.Count < FewestSamples) yield break;
        var half = (samples.Count + 1) / 2;
        var (earlier, later) = (samples.Take(half).Max(), samples.Skip(half).Max());
        if (later > earlier * MostGrowth + spare) yield return $"The {what} grew from at most {earlier} to {later}.";
    }

    private static int CountFrom(SceneObject root) => 1 + root.Children.Sum(CountFrom);

    /// <summary>Counts the scene in one walk, keeping apart what a live season stands up and what roping has rigged.</summary>
    private sealed class Headcount(int objectsInRigging)
    {
        public List<string> Seasons { get; } = [];
        public int Objects { get; private set; }
        public int SeasonObjects { get; private set; }
        public int SeasonEntities { get; private set; }
        public int Rigging { get; private set; }

        public void Walk(SceneObject node, bool inSeason)
        {
            Objects++;
            if (inSeason) SeasonObjects++;
            if (inSeason && node.HasEntity) SeasonEntities++;
            if (node.Find<FishProvider>() is not null && node.Children.Any(child => child.Find<DollProvider>() is not null))
            {
                Rigging += objectsInRigging;
                if (inSeason) SeasonObjects -= objectsInRigging;
            }

            foreach (var child in node.Children)
            {
                // Only the one set of festivities that its event holds: a second would be left over from an earlier season.
                var festive = !inSeason && child.Name == EventPrefab.FestivitiesName && node.Find<EventSeason>() is not null &&
                    !Seasons.Contains(node.Name);
                if (festive) Seasons.Add(node.Name);
                Walk(child, inSeason || festive);
            }
        }
    }
}
