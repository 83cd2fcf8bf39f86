/*
 * Acts on at most one purchase and one use in an update, the newest of each event, and takes the
 * purchase first. A slot is an entity with an ItemComponent, so the code keeps no list of its own:
 * SlotOf searches the filter each time. OpenSlots fills the panel, at the start with the kinds
 * that are owned and later with a kind just bought.
 */
namespace Ropewake.Game.Economy;

/// <summary>
/// Takes what the shop sells, keeps a slot for each kind that is owned, and drops an item at the boat when its slot is used.
/// </summary>
public sealed class InventorySystem(BuyItemEventEnum addItem, BuyItemEventEnum useItem) : UpdateSystem
{
    private readonly Filter slots = Filter.Of<ItemComponent>();
    private readonly Filter inventories = Filter.Of<InventoryComponent>();
    private readonly Filter boats = Filter.Of<BoatComponent>();

    public override void OnInitialize() => OpenSlots(item => item.count.Value > 0);

    public override void OnUpdate(float deltaTime)
    {
        if (addItem.IsPublished) AddItem(addItem.Newest);
        if (useItem.IsPublished) UseItem();
    }

    private void AddItem(ItemType currentType)
    {
        // The second search finds the slot that OpenSlots has just added. Without an inventory, or
        // a template of this kind, it finds none and no count rises.
        if (SlotOf(currentType) is null) OpenSlots(item => item.type == currentType);
        if (SlotOf(currentType) is { } slot) slot.count.Value++;
    }

    private void UseItem()
    {
        // Without a boat nothing is spawned, so the count is not lowered either.
        if (SlotOf(useItem.Newest) is { count.Value: > 0 } used && boats.TryFirst(out var boat))
        {
            used.count.Value--;
            Scene.Current.Spawn(used.itemPrefab, boat.Get<BoatComponent>().transform.Position, Quaternion.Identity);
        }

        foreach (var slot in slots)
            if (slot.Get<ItemComponent>() is { count.Value: <= 0 } spent) spent.transform.Destroy();
    }

    private ItemComponent? SlotOf(ItemType type)
    {
        foreach (var slot in slots)
            if (slot.Get<ItemComponent>().type == type) return slot.Get<ItemComponent>();
        return null;
    }

    private void OpenSlots(Predicate<ItemComponent> isWanted)
    {
        if (!inventories.TryFirst(out var entity)) return;

        var inventory = entity.Get<InventoryComponent>();
        // A template's kind and count can be read only from a built object, so each template is
        // built and just the wanted ones join the panel.
        foreach (var slot in inventory.itemSlotPrefabs.Select(template => template()))
            if (slot.Find<ItemProvider>() is { } item && isWanted(item.Data)) inventory.slotsParent.AddChild(slot);
        World.Refresh();
    }
}
