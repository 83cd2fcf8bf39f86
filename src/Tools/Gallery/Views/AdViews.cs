using Ropewake.Tools.Development;

namespace Ropewake.Tools.Gallery;

public sealed class AdViews : ViewSet
{
    private const float PopIn = 0.5f;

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
            InterstitialSystem.intstance.remainingTime = 0f;
            InterstitialSystem.intstance.ShowInterstitial();
            game.Wait(PopIn);
        }),
        new GameView("store", game =>
        {
            game.Press(RewardStore.Name);
            game.Wait(PopIn);
            game.WatchAd("crystalHeap");
            game.Wait(PopIn);
        }),
        new GameView("bonuses", game =>
        {
            AdsBonuses.instance.OnRewardedVideoAvailabilityChangedEvent(true);
            game.Assets.Shell.WindowOpen.Publish(BonusWindow.Name);
            game.Wait(PopIn);
        }),
        new GameView("promo", game =>
        {
            game.NextEstimate();
            game.Assets.Ads.ActivatePromo.PublishNextFrame();
            game.CallGift();
            game.Wait(2f);
        }) { Stage = Stage.Sea7, Options = options => options.Promoting(SamplePromotion.Config) },
        new GameView("full-hud", game =>
        {
            game.Quest("Quest_11").Start();
            game.SetPlayTime(20_000);
            game.NextEstimate();
            game.CallGift();
        }) { Stage = Stage.Winter, Date = new DateTimeOffset(2027, 12, 20, 12, 0, 0, TimeSpan.Zero) },
        new GameView("banner", game =>
        {
            ABTestingSystem.Override(nameof(ABTestingSystem.Banner), true);
            game.Wait(20f);
            game.CallGift();
            game.Press(AdWindows.PauseButton);
            game.Wait(1f);
        }) { Stage = Stage.Sea4 },
    ];

    private static void OpenGift(Harbour game)
    {
        game.NextEstimate();
        game.CallGift();
        game.OpenGift();
    }
}
