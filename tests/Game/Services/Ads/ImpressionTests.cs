/*
 * Checks what the game reports about ad revenue and about play time reached soon after the first
 * start. Tests raise revenue callbacks or set the play time, restart where stored totals matter,
 * and then read the reports, which are kept across the restart.
 */
namespace Ropewake.Tests.Game.Services;

public sealed class ImpressionTests
{
    [Fact]
    public void Revenue_is_forwarded_counted_and_passes_each_milestone_once()
    {
        using var game = ScriptedAds.StartGame();
        Pay(AdFormat.Interstitial, 9.0);
        Pay(AdFormat.Rewarded, 1.0);
        Milestones().ShouldBe(["0.5"]);

        game.Restart();
        Pay(AdFormat.Rewarded, 1.5);
        Pay(AdFormat.Rewarded, 0.5);

        Milestones().ShouldBe(["0.5", "1", "2"]);
        // Four payments give eight reports, two for each.
        game.Reports.Count(report => report.Channel == AnalyticsChannel.AdRevenue).ShouldBe(8);
        // The rewarded payments 1.0, 1.5 and 0.5 make 3.0 over 3 impressions, so 3 / 3 × 1000
        // gives an eCPM of 1000. The interstitial's 9.0 is left out of these totals.
        game.Reported("User Local Impression Data")[^1].ShouldBe(Analytics.Map(
            ("IcrementRevenu", 0.5), ("userRewardedImpressions", 3), ("userRewardedAdRevenue", 3f), ("userRewardedECPM", 1000f),
            ("userInterImpressions", 0), ("userInterAdRevenue", 0f), ("userInterECPM", 0f), ("totalECPM", 1000f)));
        game.Reported("AdAchievement").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("Revenue", "1")));
        game.Reported("ad_revenue_1").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("currency", "USD"), ("value", "1")));

        static void Pay(AdFormat format, double revenue) => AdService.Current[format].RevenuePaid!(new AdInfo(format, "unit", revenue));

        // The query runs anew at each call and skips attribution reports without data, which carry
        // no value to read.
        IEnumerable<object> Milestones() =>
            from report in game.Reports
            where report is { Channel: AnalyticsChannel.Attribution, Data: not null }
            select ((Dictionary<string, object>)report.Data!)["value"];
    }

    [Theory]
    [InlineData(1, null, "100_min_playtime_in_24_hours", "100_min_playtime_in_48_hours")]
    [InlineData(30, null, "100_min_playtime_in_48_hours")]
    [InlineData(48, null)]
    [InlineData(48, "31.12.2026 25 Uhr", "100_min_playtime_in_24_hours", "100_min_playtime_in_48_hours")]
    public void Play_time_targets_count_from_the_first_start(int hoursAway, string? damagedText, params string[] targets)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // An unreadable first start costs one error and counting begins anew, so both targets can
        // be reached even after 48 hours.
        if (damagedText is not null) Store.Current.SetString(ImpressionAchivements.FirstOpenKey, damagedText);
        game.StopsAtErrors = false;
        game.Restart(TimeSpan.FromHours(hoursAway));
        game.TakeErrors().Count.ShouldBe(damagedText is null ? 0 : 1);

        // 5998 seconds is two short of 100 minutes; the wait below crosses the mark.
        game.SetPlayTime(5998);
        game.Reported("AdsTargetEvent").ShouldBeEmpty();
        game.Wait(4f);

        game.Reported("AdsTargetEvent").ShouldBe(targets);
    }

    [Fact]
    public void An_impression_of_an_unknown_kind_counts_for_nothing_and_has_no_ecpm()
    {
        using var game = Harbour.Start(Stage.Fresh);

        // The kind is neither rewarded nor interstitial, so there are no impressions to divide by
        // and the eCPM must be 0. The broken "[1" is reported as null.
        ImpressionAchivements.instance.ImpressionSuccessEvent(new ImpressionData("BANNER", 0.2) { AllData = "[1" });

        game.Reported("User Local Impression Data").ShouldHaveSingleItem()
            .ShouldBeOfType<Dictionary<string, object>>()["totalECPM"].ShouldBe(0f);
        game.Reported("Raw Impression Data").ShouldBe([null]);
    }
}
