/*
 * Checks when each ad format appears and what it does to the game around it. Most tests open the
 * gates with Due, publish a sale with Sell, and follow the warning, the ad card and the reports by
 * letting time pass. The interstitial's cool-down lives in the shared InterstitialSystem instance,
 * which tests set directly after the game has started. Pause leads to the app-open ad, and the
 * banner depends on an answer given at start.
 */
using Ropewake.Tests.Game.World;

namespace Ropewake.Tests.Game.Services;

public sealed class AdFormatTests
{
    /// <summary>
    /// The first row sits on the limit: 600 seconds played is not enough, 601 is. The other two
    /// each close one more gate, the cool-down or the ads-off state.
    /// </summary>
    [Theory]
    [InlineData(600, 0f, 0, false)]
    [InlineData(601, 0f, 0, true)]
    [InlineData(601, 1f, 0, false)]
    [InlineData(601, 0f, 1, false)]
    public void A_sale_brings_the_warning_only_when_every_gate_is_open(int played, float coolDown, int adsOff, bool warns)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Stops scaled time, so the cool-down set below is not worn down before the sale is
        // judged.
        Time.Scale = 0f;
        game.SetPlayTime(played);
        (InterstitialSystem.intstance.remainingTime, InterstitialSystem.adsOff) = (coolDown, adsOff);

        Sell(game);

        game.VisibleTexts().Contains("Back at sea in 2 s…").ShouldBe(warns);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_warning_leads_to_one_interstitial_whether_or_not_it_is_answered(bool pressesOk)
    {
        using var game = Due(Harbour.Start(Stage.Fresh));
        Sell(game);
        game.Wait(0.4f);
        if (pressesOk) game.Press("OK");
        else game.Wait(1.7f);
        (game.AdOnScreen, Time.Scale).ShouldBe((AdFormat.Interstitial, 1f));

        game.Wait(HouseAds.CardSeconds + 0.1f);
        InterstitialSystem.intstance.remainingTime.ShouldBe(150f, tolerance: 0.5f);
        // This sale falls within the 150-second cool-down, so each report name below may occur
        // only once.
        Sell(game);
        game.Wait(3f);

        game.Reports.Select(report => report.Name).Where(name => name.Contains("Interstitial"))
            .ShouldBe(["UserWarningInterstitial", "StartShowInterstitial", "ShowInterstitial"]);
    }

    [Fact]
    public void A_sale_during_the_warning_neither_puts_the_ad_off_nor_reports_the_warning_again()
    {
        using var game = Due(Harbour.Start(Stage.Fresh));
        Sell(game);
        game.Wait(1.2f);
        Sell(game);
        // 2.2 seconds after the first sale but only 1 after the second. Had the second restarted
        // the warning, no ad would be up yet.
        game.Wait(1f);

        game.AdOnScreen.ShouldBe(AdFormat.Interstitial);
        game.Reported("UserWarningInterstitial").Count.ShouldBe(1);
    }

    [Fact]
    public void A_sale_without_a_loaded_ad_holds_off_for_thirty_seconds()
    {
        using var game = Due(ScriptedAds.StartGame(fills: false));
        Sell(game);
        // The first sale finds no ad and sets the 30-second hold; the second runs into that hold
        // and must not report again.
        Sell(game);

        game.Reported("NotReadyInterstitial").Count.ShouldBe(1);
        InterstitialSystem.intstance.remainingTime.ShouldBe(30f, tolerance: 0.5f);
    }

    [Fact]
    public void An_upgrade_brings_an_interstitial_only_with_its_answer()
    {
        using var game = Due(Harbour.Start(Stage.Sea4));
        game.Grant(Currency.Type.Money, 1e9f);
        game.Grant(Currency.Type.Caviar, 1e6f);
        game.Buy(StatType.cargo).ShouldBeTrue();
        game.Reported("UserWarningInterstitial").ShouldBeEmpty();

        ABTestingSystem.Override(nameof(ABTestingSystem.IsUpgrInter), true);
        game.Buy(StatType.cargo).ShouldBeTrue();
        game.Reported("UserWarningInterstitial").Count.ShouldBe(1);
    }

    [Fact]
    public void The_first_press_of_pause_decides_when_it_ends_in_the_app_open_ad()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Press(AdWindows.PauseButton);
        game.Wait(2f);
        // The ad is due about three seconds after the first press. This second press comes at 2
        // seconds, and the ad still arrives by 3.1, with the count running on while Time.Scale is
        // 0.
        game.Press(AdWindows.PauseButton);
        (game.AdOnScreen, Time.Scale).ShouldBe((null, 0f));

        game.Wait(1.1f);
        (game.AdOnScreen, Time.Scale).ShouldBe((AdFormat.AppOpen, 1f));

