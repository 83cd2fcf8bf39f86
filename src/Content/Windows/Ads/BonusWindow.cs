/*
 * Builds the opener on the left edge of the display and the card that lists the boosts, then hands
 * both to one AdsBonuses component. AddTo gives that component a row factory, the list that
 * receives the rows and the opener itself. Row builds a single entry and binds its controls to a
 * UIAdsBonusItem, whose GetReward runs when the entry's rewarded ad succeeds.
 */
namespace Ropewake.Content.Windows;

/// <summary>The timed boosts. Their panel keeps its own button hidden.</summary>
public static class BonusWindow
{
    public const string Name = "bonuses";

    public static void AddTo(Kit ui)
    {
        var alarm = ui.Badge(out _).Inactive();
        // Both the opener and its alarm start inactive, so neither shows until a component that
        // holds it, AdsBonuses or UIAlarmOnAds, switches it on.
        var opener = ui.Hud.LeftEdge.AddChild(ui.Opener(Name, Icons.Star).With(alarm).With(new UIAlarmOnAds(alarm)).Inactive());
        var window = ui.Card(Name, ui.Header(Icons.Star, "Bonuses"), ui.List(out var rows));

        var panel = window.Add(new AdsBonuses(() => Row(ui), rows, opener));
        panel.resourcesBonus.icon = Icons.OfAttribute("permanentBoosterResources");
        panel.powerBonus.icon = Icons.Of(StatType.power);
        panel.speedBonus.icon = Icons.OfAttribute("turboEngine");
        ui.Windows.AddChild(window);
    }

    private static SceneObject Row(Kit ui)
    {
        var cover = ui.Panel(Theme.Slab, Theme.Navy.Lighter(0.22f)).Named("block").Solid().Stretched().With(ui.Icon(Icons.Lock, 32f));
        var activate = ui.Button("activate", Theme.Green, out var button, ui.Icon(Icons.VideoAd, 40f)).Sized(92f, 58f);
        var words = ui.Column(3f, ui.Row(ui.OfferName(out var name), ui.LightText(out var timer)), ui.OfferText(out var description));
        var row = ui.NavyRow(ui.OfferIcon(out var icon), words.Flexible(), ui.Column(activate, cover)).AtLeast(0f, 100f);

        var item = row.Add(new UIAdsBonusItem
        {
            icon = icon,
            NameText = name,
            description = description,
            blockPanel = cover,
            timerText = timer,
            btnActivate = button,
        });
        // Has to follow the creation of the item, because the success callback is bound to that
        // one row's GetReward.
        activate.Add(new AdButtonProvider(new() { Placement = "bonus", Rewarded = true, OnSuccess = item.GetReward }));
        return row;
    }
}
