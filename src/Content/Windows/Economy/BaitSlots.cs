/*
 * Sets up the column of bait buttons and the component that fills it. AddTo passes slot factories
 * and the bait prefabs to the inventory. Slot binds a button to the count of its item; a press
 * sends the use request, then plays a splash and toasts the effect.
 */
namespace Ropewake.Content.Windows;

/// <summary>The inventory: a button for each kind of bait that the player owns, up from the bottom left corner.</summary>
public static class BaitSlots
{
    public const string Name = "baits";

    public static void AddTo(Kit ui, EconomyAssets economy)
    {
        var panel = ui.Column(12f).Named(Name).Anchored(Anchor.BottomLeft, 14f, 14f);
        // These are factories, so no slot is built until the inventory calls one.
        Template[] slots =
        [
            () => Slot(ui, economy, ItemType.baitCoinsUp, BaitPrefab.Coins, "New fish in the ring are worth more."),
            () => Slot(ui, economy, ItemType.baitSpawnUp, BaitPrefab.Spawn, "Fish in the ring come back sooner."),
        ];
        var inventory = new InventoryComponent { slotsParent = panel, itemSlotPrefabs = slots };
        ui.Hud.Area.AddChild(panel.With(new InventoryProvider(inventory, BaitPrefab.Coins, BaitPrefab.Spawn)));
    }

    private static SceneObject Slot(Kit ui, EconomyAssets economy, ItemType type, Template bait, string effect)
    {
        var count = economy.ItemCounts[type];
        var slot = ui.RoundButton(type.ToString(), Icons.Of(type), out _);
        var badge = slot.AddChild(ui.Badge(out var label, text: ""));
        badge.Get<Image>().Color = Theme.Navy;
        // Copies the present count by hand, so the label is right before the Binder, added next,
        // has anything to pass on.
        label.Text = count.Text;
        label.Owner.Add(new Binder(count));

        var request = slot.Add(new KostilButton { itemUse = economy.UseItem, itemType = type });
        slot.Add(new ItemProvider(new ItemComponent { itemPrefab = bait, type = type, count = count, transform = slot }));
        return slot.OnClick(() =>
        {
            request.SendEvent();
            Audio.instance.Play(Sounds.Splash);
            ui.Toast(effect, Icons.Of(type), seconds: 2.5f);
        });
    }
}
