/*
 * Turns the list of caught fish into JSON and back through SavedFish, which leaves out what ties a
 * fish to the scene, such as its transform, rods and health bar. Numbers pass through Plausible on
 * the way out and are checked in Restore on the way in.
 */
namespace Ropewake.Game.World;

/// <summary>The fish on board, in the order caught.</summary>
public sealed class FishListVariable(string key) : GlobalVariable<List<FishComponent>>(key, [])
{
    public string DisplayText => string.Join(',', Value.Select(_ => nameof(FishComponent)));

    public override string Serialize(List<FishComponent> value) => TextForm.ToJson(new Saved(value.ConvertAll(SavedFish.Of)));

    /// <summary>
    /// Text without a list gives an empty one, but a single fish that fails its check throws, and
    /// the whole text is refused.
    /// </summary>
    public override List<FishComponent> Deserialize(string text) =>
        TextForm.FromJson<Saved>(text).list?.ConvertAll(fish => fish.Restore()) ?? [];

    private sealed record Saved(List<SavedFish>? list);
}

/// <summary>Only what a sale or a delivery needs of a caught fish is saved.</summary>
internal readonly record struct SavedFish(Cost[]? cost, int size, float exp, string? fishName, int lvlOnMap)
{
    public static SavedFish Of(FishComponent fish) =>
        new(fish.cost is { } cost ? Array.ConvertAll(cost, Kept) : null, fish.size, Plausible.Kept(fish.exp), fish.fishName, fish.lvlOnMap);

    private static Cost Kept(Cost part) => part with { value = Plausible.Kept(part.value) };

    public FishComponent Restore() => IsPlausible
        ? new() { cost = cost ?? [], size = size, exp = exp, fishName = fishName ?? "", lvlOnMap = lvlOnMap }
        : throw new FormatException("The text holds something that is not a fish.");

    /// <summary>
    /// A fish without costs passes, as there is no part to check.
    /// </summary>
    private bool IsPlausible => Plausible.Level(size) && Plausible.Amount(exp)
        && Array.TrueForAll(cost ?? [], static part => Enum.IsDefined(part.type) && Plausible.Amount(part.value));
}
