/*
 * Poses the windows for gifts, ads, rewards and settings, the promotion button and the HUD at its
 * fullest. Each entry pairs a name with a pose that plays the game from the entry's Stage up to
 * the picture. OpenGift and FillHud hold the steps that several poses share, and the closing waits
 * let windows slide into place or an ad run on.
 */
using Ropewake.Tools.Development;

namespace Ropewake.Tools.Gallery;

public sealed class AdViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("gift", OpenGift),
        new GameView("ad", game =>
        {
            OpenGift(game);
            game.Press(GiftWindow.Watch);
            game.Wait(2.2f);
        }),
        new GameView("ad-warning", game =>
        {
            game.SetPlayTime(3000);
            // The countdown is set to zero instead of being waited out.
            InterstitialSystem.intstance.remainingTime = 0f;
            InterstitialSystem.intstance.ShowInterstitial();
            game.Wait(PopIn);
        }),
        new GameView("store", game =>
        {
            game.Press(RewardStore.Name);
            game.Wait(PopIn);
            // The store has come to rest by now, and the second wait gives the same time to
            // whatever the watched ad brings up.
            game.WatchAd("crystalHeap");
            game.Wait(PopIn);
        }),
        new GameView("bonuses", game =>
        {
            // Raised by hand, so the bonuses hear of an available video without an ad service
            // behind it.
            AdsBonuses.instance.OnRewardedVideoAvailabilityChangedEvent(true);
            game.Assets.Shell.WindowOpen.Publish(BonusWindow.Name);
            game.Wait(PopIn);
        }),
        new GameView("promo", game =>
        {
            game.NextEstimate();
            // Takes effect only in a later frame, so the pose has to run on before the picture.
            game.Assets.Ads.ActivatePromo.PublishNextFrame();
            game.CallGift();
            game.Wait(2f);
        }) { Stage = Stage.Sea7, Options = options => options.Promoting(SamplePromotion.Config) },
        new GameView("full-hud", FillHud) { Stage = Stage.Winter, Date = Sandbox.NewYearSeason },
        new GameView("full-hud-unfolded", game =>
        {
            FillHud(game);
            game.Press("quest-panel");
            game.Teleport(SeaMap.Site("campfire-8-1").Position + new Vector2(16f, -6f));
            game.Assets.Boat.Cargo.Value = game.Boat.cargo;
            game.Wait(1.5f);
        }) { Stage = Stage.Winter, Date = Sandbox.NewYearSeason },
        new GameView("hud-under-window", game =>
        {
            FillHud(game);
            game.Press(ShellWindows.Settings);
            game.Wait(PopIn);
        }) { Stage = Stage.Winter, Date = Sandbox.NewYearSeason },
        new GameView("banner", game =>
        {
            // Set ahead of the long wait, so that those 20 seconds pass with the banner switched
            // on.
            ABTestingSystem.Override(nameof(ABTestingSystem.Banner), true);
            game.Wait(20f);
            game.CallGift();
            game.Press(AdWindows.PauseButton);
            game.Wait(1f);
        }) { Stage = Stage.Sea4 },
    ];

    /// <summary>
    /// Brings a quest, currencies and a gift onto the HUD together. It opens no window, so a caller
    /// can go on to unfold a panel or cover the HUD.
    /// </summary>
    private static void FillHud(Harbour game)
    {
        game.Quest("Quest_11").Start();
        EconomyViews.SomeOfEverything(game);
        game.SetPlayTime(20_000);
        game.NextEstimate();
        game.CallGift();
    }

    private static void OpenGift(Harbour game)
    {
        game.NextEstimate();
        game.CallGift();
        // Comes last because it opens the gift that CallGift has just brought.
        game.OpenGift();
    }
}
