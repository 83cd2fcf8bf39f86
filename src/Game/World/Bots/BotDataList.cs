/*
 * Saves the delivery bots as JSON by way of private records, which hold positions and fish in
 * their saved forms. Serialize turns each bot into such a record, and Deserialize restores it to a
 * BotData.
 */
namespace Ropewake.Game.World;

/// <summary>A delivery bot as it is saved.</summary>
/// <param name="taken">It was on its way to sell.</param>
public readonly record struct BotData(Vector3 position, List<FishComponent> cargo, bool taken);

public sealed class BotDataList(string key) : GlobalVariable<List<BotData>>(key, [])
{
    private readonly SavedPoints points = new();

    public string DisplayText => string.Join(',', Value.Select(_ => nameof(BotData)));

    public override string Serialize(List<BotData> value) => TextForm.ToJson(new ListSavedBotsDataWrapper(
        value.ConvertAll(bot => new SavedBot(points.Of(bot.position, StorageKey), bot.cargo.ConvertAll(SavedFish.Of), bot.taken))));

    /// <summary>
    /// A missing list of bots loads as no bots, and a missing cargo as an empty one, never as null.
    /// </summary>
    public override List<BotData> Deserialize(string text) => TextForm.FromJson<ListSavedBotsDataWrapper>(text).list?.ConvertAll(
        bot => new BotData(bot.position.Restore(), bot.cargo?.ConvertAll(fish => fish.Restore()) ?? [], bot.taken)) ?? [];

    private sealed record ListSavedBotsDataWrapper(List<SavedBot>? list);

    private readonly record struct SavedBot(SavedPoint position, List<SavedFish>? cargo, bool taken);
}
