namespace Ropewake.Content.Data;

/// <param name="Target">The count that reaches it.</param>
/// <param name="Flag">The key of the variable that switches its bonus on.</param>
public sealed record CollectionLevel(int Target, string Bonus, string Flag, float Factor = 1f);

/// <summary>One page of the fish collection.</summary>
public sealed record CollectionGroup(string Key, string Name, string Size, IReadOnlyList<CollectionLevel> Levels)
{
    public const string File = "collections.json";

    private static readonly Lazy<CollectionGroup[]> Loaded = new(() => Tables.Load<CollectionGroup[]>(File));

    public static IReadOnlyList<CollectionGroup> All => Loaded.Value;

    public static DDECollections Descriptions =>
        new(All[0].Describe(), All[1].Describe(), All[2].Describe(), All[3].Describe(), All[4].Describe());

    private Description Describe() => new(
        level: [.. Enumerable.Range(1, Levels.Count)],
        targetValue: [.. Levels.Select(level => level.Target)],
        powerUpDescription: [.. Levels.Select(level => level.Bonus)],
        size: [Size],
        name: [Name],
        percent: [.. Levels.Select(level => level.Factor)]);
}
