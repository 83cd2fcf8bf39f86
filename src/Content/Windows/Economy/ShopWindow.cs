/*
 * Assembles the shop's card with its four pages, the bots' card and the shop's button on the
 * heads-up display. AddTo makes one ShopRows for both cards and passes the finished shop to
 * Opener, which attaches the alarm's component to it. Pages are chosen by name: a tab publishes
 * its own name to OpenShopPage, the heads-up button publishes FirstPage, and each page's provider
 * holds the name that it belongs to.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Content.Windows;

/// <summary>The paged shop of stats and baits with its heads-up button, and the bots' shop, which sells stats too.</summary>
public static class ShopWindow
{
    public const string Name = "shop";
    public const string BotsName = "bot-shop";

    /// <summary>
    /// Both the page and the heads-up button use this constant, so a new name reaches the two
    /// together.
    /// </summary>
    private const string FirstPage = "Boat";
    private const float PageHeight = 428f;

    private static readonly Currency.Type[] SpentOnStats = [Money, Caviar, SpecialFish4, SpecialFish2, SpecialFish5, SpecialFish1];

    public static void AddTo(Kit ui, EconomyAssets economy)
    {
        var rows = new ShopRows(ui, economy);
        var window = Shop(ui, economy, rows);
        ui.Windows.With(window, Bots(ui, economy, rows));
        ui.Hud.RightEdge.AddChild(Opener(ui, economy, window));
    }

    private static SceneObject Shop(Kit ui, EconomyAssets economy, ShopRows rows)
    {
        var tabs = ui.TabStrip();
        var pages = ui.Pages(PageHeight);

        // AddPage appends to the tabs and to the pages, so the order of these calls is the order
        // in the shop.
        AddPage(FirstPage,
            rows.Stat(StatType.power, "Power"),
            rows.Stat(StatType.cargo, "Stomach"),
            rows.Stat(StatType.speed, "Speed"),
            rows.Stat(StatType.health, "Hull"));
        AddPage("Crew",
            rows.Stat(StatType.radius, "Reach"),
            rows.Stat(StatType.crewSize, "Deckhands"),
            rows.Stat(StatType.teamBuilding, "Teamwork"));
        AddPage("Baits",
            rows.Bait(ItemType.baitCoinsUp, "Golden Bait", "Fish near it are worth more"),
            rows.Bait(ItemType.baitSpawnUp, "Shoal Bait", "Fish near it come back sooner"),
            rows.BaitStat(StatType.baitRadius, "Bait radius", "Widen the ring of a bait"),
            rows.BaitStat(StatType.BaitPower, "Bait strength", "Strengthen the effect of a bait"),
            rows.BaitStat(StatType.BaitTime, "Bait minutes", "Increase the minutes that a bait lasts"));
        AddPage("Savings",
            rows.Stat(StatType.passiveEarn, "Interest"),
            rows.Stat(StatType.bankCapacity, "Vault"));

        return ui.Card(Name, ui.Header(Icons.Shop, "Shop"), ui.Purse(economy.Wallet, SpentOnStats), tabs, pages);

        // Adds a tab and its page, tied together by nothing but the name, which must therefore
        // differ from the others.
        void AddPage(string name, params ReadOnlySpan<SceneObject> offers)
        {
            var tab = tabs.AddChild(ui.TabButton(name, out var button)).With(ui.Text(name, 18f).Stretched(new Insets(6f, 0f, 6f, 4f)));
            // The tab does not switch pages itself; it only publishes the name that it captured.
            tab.OnClick(() => economy.OpenShopPage.Publish(name));

            var page = pages.AddChild(ui.List(out _, offers).Named(name).Stretched().Grouped(out var group));
            // This relies on ui.List having put a ScrollView under the page, and fails at once if
            // there is none.
            page.FindInChildren<ScrollView>()!.Owner.Add(new ScrollRectInitPosition());
            page.Add(new ShopPageProvider(new ShopPageComponent
            {
                canvasGroup = group,
                pageName = name,
                pressedColor = Color.White,
                normalColor = Color.Clear,
                button = button,
            }));
        }
    }

    /// <summary>
    /// None of these stats is sold in the paged shop, so none may light the alarm on that shop's
    /// button: it would lead the player to the wrong window.
    /// </summary>
    private static SceneObject Bots(Kit ui, EconomyAssets economy, ShopRows rows) => ui.Card(BotsName,
        ui.Header(Icons.CatcherBot, "Bot Workshop"),
        ui.Purse(economy.Wallet, SpentOnStats),
        ui.List(out _,
            rows.Stat(StatType.catcherBotCount, "Catcher bots", lightsAlarm: false),
            rows.Stat(StatType.catcherBotPower, "Catcher power", lightsAlarm: false),
            rows.Stat(StatType.deliveryBotCount, "Delivery bots", lightsAlarm: false),
            rows.Stat(StatType.deliveryBotPower, "Delivery load", lightsAlarm: false)));

    private static SceneObject Opener(Kit ui, EconomyAssets economy, SceneObject window)
    {
        var opener = ui.Opens(Name, ui.RoundButton(Name, Icons.Shop, out _, 92f, Theme.Green));
        var alarmMark = ui.Badge(out _).Anchored(Anchor.TopRight, 2f, 2f, Anchor.Centre).Inactive();
        var finger = Finger(ui);

        // Until the first sale the rules hide the button's first child, so that holds all there is to see.
        opener.Children[0].With(ui.OutlinedText("Shop", 19f).Anchored(Anchor.Bottom, 0f, -22f), alarmMark);
        // The finger is a child of the opener itself, beside the first child and not inside it, so
        // hiding that child does not hide the finger.
        opener.With(finger).With(new BtnProvider(new BtnComponent { finger = finger }), new ShopBtnProvider());
        window.Add(new ShopMenuProvider(new ShopWindowComponent { panel = window, alarmMark = alarmMark }));

        // Closing the shop by its close button clears the mark, whatever was bought. The card's
        // header must have that button.
        window.CloseButton()!.Clicked += () => alarmMark.SetActive(false);
        // A click also puts the finger away and goes to the first page, whichever page was open
        // last.
        return opener.OnClick(() =>
        {
            finger.SetActive(false);
            economy.OpenShopPage.Publish(FirstPage);
        });
    }

    /// <summary>
    /// The outer object holds the anchored place and the hand moves inside it, so the tween does
    /// not disturb the anchoring. The hand swings 20 units to the left and back, 0.45 seconds each
    /// way.
    /// </summary>
    private static SceneObject Finger(Kit ui)
    {
        var hand = ui.Icon(Icons.Finger, 76f).With(new TweenAnimation(
            it => it.LocalMoveTo(new Vector3(-20f, 0f, 0f), 0.45f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.BackAndForth),
            playsAtOnce: true));
        return new SceneObject("finger").Sized(76f, 76f).Anchored(Anchor.Left, 0f, 0f, Anchor.Right).With(hand).Inactive();
    }
}
