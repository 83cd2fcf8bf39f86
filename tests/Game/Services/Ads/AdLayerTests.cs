/*
 * Drives the ad layer through its request channels and checks the answers it publishes. The
 * constructor turns those answers into short texts in the shared list heard, in order of arrival.
 * Tests act through Ask and Then, which run a few frames after each act so that the answers can
 * arrive before anything is compared. The ad service is scripted, so an ad closes, pays or fails
 * only when a test invokes the callback.
 */
namespace Ropewake.Tests.Game.Services;

public sealed class AdLayerTests : IDisposable
{
    private readonly Harbour game = ScriptedAds.StartGame();
    private readonly List<string> heard = [];

    public AdLayerTests()
    {
        // Only the first entry of a batch is noted, so two payments in one batch would look like
        // one; Then keeps acts in separate frames.
        Layer.RewardedCompleted.Subscribe(batch => heard.Add("paid " + batch[0].placement));
        Layer.RewardedShowFailed.Subscribe(_ => heard.Add("not served"));
        Layer.RewardedShowFailedError.Subscribe(batch => heard.Add(batch[0].ToString()));
        Layer.InterstitialCompleted.Subscribe(batch => heard.Add("closed " + batch[0].placement));
        Layer.NoInternet.Subscribe(batch => heard.Add("offline " + batch[0]));
    }

    private static ScriptedAds Ads => ScriptedAds.Current;
    private AdvertisingChannels Layer => game.Assets.Ads.Layer;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ads off", "paid first")]
    [InlineData("offline", "offline 7")]
    [InlineData("not loaded", "not served")]
    public void A_request_that_gets_no_ad_is_answered_and_leaves_time_running(string situation, string answer)
    {
        Layer.ShowRewardedAds.Value = situation != "ads off";
        Ads.IsReachable = situation != "offline";
        // Emptied in all three cases, so the first two rows also show that their answer comes
        // before the question of a loaded ad.
        Ads.Loaded.Clear();

        Ask(Layer.RewardedShow, "first");

        heard.ShouldBe([answer]);
        Ads.Shows.ShouldBeEmpty();
        Time.Scale.ShouldBe(1f);
    }

    [Fact]
    public void A_reward_granted_after_the_close_pays_its_own_request_once()
    {
        // A scale other than 1 shows that the close restores the earlier value.
        Time.Scale = 2f;
        Ask(Layer.RewardedShow, "first");
        Time.Scale.ShouldBe(0f);
        Then(Ads.Rewarded.Hidden!);
        Time.Scale.ShouldBe(2f);
        heard.ShouldBeEmpty();

        Then(Ads.Rewarded.RewardReceived!);
        Then(Ads.Rewarded.RewardReceived!);
        Ask(Layer.RewardedShow, "second");
        Then(Ads.Rewarded.Hidden!);

        // Two rewards give two entries, but only one names a request; "second" is closed unpaid,
        // so its name must not appear.
        heard.ShouldBe(["paid first", "paid none"]);
    }

    [Fact]
    public void A_failure_inside_the_cool_down_is_silent_and_its_load_is_retried_afterwards()
    {
        Ask(Layer.RewardedShow, "first");
        Then(() => Ads.Rewarded.DisplayFailed!("broken"));
        (Time.Scale, AppearingAd.AdIsReady()).ShouldBe((1f, false));

        // Show took the ad out of Loaded, so readiness returns only through another Load.
        game.WaitUntil(AppearingAd.AdIsReady);

        Time.Elapsed.ShouldBeInRange(10.0, 12.0);
        heard.ShouldBeEmpty();
    }

    [Fact]
    public void Each_reported_failure_lengthens_the_cool_down()
    {
        game.Step(42, 0.25f);
        Ask(Layer.RewardedShow, "first");
        Then(() => Ads.Rewarded.DisplayFailed!("broken"));
        // The first wait, 10.5 seconds, outlasted the first cool-down. After one report the same
        // 10.5 seconds is too short, so that failure stays silent; 0.75 seconds more is enough.
        foreach (var quarters in (int[])[42, 3])
        {
            game.Step(quarters, 0.25f);
            Then(() => Ads.Rewarded.LoadFailed!($"after {quarters}"));
        }

        heard.ShouldBe(["not served", "EntityId:7 Error:broken  ", "not served", "EntityId:-404 Error:after 3  "]);
    }

    [Fact]
    public void An_interstitial_asked_for_while_the_pacing_timer_runs_is_dropped()
    {
        Ask(Layer.InterstitialShow, "early");
        // 250 quarters are 62.5 seconds, past the pacing timer. No ad is loaded yet, so the next
        // request only loads one and the one after it is served.
        game.Step(250, 0.25f);
        Ask(Layer.InterstitialShow, "only loads");
        Ads.Shows.ShouldBeEmpty();

        Ask(Layer.InterstitialShow, "served");
        Time.Scale.ShouldBe(0f);
        Then(Ads.Interstitial.Hidden!);
        Ask(Layer.InterstitialShow, "early again");

        heard.ShouldBe(["closed served"]);
        Ads.Shows.ShouldBe([AdFormat.Interstitial]);
        Time.Scale.ShouldBe(1f);
    }

    [Fact]
    public void The_sales_interstitial_closing_is_heard_by_the_layer_too()
    {
        game.Step(120, 0.25f);
        // Unlike a rewarded close, this one must end at 1, not at the scale set here.
        Time.Scale = 2f;

        Then(Ads.Interstitial.Hidden!);

        heard.ShouldBe(["closed none"]);
        Time.Scale.ShouldBe(1f);
        Layer.Timer.Value.timeLeft.ShouldBe(Layer.Timer.Value.timeTotal, tolerance: 0.1f);
        InterstitialSystem.intstance.remainingTime.ShouldBe(InterstitialSystem.GetCooldownInterAfterInter(), tolerance: 0.1f);
    }

    private void Ask(AdvertisingEvent request, string placement) => Then(() => request.Publish(new AdvertisingData(7, placement)));

    private void Then(Action step)
    {
        step();
        game.Step(3);
    }
}
