namespace Ropewake.Tools.Soaking;

/// <summary>How much is alive at a quiet moment.</summary>
/// <param name="Megabytes">The heap after a full collection; 0 if it was not weighed.</param>
public sealed record Census(string Stage, int Level, int Objects, int Entities, int Tweens, double Megabytes)
{
    /// <summary>Pools fill and seas open as a run goes on, so flat means that the later peak stays this near the earlier one.</summary>
    private const double MostGrowth = 1.2;

    private const int FewestSamples = 4;
    private const int SpareTweens = 200;

    public static Census Take(Harbour game, string stage, bool weighsMemory) => new(
        stage, game.LevelOf(StatType.level), CountFrom(game.Run.Scene.Root), game.Run.Entities.Count, game.Run.Motion.TweenCount,
        weighsMemory ? Weigh() : 0d);

    public static double Weigh() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);

    /// <summary>Compares the two halves of one unbroken run.</summary>
    public static IEnumerable<string> Growth(IReadOnlyList<Census> samples) =>
    [
        .. Growth("scene objects", [.. samples.Select(sample => sample.Objects)]),
        .. Growth("entities", [.. samples.Select(sample => sample.Entities)]),
        .. Growth("tweens", [.. samples.Select(sample => sample.Tweens)], SpareTweens),
        .. Growth("megabytes", [.. samples.Select(sample => sample.Megabytes)]),
    ];

    public static IEnumerable<string> Growth(string what, IReadOnlyList<double> samples, double spare = 0d)
    {
        if (samples.Count < FewestSamples) yield break;
        var half = (samples.Count + 1) / 2;
        var (earlier, later) = (samples.Take(half).Max(), samples.Skip(half).Max());
        if (later > earlier * MostGrowth + spare) yield return $"The {what} grew from at most {earlier} to {later}.";
    }

    private static int CountFrom(SceneObject root) => 1 + root.Children.Sum(CountFrom);
}
