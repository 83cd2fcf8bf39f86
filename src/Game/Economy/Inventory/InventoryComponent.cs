namespace Ropewake.Game.Economy;

/// <summary>The panel that shows a slot for each kind of item that the player owns.</summary>
public struct InventoryComponent
{
    /// <summary>What each kind of item is in the world.</summary>
    public Dictionary<ItemType, Template> itemGOPrefabs;

    public SceneObject slotsParent;

    /// <summary>One for each kind; each builds an object with an <see cref="ItemProvider"/>.</summary>
    public IReadOnlyList<Template> itemSlotPrefabs;
}

public sealed class InventoryProvider : Provider<InventoryComponent>
{
    public InventoryProvider(InventoryComponent inventory, Template baitItemCoinsPrefab, Template baitItemSpawnPrefab) : base(inventory)
    {
        if (Data.itemGOPrefabs is not { Count: > 0 })
            Data.itemGOPrefabs = new() { [ItemType.baitCoinsUp] = baitItemCoinsPrefab, [ItemType.baitSpawnUp] = baitItemSpawnPrefab };
    }
}

/// <summary>A slot of the inventory.</summary>
public struct ItemComponent
{
    /// <summary>What using the slot drops into the water.</summary>
    public Template itemPrefab;

    public ItemType type;
    public GlobalVariable<int> count;
    public SceneObject transform;
}

public sealed class ItemProvider(ItemComponent item) : Provider<ItemComponent>(item);
