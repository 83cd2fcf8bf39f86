namespace Ropewake.Game.World;

/// <summary>A bait in the water as it is saved.</summary>
/// <param name="createTime">When it was dropped: UTC seconds since the start of the year 1.</param>
public readonly record struct BaitData(Vector3 position, double createTime, ItemType type);

/// <summary>The baits in the water, in the order dropped.</summary>
public sealed class BaitsPlacedList(string key) : GlobalVariable<List<BaitData>>(key, [])
{
    private static readonly double EndOfTime = Math.Floor(TimeSpan.FromTicks(DateTime.MaxValue.Ticks).TotalSeconds) - 1d;

    private readonly SavedPoints points = new();

    public string DisplayText => string.Join(',', Value.Select(_ => nameof(BaitData)));

    public override string Serialize(List<BaitData> value) => TextForm.ToJson(new ListBaitDataWrapper(
        value.ConvertAll(bait => new SavedBait(points.Of(bait.position, StorageKey), bait.createTime, bait.type))));

    public override List<BaitData> Deserialize(string text) => TextForm.FromJson<ListBaitDataWrapper>(text).list?.ConvertAll(Restore) ?? [];

    private static BaitData Restore(SavedBait bait) =>
        bait is { createTime: >= 1d, type: ItemType.baitCoinsUp or ItemType.baitSpawnUp } && bait.createTime < EndOfTime
            ? new BaitData(bait.position.Restore(), bait.createTime, bait.type)
            : throw new FormatException("The text holds something that is not a bait.");

    private sealed record ListBaitDataWrapper(List<SavedBait>? list);

    private readonly record struct SavedBait(SavedPoint position, double createTime, ItemType type);
}
