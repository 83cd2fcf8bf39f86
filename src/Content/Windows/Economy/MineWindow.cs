/*
 * Builds the mine's card, with its purse, two upgrade rows, hoard and Collect button, and the
 * building button that opens it by name. The out values gathered while the card is laid out go to
 * MineInterfaceProvider, which ties them to the mine.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Content.Windows;

public static class MineWindow
{
    public const string Name = "mine";

    public static void AddTo(Kit ui, CurrencyVariable wallet)
    {
        var window = ui.Card(Name,
            ui.Header(Icons.Pickaxe, "Mine"),
            ui.Purse(wallet, Money, SpecialFish4, SpecialFish2, SpecialFish5, SpecialFish1, SpecialFish3, Metall1, Metall2, Metall3),
            ui.UpgradeRow(out var income).Named("income"),
            ui.UpgradeRow(out var capacity).Named("capacity"),
            ui.Hoard(out var icon, out var slider, out var held),
            ui.Gold("Collect", out var collect));

        // Despite their names, incomePrefab and capacityPrefab receive the two rows that are
        // already on the card.
        window.AddChild(new SceneObject("binding").With(new MineInterfaceProvider(new MineInterfaceComponent
        {
            iconMineResource = icon,
            rewardText = held,
            collect = collect,
            slider = slider,
            incomePrefab = income,
            capacityPrefab = capacity,
        })));
        ui.Windows.AddChild(window);
        Building.Button(ui, Structures.Mines, Icons.Pickaxe, "Mine", Name);
    }
}
