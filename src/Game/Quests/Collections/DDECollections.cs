namespace Ropewake.Game.Quests;

/// <summary>One group of the fish collection. The first three lists have an entry for each of its levels.</summary>
/// <param name="targetValue">The count needed to reach each level.</param>
/// <param name="percent">The factors of its bonuses.</param>
public sealed record Description(
    IReadOnlyList<int> level,
    IReadOnlyList<int> targetValue,
    IReadOnlyList<string> powerUpDescription,
    IReadOnlyList<string> size,
    IReadOnlyList<string> name,
    IReadOnlyList<float> percent);

public record struct DDECollections(
    Description shrimp, Description fishSmall, Description fishSmallEnemy, Description fishBig, Description fishBigEnemy);

public sealed class DDECollectionsProvider(DDECollections groups) : Provider<DDECollections>(groups);
