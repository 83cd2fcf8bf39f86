/*
 * Makes the shop's rows for stats and baits. Stat and Bait each lay out an offer, let Send tie its
 * button to a purchase request, and attach the provider component that holds the labels to be
 * filled. BaitStat reuses Stat and changes only the wording of the description. A new row shows no
 * price yet.
 */
namespace Ropewake.Content.Windows;

/// <summary>The rows that <see cref="ShopSystem"/> prices and serves. Each is named after its stat or item.</summary>
public sealed class ShopRows(Kit ui, EconomyAssets economy)
{
    /// <param name="lightsAlarm">Whether the shop's button is marked when it can be bought.</param>
    public SceneObject Stat(StatType stat, string name, bool lightsAlarm = true)
    {
        // Without a count the button gets room for four currencies, and all four labels and icons
        // go to the component.
        var buy = ui.Buy();
        Send(buy, new KostilButton { statBuy = economy.BuyStat, statType = stat });

        var picture = ui.OfferIcon(out _, Icons.Of(stat)).With(
            ui.Panel(Theme.Pill, Theme.DeepNavy).Sized(72f, 19f).Anchored(Anchor.Bottom, 0f, -8f)
                .With(ui.LightText(out var level, 13f).Stretched(new Insets(4f, 0f))));
        var heading = ui.Row(4f,
            ui.OfferName(out _, name),
            ui.LightText(out var from, Theme.SmallText),
            ui.Icon(out var arrow, 16f, Icons.Gain),
            ui.LightText(out var to, Theme.SmallText).Inked(Theme.Green.Lighter(0.3f)));

        return ui.Offer(picture, heading, ui.OfferText(out var description), buy).Named(stat.ToString())
            .With(new ShopStatProvider(new ShopStatComponent
            {
                type = stat,
                PricesText = buy.Amounts,
                Images = buy.Icons,
                fromValue = from,
                toValue = to,
                description = description,
                level = level,
                formToArrow = arrow,
                buttonUpgrade = buy.Button,
                blockPanel = buy.Block,
                bNeedAlarm = lightsAlarm,
            }));
    }

    /// <summary>The rules describe a bait's stats by their numbers alone, so the row puts <paramref name="effect"/> in front.</summary>
    public SceneObject BaitStat(StatType stat, string name, string effect)
    {
        var row = Stat(stat, name);
        // The wording applies to whatever is written to the label later, so the effect stays in
        // front when the numbers change. They follow the translation directly.
        row.Get<ShopStatProvider>().Data.description.Wording = numbers => Translator.Translate(effect) + numbers;
        return row;
    }

    public SceneObject Bait(ItemType item, string name, string description)
    {
        // A bait costs money and fertilizer, in that order: icons and amounts at index 0 are
        // money, those at index 1 fertilizer. The order must match costMoneyOut and
        // costFertilizerOut below. The currencies are fixed, so their icons are set here and not
        // through the component, as they are for a stat.
        var buy = ui.Buy(lines: 2);
        Send(buy, new KostilButton { itemBuy = economy.BuyItem, itemType = item });
        (buy.Icons[0].Sprite, buy.Icons[1].Sprite) = (Currencies.Icon(Currency.Type.Money), Currencies.Icon(Currency.Type.Fertilizer));

        // Either bait gets the same three levels, in the order radius, power, time.
        var levels = economy.StatLevels;
        return ui.Offer(ui.OfferIcon(out _, Icons.Of(item)), ui.Row(ui.OfferName(out _, name)), ui.OfferText(out _, description), buy)
            .Named(item.ToString())
            .With(new ShopItemProvider(new ShopItemComponent
            {
                type = item,
                itemLevels = [levels[StatType.baitRadius], levels[StatType.BaitPower], levels[StatType.BaitTime]],
                costMoneyOut = buy.Amounts[0],
                costFertilizerOut = buy.Amounts[1],
                blockPanel = buy.Block,
            }));
    }

    /// <summary>
    /// Add puts the request on the button's own object and returns it, and its SendEvent then
    /// becomes the click handler.
    /// </summary>
    private static void Send(BuyButton buy, KostilButton request) => buy.Button.Clicked += buy.Button.Owner.Add(request).SendEvent;
}
