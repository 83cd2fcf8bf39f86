namespace Ropewake.Game.Quests;

/// <summary>What a kind of fish drops straight into the wallet. A drop that names no quest comes with every catch.</summary>
/// <param name="countFish">The catch, counted from the quest's start, with which the drops begin.</param>
/// <param name="availableOnlyOnQuest">The fish cannot be caught before the quest is started.</param>
public record struct QuestCost(Cost cost, int countFish = 0, string? questKey = null, bool availableOnlyOnQuest = false);

public sealed class FishDictionary : SerializedDictionary<string, int>;

/// <summary>How many of each fish, by name, have been caught for a running quest.</summary>
public sealed class QuestFishVariable(string key) : GlobalVariable<FishDictionary>(key, [])
{
    public DictionaryWrapper Wrapper
    {
        get => new() { dictionary = Value };
        set => Value = value.dictionary ?? [];
    }

    public override string Serialize(FishDictionary value) => TextForm.ToJson(new DictionaryWrapper { dictionary = value });

    public override FishDictionary Deserialize(string text) => TextForm.FromJson<DictionaryWrapper>(text).dictionary ?? [];

    public sealed class DictionaryWrapper
    {
        public FishDictionary? dictionary;
    }
}