        game.Wait(HouseAds.CardSeconds + 3f);
        game.Reports.Select(report => report.Name).Where(name => name.StartsWith("AppOpenAd"))
            .ShouldBe(["AppOpenAdShown", "AppOpenAdPaid", "AppOpenAdClosed"]);
        game.Reported(ServiceSettings.Current.Tokens.AppOpenClosed).Count.ShouldBe(1);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    public void Nothing_befalls_the_boat_behind_a_card(AdFormat format)
    {
        using var game = Due(Pond.Open());
        if (format == AdFormat.AppOpen) game.Press(AdWindows.PauseButton);
        else Sell(game);
        game.WaitUntil(() => game.AdOnScreen == format);
        game.Step();
        var (health, place) = (game.Assets.Boat.Health.Value, game.BoatPosition);
        // The attacker and the held key both act while the card is up, so either would change the
        // recorded health or position if the game went on behind it.
        game.Put(12f, species: "TigerShark", change: (ref fish) => fish.behaviorType = FishBehaviorType.attacker);
        game.Run.Input.ReportKey(Key.W, held: true);

        game.WaitUntil(() => game.AdOnScreen is null);
        (game.Assets.Boat.Health.Value, game.BoatPosition).ShouldBe((health, place));

        game.Run.Input.ReportKey(Key.W, held: false);
        // Shows that the attacker was a real threat: once the card is gone, the same fish does
        // harm the boat.
        game.WaitUntil(() => game.Assets.Boat.Health.Value < health, withinSeconds: HouseAds.CardSeconds);
    }

    [Theory]
    [InlineData(1, 90f, 90f, 300f)]
    [InlineData(3, 60f, 180f, 600f)]
    [InlineData(4, 90f, 90f, 600f)]
    public void Other_profiles_have_their_own_gates(int profile, float afterInterstitial, float afterStart, float playTime)
    {
        using var game =
            Harbour.Start(Stage.Fresh, options => options.Answering(nameof(ABTestingSystem.GetInterManyProfileNumber), profile));
        var scheduler = InterstitialSystem.intstance;
        // The wider tolerance leaves room for the time that starting the game takes off the
        // cool-down.
        scheduler.remainingTime.ShouldBe(afterStart, tolerance: 2f);

        // One second over, because the play time must exceed the gate, not just reach it.
        game.SetPlayTime((int)playTime + 1);
        scheduler.remainingTime = 0f;
        Sell(game);
        game.WaitUntil(() => game.Reported("ShowInterstitial").Count == 1);

        scheduler.remainingTime.ShouldBe(afterInterstitial, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_comes_only_with_its_answer_and_makes_room_for_itself(bool answer)
    {
        using var game = Harbour.Start(Stage.Fresh, options => options.Answering(nameof(ABTestingSystem.Banner), answer));
        var (buttons, centre) = (game.Assets.Ui.Hud.RightEdge.Rect(), game.Assets.Ui.Hud.BottomCentre.Rect());
        var rest = buttons.AnchoredPosition.Y;
        // 84 steps of 0.25 seconds give the banner 21 seconds to load and the buttons time to
        // move.
        game.Step(84, 0.25f);

        // The right edge rises by 1.1 banner heights and the centre by exactly one. Both are
        // measured from the same rest height, so the two must start level.
        buttons.AnchoredPosition.Y.ShouldBe(answer ? rest + 1.1f * HouseAdView.BannerUnits : rest, tolerance: 0.01f);
        centre.AnchoredPosition.Y.ShouldBe(answer ? rest + HouseAdView.BannerUnits : rest);
        if (answer)
        {
            // Pressing the banner accounts for Clicked and Expanded, and the Back key for Closed.
            game.Press("banner");
            game.PressKey(Key.Back);
        }

        game.Reported("Banner").ShouldBe(answer ? ["Loaded", "Clicked", "Expanded", "Closed"] : []);

        ApplovinMaxBanner.SetAdsOffState(1);
        game.Step(160, 0.25f);
        game.FindButton("banner").ShouldBeNull();
        (buttons.AnchoredPosition.Y, centre.AnchoredPosition.Y).ShouldBe((rest, rest));
    }

    [Fact]
    public void With_the_older_banner_answer_the_buttons_start_higher()
    {
        (HeightOfButtons(true) - HeightOfButtons(false)).ShouldBe(110f);

        // Each call runs and disposes its own game, so the two answers never share a layout.
        static float HeightOfButtons(bool answer)
        {
            using var game = Harbour.Start(Stage.Fresh, options => options.Answering(nameof(ABTestingSystem.GetHasBanner), answer));
            return game.Assets.Ui.Hud.RightEdge.Rect().AnchoredPosition.Y;
        }
    }

    /// <summary>
    /// Opens the play-time and cool-down gates and returns the same game, so that the caller's
    /// using disposes it. It must run after the start, when the scheduler exists.
    /// </summary>
    private static Harbour Due(Harbour game)
    {
        game.SetPlayTime(601);
        InterstitialSystem.intstance.remainingTime = 0f;
        return game;
    }

    /// <summary>
    /// The step after the signal lets the systems react before the caller reads the screen or the
    /// reports.
    /// </summary>
    private static void Sell(Harbour game)
    {
        game.Assets.Boat.Sell.Publish();
        game.Step();
    }
}
