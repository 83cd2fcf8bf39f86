/*
 * Covers the way from an analytics record to a report, and the play time clock that feeds such
 * records. The smaller tests run single systems in a Sandbox with frames of chosen length, the
 * others a whole game through Harbour. Both read the resulting reports.
 */
namespace Ropewake.Tests.Game.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// A blank name still gives one report, and an empty part between semicolons adds none. Names
    /// must match exactly: a small letter or a leading space loses the record. One with a receipt
    /// is not sent here.
    /// </summary>
    [Theory]
    [InlineData("AppMetrica", null, 1)]
    [InlineData(" ", null, 1)]
    [InlineData("AppMetrica;;AppMetrica", null, 2)]
    [InlineData("appmetrica; AppMetrica", null, 0)]
    [InlineData("AppMetrica", "receipt", 0)]
    public void A_record_goes_to_the_providers_it_names_within_the_frame(string providers, string? receipt, int times)
    {
        using var box = new Sandbox();
        box.Run.Systems.Add(new RedesignedAnalyticsSystem());
        var entity = box.Run.Entities.Create();
        entity.Set(new AnalyticsEventComponent { providerName = providers, eventName = "Ping", revenueReceipt = receipt });
        box.Step();

        box.Reports.Count.ShouldBe(times);
        // The entity is used up even when no provider received the record, so it cannot be sent
        // later.
        entity.IsAlive.ShouldBeFalse();
    }

    [Theory]
    [InlineData("Ping>a>b", "v", """{"a":{"b":"v"}}""")]
    [InlineData("Ping>a>b", null, """{"a":{"b":{}}}""")]
    [InlineData("Ping", "v", "")]
    public void A_queued_name_chain_is_reported_as_nested_parameters(string chain, string? value, string expected)
    {
        using var game = Harbour.Start(Stage.Fresh);
        Filter.Of<AnalyticsQueueComponent>().First.Get<AnalyticsQueueComponent>().EventsQueue.Enqueue(new AnalyticsData(chain, value));
        game.Step(2);
        string.Concat(game.Reported("Ping").Select(TextForm.ToJson)).ShouldBe(expected);
    }

    /// <param name="frames">The lengths of the frames in seconds; "59*1" is 59 frames of a second.</param>
    [Theory]
    [InlineData(0, "0.4, 0.4", 0, "")]
    [InlineData(0, "0.4, 0.4, 0.4", 1, "")]
    [InlineData(0, "2.7", 2, "")]
    [InlineData(58, "2.7", 60, "1")]
    [InlineData(59, "2.1, 59*1", 120, "2")]
    public void The_clock_drops_each_tick_fraction_and_reports_only_a_minute_that_a_tick_lands_on(
        int startSeconds, string frames, int played, string minutes)
    {
        using var run = new Sandbox();
        var playTime = new GlobalVariable<int>("playTime", startSeconds);
        Scene.Current.Add(ShellPrefabs.Level().With(new SystemInstaller([new PlayTimeSystem(playTime), new RedesignedAnalyticsSystem()])));
        // A frame of no length lets the systems start without moving the clock.
        run.Step(1, 0f);

        foreach (var frame in frames.Split(", "))
        {
            var (count, seconds) = frame.Split('*') is [var times, var each] ? (int.Parse(times), each) : (1, frame);
            run.Step(count, float.Parse(seconds, CultureInfo.InvariantCulture));
        }

        // Three frames of 0.4 make 1.2, which counts as 1, and the rest is dropped. From 58, a
        // frame of 2.7 adds 2 and lands on 60, so minute 1 is reported. From 59, 2.1 jumps to 61
        // and skips that minute; 59 single seconds then land on 120.
        playTime.Value.ShouldBe(played);
        string.Join(", ", run.Reports.Where(report => report.Name == "playTime")
            .Select(report => ((IReadOnlyDictionary<string, object>)report.Data!)["playTime"])).ShouldBe(minutes);
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(41, 1)]
    [InlineData(151, 3)]
    public void A_whole_minute_of_play_is_reported_once_and_survives_a_restart(int minutes, int milestones)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var firstStart = PlayTimeSystem.startTime.value;
        // The density is whole minutes divided by impressions without a fraction: 40 / 7 gives 5.
        // No interstitial count is stored, so no density is expected for that kind.
        Store.Current.SetInt(PlayTimeSystem.RewardedImpressionsKey, 7);
        game.Assets.Shell.PlayTime.Value = minutes * 60 - 1;
        game.WaitUntil(() => PlayTimeSystem.WholeMinutes == minutes, withinSeconds: 1.1f);
        // The clock now rests on the whole minute, where the report must not repeat in later
        // frames.
        Time.Scale = 0f;
        game.Wait(2f);

        game.Reported("playTime").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("playTime", minutes)));
        game.Reported("Rewarded Density").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("set", (double)(minutes / 7))));
        game.Reported("Inter Density").ShouldBeEmpty();

        game.Restart(TimeSpan.FromHours(1));
        PlayTimeSystem._playTime.ShouldBe(minutes * 60f, 2f);
        PlayTimeSystem.startTime.value.ShouldBe(firstStart);
        // Each milestone stores its own flag, so the sum is the number reached: none at 40
        // minutes, one at 41, three at 151.
        Enumerable.Range(0, 5).Sum(index => Store.Current.GetInt($"playTimeAchivements_{index}")).ShouldBe(milestones);
    }
}
