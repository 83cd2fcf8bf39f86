namespace Ropewake.Game.World;

/// <summary>The fish on board, in the order caught. Only what a sale or a delivery needs of each one is saved.</summary>
public sealed class FishListVariable(string key) : GlobalVariable<List<FishComponent>>(key, [])
{
    public string DisplayText => string.Join(',', Value.Select(_ => nameof(FishComponent)));

    public override string Serialize(List<FishComponent> value) =>
        TextForm.ToJson(new Saved(value.ConvertAll(fish => new SavedFish(fish.cost, fish.size, fish.exp, fish.fishName, fish.lvlOnMap))));

    public override List<FishComponent> Deserialize(string text) => TextForm.FromJson<Saved>(text).list?.ConvertAll(Restore) ?? [];

    private static FishComponent Restore(SavedFish saved) => new()
    {
        cost = saved.cost ?? [],
        size = saved.size,
        exp = saved.exp,
        fishName = saved.fishName ?? "",
        lvlOnMap = saved.lvlOnMap,
    };

    private sealed record Saved(List<SavedFish>? list);

    private readonly record struct SavedFish(Cost[]? cost, int size, float exp, string? fishName, int lvlOnMap);
}
