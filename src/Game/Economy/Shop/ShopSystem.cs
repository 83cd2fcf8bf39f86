/*
 * Serves the shop once a frame from published events: first the page to open, then a price refresh
 * if the boost or the wallet was published, then the purchases. A purchase goes ahead only if
 * TryToPay takes the whole price; after that the stat's level rises or the item is published, and
 * RefreshShopPrices runs again. That refresh calls ShowOffer on the rows, which keep their last
 * price, and Describe, which keeps what the texts were written for, so unchanged rows are cheap.
 */
namespace Ropewake.Game.Economy;

/// <summary>Turns the shop's pages, keeps its prices current and serves purchases: of each kind, the frame's newest request.</summary>
/// <param name="addItem">Hands a bought item to the inventory, whose system must run after this one.</param>
public sealed partial class ShopSystem(
    BuyStatEventEnum buyStat,
    BuyItemEventEnum buyItem,
    BuyItemEventEnum addItem,
    GlobalEvent<string> openShopPage,
    GlobalVariable<bool> fishSmallBoost3,
    GlobalVariable<float> currentCargo) : UpdateSystem
{
    /// <summary>
    /// The ring is drawn at scale 1 for this radius, so a boat radius of 15 gives a scale of 3.
    /// </summary>
    private const float RadiusOfUnscaledRing = 5f;

    private readonly Filter boats = Filter.Of<BoatComponent>();
    private readonly Filter menus = Filter.Of<ShopWindowComponent>();
    private readonly Filter pages = Filter.Of<ShopPageComponent>();
    private readonly Filter itemRows = Filter.Of<ShopItemComponent>();
    private readonly Filter statRows = Filter.Of<ShopStatComponent>();

    public override void OnInitialize() => RefreshShopPrices();

    public override void OnUpdate(float deltaTime)
    {
        if (openShopPage.IsPublished) OpenShopCategoryPage(openShopPage.Newest);
        if (fishSmallBoost3.IsPublished || Currency.currencies.IsPublished) RefreshShopPrices();
        if (buyStat.IsPublished) TryToBuyStat(buyStat.Newest);
        if (buyItem.IsPublished) TryToBuyItem(buyItem.Newest);
    }

    private static bool TryToPay((Currency.Type, float)[] price)
    {
        // Not the same as testing with <, which holds only when the wallet is short of every
        // currency. With enough money but too few fish, both comparisons are false, and the
        // purchase must fail.
        if (!(Currency.currencies >= price)) return false;
        Currency.currencies -= price;
        Audio.instance.Play(Audio.SoundsType.Buy);
        return true;
    }

    /// <summary>At once, so that the systems later in this frame already see the purchase.</summary>
    private static void WriteStats(ref BoatComponent boat)
    {
        // Must come before the ring is scaled, which uses the radius read here.
        boat.ReadStats();
        boat.radiusUi.LocalScale = new Vector3(boat.radius / RadiusOfUnscaledRing);
    }

    // The wallet changes many times a second while bots are at work, and these texts hardly ever change with it.
    private static void Describe(ref ShopStatComponent row)
    {
        var level = Variables.instance.statCurrentLevel[row.type].Value;
        var (current, next) = ShopStatComponent.Values(row.type);
        // On the first call nothing has been described yet, so the texts are written. The values
        // are compared as well as the level.
        if (row.described == (level, current, next)) return;

        row.described = (level, current, next);
        (row.fromValue.Text, row.toValue.Text) = (current.Format(), Balance.IsFull(row.type) ? Translator.Translate("MAX") : next.Format());
        row.fromValue.Enabled = row.toValue.Enabled = row.formToArrow.Enabled = next != 0f;
        row.description.Text = GetDescription(ref row, row.type);
        if (row.level is null) Log.Info(row.type.ToString());
        else row.level.Text = $"{Translator.Translate("Level")} {level}";
    }

    /// <summary>
    /// The name must equal a page's pageName exactly; one that matches none leaves no page chosen.
    /// </summary>
    private void OpenShopCategoryPage(string name)
    {
        Audio.instance.Play(Audio.SoundsType.Button);
        foreach (var entity in pages)
        {
            ref var page = ref entity.Get<ShopPageComponent>();
            var chosen = page.pageName == name;
            page.canvasGroup.SetShown(chosen);
            page.button.Owner.Get<Image>().Color = chosen ? page.pressedColor : page.normalColor;
        }
    }

    private void RefreshShopPrices()
    {
        foreach (var entity in statRows)
        {
            // Taken by reference, so that the price and the description the row remembers stay in
            // the component for the next refresh.
            ref var row = ref entity.Get<ShopStatComponent>();
            // ShowOffer stands first because it also updates the row's price and lock, which rows
            // that never light the alarm need too.
            if (row.ShowOffer() && row.bNeedAlarm) menus.First.Get<ShopWindowComponent>().alarmMark.SetActive(true);
            Describe(ref row);
        }

        foreach (var entity in itemRows) entity.Get<ShopItemComponent>().ShowOffer();
    }

    private void TryToBuyStat(StatType stat)
    {
        foreach (var entity in statRows)
        {
            // TryToPay must stay last, since it takes the money: a row for another stat, or a stat
            // at its last level, must be ruled out before. The price is that of the level the stat
            // stands at, so speed at level 0 costs 20 and becomes level 1.
            if (entity.Get<ShopStatComponent>().type != stat || Balance.IsFull(stat) || !TryToPay(Balance.GetPrice(stat).GetCurrencies()))
                continue;

            // Raised before anything below runs, because the boat's stats and the refreshed prices
            // are worked out from this level.
            var level = ++Variables.instance.statCurrentLevel[stat].Value;
            EventManager.Rise(EventManager.ShopUpgrade, stat);
            Analytics.Send("Upgrade", (stat.ToString(), level.ToString(CultureInfo.InvariantCulture)));
            // With no boat about, the level is still bought.
            if (boats.TryFirst(out var boat)) WriteStats(ref boat.Get<BoatComponent>());

            // The cargo displays measure it against the new capacity.
            currentCargo.Publish(currentCargo.Value);
            // A refresh earlier in this frame ran before the payment and the new level.
            RefreshShopPrices();
            InterstitialSystem.intstance.ShowInterOnUpgrade();
        }
    }

    private void TryToBuyItem(ItemType item)
    {
        foreach (var entity in itemRows)
        {
            var row = entity.Get<ShopItemComponent>();
            // The row's type is tested first, so that only the item asked for is paid for.
            if (row.type != item || !TryToPay(row.GetPrice())) continue;

            addItem.Publish(item);
            RefreshShopPrices();
        }
    }
}
