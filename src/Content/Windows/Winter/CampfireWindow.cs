/*
 * Builds the campfire's card from a purse of brushwood, one upgrade row driven by a
 * UIShopItemProvider and a hint, and returns it unattached, so the caller has to add it to the
 * interface.
 */
namespace Ropewake.Content.Windows;

/// <summary>Feeds the campfire that warms the boat.</summary>
public static class CampfireWindow
{
    public const string Name = "campfire";

    public static SceneObject Create(Kit ui, CurrencyVariable wallet) => ui.Card(Name,
        ui.Header(Icons.Campfire, "Campfire"),
        ui.Purse(wallet, Currency.Type.BrushWood),
        ui.UpgradeRow(out var row).With(new UIShopItemProvider(row)),
        ui.SandRow(
            ui.Icon(Icons.Thermometer, 48f),
            ui.Paragraph("A bigger fire warms more water. Catch the creatures that carry driftwood to feed it.", 18f)
                .Aligned(Anchor.Left).Flexible()));
}
