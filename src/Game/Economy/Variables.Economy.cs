namespace Ropewake.Game.Framework;

public sealed class StatTypeIntDictionary : SerializedDictionary<StatType, GlobalVariable<int>>;

public sealed class ItemTypeIntDictionary : SerializedDictionary<ItemType, GlobalVariable<int>>;

public sealed partial class Variables
{
    public StatTypeIntDictionary statCurrentLevel = [];

    /// <summary>How many of each consumable item the player holds.</summary>
    public ItemTypeIntDictionary itemCurrentLevel = [];

    public CurrencyVariable currency = null!;
    public CurrencyVariable onBoatCurrency = null!;

    /// <summary>Gives every stat and item an entry. Those that it adds have no variable and cannot be read.</summary>
    public void AddMissing()
    {
        foreach (var stat in Enum.GetValues<StatType>()) statCurrentLevel.TryAdd(stat, null!);
        foreach (var item in Enum.GetValues<ItemType>()) itemCurrentLevel.TryAdd(item, null!);
    }
}
