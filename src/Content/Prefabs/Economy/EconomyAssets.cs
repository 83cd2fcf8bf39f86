/*
 * Holds the economy's state and the events that ask for changes to it. The constructor makes a
 * variable for each stat and item in the enums, leaving out none, so a new member gets one without
 * further code. Shop then builds its system on these same events, so what other code raises here
 * reaches the instances that the shop was given.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>What the player owns and has bought, and the requests that the shop serves.</summary>
public sealed class EconomyAssets
{
    private const int StartingBaits = 2;

    public EconomyAssets()
    {
        // The variable's name contains the enum member, as in Level_cargo, so renaming a member
        // renames its variable. The check captures the stat of its own turn of the loop and tests
        // a level against that stat alone.
        foreach (var stat in Enum.GetValues<StatType>().Where(stat => stat != StatType.none))
            StatLevels.Add(stat, new GlobalVariable<int>($"Level_{stat}", StartingLevel(stat))
            {
                AutoSave = true,
                Accepts = level => Balance.Reaches(stat, level),
            });
        foreach (var item in Enum.GetValues<ItemType>().Where(item => item != ItemType.none))
            ItemCounts.Add(item, new GlobalVariable<int>($"Count_{item}", StartingBaits) { AutoSave = true, Accepts = Plausible.Count });
    }

    public CurrencyVariable Wallet { get; } = new("Wallet", Currencies.EmptyTable()) { AutoSave = true };

    /// <summary>The catch on board.</summary>
    public CurrencyVariable Hold { get; } = new("Hold", Currencies.EmptyTable()) { AutoSave = true };

    public StatTypeIntDictionary StatLevels { get; } = [];
    public ItemTypeIntDictionary ItemCounts { get; } = [];

    public BaitsPlacedList PlacedBaits { get; } = new("BaitsPlaced") { AutoSave = true };

    public BuyStatEventEnum BuyStat { get; } = new("BuyStat");
    public BuyItemEventEnum BuyItem { get; } = new("BuyItem");
    public BuyItemEventEnum AddItem { get; } = new("AddItem");
    public BuyItemEventEnum UseItem { get; } = new("UseItem");
    public GlobalEvent<string> OpenShopPage { get; } = new("OpenShopPage");
    /// <summary>
    /// Unlike the wallet, the hold and the counts, this one is not marked for saving and starts out
    /// false.
    /// </summary>
    public GlobalVariable<bool> FishSmallBoost { get; } = new("FishSmallBoost3", false);

    public Attributes Attributes { get; } = new(Icons.OfAttribute) { defaultIcon = Icons.Star };

    /// <summary>The registry of currencies and the table of attributes.</summary>
    public SceneObject Singletons() => new SceneObject("Economy").With(new IconCurrencies(Currencies.EmptyTable()), Attributes);

    /// <summary>
    /// Each call makes a new system over the same events. UseItem is the one event here that it is
    /// not given.
    /// </summary>
    public ShopSystem Shop(GlobalVariable<float> cargo) => new(BuyStat, BuyItem, AddItem, OpenShopPage, FishSmallBoost, cargo);

    /// <summary>
    /// A stat that is not listed starts at 0, so a new one that should begin higher needs a case
    /// here.
    /// </summary>
    private static int StartingLevel(StatType stat) => stat switch
    {
        StatType.level or StatType.health or StatType.speed or StatType.crewSize => 1,
        StatType.cargo or StatType.power or StatType.radius or StatType.teamBuilding => 1,
        // The bank's levels are out of anyone's reach, so it starts where it is worth a visit.
        StatType.passiveEarn => 3,
        StatType.bankCapacity => 12,
        _ => 0,
    };
}
