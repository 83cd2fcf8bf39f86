/*
 * Checks the reports of a game's first launches: onboarding steps, attribution tokens, frame rate
 * and the marketing source. Several of them may be sent only once per install, so tests repeat the
 * act, often across a restart, and expect a single report. Sandbox runs the small parts alone,
 * while Harbour starts the whole game where its start-up matters.
 */
namespace Ropewake.Tests.Game.Services;

public sealed class StartUpTests
{
    [Fact]
    public void Each_onboarding_step_is_reported_once_to_an_install()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SellAfterPlaying(10);
        // The second run passes the same steps again, start and first sale included, and must add
        // nothing.
        game.RestartAfterKill();
        game.SellAfterPlaying(20);

        game.Reported("Onboarding").Select(data => ((IReadOnlyDictionary<string, object>)data!).Keys.Single())
            .ShouldBe(["01_application_start", "02_splash_screen", "03_game_screen", "04_first_sale"]);
        var steps = Run.Current.Globals.All.OfType<AnalyticsOnBoardingEvents>().Single();
        // Reading back its own text must give the same steps, or a later launch would report them
        // again.
        steps.Deserialize(steps.Text).BoardingEvents.ShouldBe(steps.Value.BoardingEvents);
    }

    [Fact]
    public void Each_level_token_is_sent_once()
    {
        using var game = Harbour.Start(Stage.Fresh);
        for (var i = 0; i < 2; i++)
        {
            // The value arrives with the next frame, hence the steps after it. Two rounds give two
            // levels and so one token each.
            game.Assets.Boat.Exp.SetForNextFrame(1e9f);
            game.Step(4);
        }

        game.Reports.Where(report => report.Channel == AnalyticsChannel.Attribution).Select(report => report.Name)
            .ShouldBe(["level2", "level3"]);
    }

    [Fact]
    public void A_milestone_token_is_sent_once_and_a_closed_ad_every_time()
    {
        using var game = ScriptedAds.StartGame();
        // Removes the reports of the start itself, so that the list below holds only what this
        // test causes.
        game.Reports.Clear();

        AdjustExtraEvents.SendOnce("mile01", "0.5");
        AdjustExtraEvents.SendOnce("mile01", "0.5");
        AdjustExtraEvents.SendOnce("mile02");
        for (var i = 0; i < 2; i++)
            foreach (var format in (AdFormat[])[AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.AppOpen])
                ScriptedAds.Current[format].Hidden!();

        var sent = game.Reports.Where(report => report.Channel == AnalyticsChannel.Attribution).ToList();
        sent.Select(report => report.Name).ShouldBe(["mile01", "mile02", "adrewd", "adintr", "adopen", "adrewd", "adintr", "adopen"]);
        sent[0].Data.ShouldBe(Analytics.Map(("value", "0.5"), ("currency", "USD")));
        sent[1].Data.ShouldBeNull();
        // Each token is followed by a semicolon, including the last; this stored text is what
        // tells a token was already sent.
        AdjustExtraEvents.alreadySendEvents.Value.ShouldBe("mile01;mile02;");
    }

    [Fact]
    public void The_mean_frame_rate_spans_launches_and_leaves_out_pauses()
    {
        using var run = new Sandbox();
        Play(framesASecond: 60f);
        run.Restart();
        Play(framesASecond: 30f);
        // Paused frames must change neither the mean nor the number of reports.
        Time.Scale = 0f;
        run.Step(60);

        run.Reports.Count.ShouldBe(2);
        // One second at 60 frames and one at 30, each launch weighing the same: (60 + 30) / 2 is
        // 45.
        Store.Current.GetFloat("avgFps").ShouldBe(45f, 0.01f);

        void Play(float framesASecond)
        {
            Scene.Current.Add(new SceneObject().With(new AvgFpsData()));
            run.Step(60, 1f / framesASecond);
        }
    }

    /// <summary>
    /// Only a network with a tracker, here Gulls, leads to a referral. An empty network adds a step
    /// instead, and a session that is not the first ends after two steps.
    /// </summary>
    [Theory]
    [InlineData("True", "Gulls", "attribution_step ×3, referral, Marketing network, Marketing campaing, attribution_data")]
    [InlineData("True", "Terns", "attribution_step ×3, Marketing network, Marketing campaing, attribution_data")]
    [InlineData("True", "", "attribution_step ×4, Marketing network, Marketing campaing, attribution_data")]
    [InlineData("FALSE", "Gulls", "attribution_step ×2")]
    public void A_deep_link_is_passed_on_in_a_first_session(string isFirst, string network, string expected)
    {
        using var run = WithTrackers();

        TenjinInit.OnDeferredDeeplinkReceived(new Dictionary<string, string?> { ["is_first_session"] = isFirst, ["ad_network"] = network });

        var counts = run.Reports.CountBy(report => report.Name);
        string.Join(", ", counts.Select(sent => sent.Value > 1 ? $"{sent.Key} ×{sent.Value}" : sent.Key)).ShouldBe(expected);
    }

    [Fact]
    public void A_referral_carries_the_tracker_and_the_encoded_campaign()
    {
        using var run = WithTrackers();

        AppmetricaTrackers.AdjustAttributionChangedDelegate(new AttributionData("Gulls", "fish & chips"));

        // The prefix "id=" and tracker 12 form the referrer. Both parts are encoded, because a
        // bare "&" in the campaign would start a new parameter; the name kept below stays as it
        // came.
        run.Reports[^1].Data.ShouldBe("vornvenom://?referrer=id%3D12&campaign_name=fish%20%26%20chips");
        AppmetricaTrackers.CampaignName.ShouldBe("fish & chips");
    }

    private static Sandbox WithTrackers()
    {
        var run = new Sandbox();
        var trackers = new Dictionary<string, string> { ["Gulls"] = "12" };
        // Takes effect for the whole process, so it is set again for each test that needs these
        // trackers. Gulls is the only network known to either table.
        ServiceSettings.Current = ServiceTable.Shipped with { Referrals = new("id=", trackers, trackers) };
        return run;
    }
}
