/*
 * Puts the ad-related windows and buttons into the game's interface and makes space for the
 * banner. AddTo is the way in: it adds the reward store, bonus window, offers, pause button,
 * warning and house ad, and lastly shifts the HUD's bottom centre. It must run once, after the
 * bait slots are in the HUD, because the last step finds them by name.
 */
namespace Ropewake.Content.Windows;

/// <summary>Everything of the ads that the player sees.</summary>
public static class AdWindows
{
    public const string Warning = "ad warning";
    public const string PauseButton = "pause";

    public static void AddTo(GameAssets assets)
    {
        var ui = assets.Ui;
        RewardStore.AddTo(ui, assets.Economy.Wallet);
        BonusWindow.AddTo(ui);
        AddOffers(ui, PromoButton.Create(ui, assets.Ads.ActivatePromo), GiftWindow.Add(ui, assets.Boat.Health, assets.Shell.WindowOpen));
        AddPause(ui);
        ui.Dialogs.AddChild(WarningPanel(ui));
        HouseAdView.AddTo(ui, assets.Ads.BannerDisplayed);
        MakeRoomForBanner(ui.Hud);
    }

    // Beside the baits and above a banner: what comes and goes has a place of its own, so that no other button moves.
    private static void AddOffers(Kit ui, params ReadOnlySpan<SceneObject> offers) => ui.Hud.Area.AddChild(
        new SceneObject("offers").With(new ColumnLayout(12f) { Alignment = Anchor.BottomLeft, Stretches = false }).With(offers)
            .Anchored(Anchor.BottomLeft, 98f, HouseAdView.BannerUnits + 14f));

    /// <summary>
    /// Clicking runs pause.Pause and then ShowNotice, which shows the notice and empties its gauge
    /// over PauseOnButton.Seconds.
    /// </summary>
    private static void AddPause(Kit ui)
    {
        var pause = new PauseOnButton();
        var words = ui.Column(6f, ui.Text("Paused", Theme.TitleText), ui.Gauge(out var left, Theme.Sky, 14f));
        var notice = ui.Bubble(ui.Icon(Icons.Pause, 56f), words).Named("paused").Anchored(Anchor.Centre, 0f, 120f).Inactive();
        ui.Hud.Area.AddChild(notice);
        ui.Hud.RightEdge.AddChild(ui.RoundButton(PauseButton, Icons.Pause, out _).With(pause).OnClick(pause.Pause).OnClick(ShowNotice));

        // The first press decides when the game goes on.
        void ShowNotice()
        {
            // A press while the notice is up leaves the gauge alone, so it keeps counting from the
            // first.
            if (notice.ActiveSelf) return;
            notice.SetActive(true);
            left.FillAmount = 1f;
            // Real time keeps the gauge moving even if game time stands still, and its end is what
            // hides the notice.
            left.FillTo(0f, PauseOnButton.Seconds).Eased(Ease.Linear).InRealTime().OnComplete(() => notice.SetActive(false));
        }
    }

    /// <summary>
    /// The header has no close button, so the OK button is handed both to the panel and to the
    /// back-button handler. Both also share the window's one CanvasGroup. The raycaster is attached
    /// to the window as well as passed to the panel, so the two must stay the same instance.
    /// </summary>
    private static SceneObject WarningPanel(Kit ui)
    {
        var window = ui.Dialog(Warning,
            ui.Header(Icons.VideoAd, "Ad break", closable: false),
            ui.SandRow(ui.Icon(Icons.Clock, 56f), ui.Text(out var title, 28f).Translating().Flexible()).AtLeast(0f, 84f),
            ui.Paragraph("The crew takes a bite while a short ad plays."),
            ui.Primary("OK", out var ok));
        var (group, rayCaster) = (window.Get<CanvasGroup>(), new CanvasRaycaster());
        return window.With(rayCaster, new InterWarningUIPanel(group, rayCaster, ok, title), new BackButtonWindow(group, ok));
    }

    private static void MakeRoomForBanner(Hud hud)
    {
        // The bait slots are looked up by name and taken to exist; the exclamation mark only
        // quiets the compiler.
        var (left, right, centre) = (hud.Area.FindNamed(BaitSlots.Name)!.Rect(), hud.RightEdge.Rect(), hud.BottomCentre.Rect());
        // This adds to the present position, so a second call would lift the bottom centre by
        // another banner's height.
        centre.AnchoredPosition += new Vector2(0f, HouseAdView.BannerUnits);
        hud.Area.AddChild(new SceneObject("room for the banner")
            .With(new InterstitialSystem(left, right), new ApplovinMaxBanner(left, right), new BannerAdAffectedProvider(centre)));
    }
}
