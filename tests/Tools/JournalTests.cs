/*
 * Sails simulated voyages and checks what the game reports on the way. A Clerk goes on board as
 * the onlooker and keeps the reports along with a timeline of reports and sales. Sail then
 * requires that the voyage had no problems, that the reports fit the Agreed patterns and that the
 * expected names occurred. The tests judge the timeline it returns, above all whether
 * interstitials follow the right sales.
 */
using System.Text.RegularExpressions;
using Ropewake.Tools.Voyages;

namespace Ropewake.Tests.Tools;

/// <summary>What a voyage tells analytics, and when its ads come.</summary>
public sealed class JournalTests
{
    private const string Sale = "sale";
    /// <summary>
    /// Seconds that must pass after an ad of either kind before a sale may bring an interstitial.
    /// </summary>
    private const double CoolDown = 150;

    /// <summary>Reports are noticed up to a few frames after their cause.</summary>
    private const double Lag = 0.1;

    /// <summary>
    /// The brackets keep the alternatives together when this is placed inside a longer pattern.
    /// </summary>
    private static readonly string AnyCurrency = $"({string.Join('|', Enum.GetNames<Currency.Type>())})";

    /// <summary>Patterns for the names and data that those who read the reports rely on. A number stands as its type.</summary>
    private static readonly (AnalyticsChannel Channel, string Name, string Data)[] Agreed =
    [
        (AnalyticsChannel.Record, "ChestAppear|ChestOpen|KeyUsed|ShowRewarded", $"ResourceType='{AnyCurrency}'"),
        (AnalyticsChannel.Record, "CrystallConsumption", "(Booster|IAPExchanger)=Single"),
        (AnalyticsChannel.Record, "Exchange", $@"Exchanger='{AnyCurrency} [\d.]+ => {AnyCurrency} [\d.]+'"),
        (AnalyticsChannel.Record, "NewLvl", @"\d+=Int32"),
        (AnalyticsChannel.Record, "Onboarding", @"\w+=''"),
        (AnalyticsChannel.Record, "playTime", "playTime=Int32"),
        (AnalyticsChannel.Record, "Upgrade", @"\w+='\d+'"),
        (AnalyticsChannel.Record, "UserWarningInterstitial|StartShowInterstitial|ShowInterstitial", ""),
        (AnalyticsChannel.Direct, "AdAchievement|PlayAchievement", @"\w+='\d+'"),
        (AnalyticsChannel.Direct, "AdsTargetEvent", "'(100_min_playtime_in_24|(100|150|200)_min_playtime_in_48)_hours'"),
        (AnalyticsChannel.Direct, "Quests", @"Quest(Started|Finished)='\w+'"),
        (AnalyticsChannel.Direct, "User Local Impression Data",
            "IcrementRevenu=Double userRewardedImpressions=Int32 userRewardedAdRevenue=Single userRewardedECPM=Single " +
            "userInterImpressions=Int32 userInterAdRevenue=Single userInterECPM=Single totalECPM=Single"),
        (AnalyticsChannel.Profile, "PlayTime|Rewarded Density|FPS avg|ECPM avg", "set=Double"),
        (AnalyticsChannel.Profile, @"\w+Updated", "add=Double"),
        (AnalyticsChannel.AdRevenue, "app|attribution", "AdRevenue"),
        (AnalyticsChannel.Audience, "player_lvl_[2-6]", "nothing"),
        (AnalyticsChannel.Attribution, "[a-z0-9]{6}", "nothing"),
    ];

    [Fact]
    public void Half_an_hour_from_the_start_has_gifts_and_an_interstitial_at_just_those_sales_that_the_gates_allow()
    {
        var entries =
            Sail(new Voyage { Minutes = 30 }, "ChestOpen", "ShowRewarded", "NewLvl", "Upgrade", "Quests", "player_lvl_3", "level3");

        // Works out independently which sales should bring an interstitial. The quiet time runs
        // from the launch until an ad is shown, then from the latest ad.
        var (quietSince, allowed) = (0.0, new List<double>());
        foreach (var (name, seconds, played) in entries)
        {
            if (name is "ShowInterstitial" or "ShowRewarded") quietSince = seconds;
            // Both gates must be open: more than 600 seconds on the play-time clock, and the
            // cool-down over. After an ad at 700 seconds, a sale at 840 is too early, while one at
            // 855 is allowed.
            if (name == Sale && played > 600f && seconds - quietSince >= CoolDown) allowed.Add(seconds);
        }

        // The upper bound demands that at least one sale after the first ten minutes was refused,
        // for otherwise the cool-down would go untested.
        allowed.Count.ShouldBeInRange(3, entries.Count(entry => entry.Name == Sale && entry.Played > 600f) - 1);
        // A warning comes with the allowed sale itself, and the interstitial starts within about
        // two seconds of it. Comparing whole lists also catches an ad too many or too few.
        Times("UserWarningInterstitial").ShouldBe(allowed, Lag);
        Times("StartShowInterstitial").ShouldBe(allowed, tolerance: 2 + Lag);
        // One report for each full minute played; with 1790 seconds the whole-number division
        // gives 29.
        Times("playTime").Count.ShouldBe((int)entries[^1].Played / 60);

        List<double> Times(string name) => [.. entries.Where(entry => entry.Name == name).Select(entry => entry.Seconds)];
    }

    [Fact]
    public void A_later_leg_during_an_event_reports_as_agreed_too() =>
        Sail(new Voyage { From = Stage.Sea7, Minutes = 10, Date = new DateOnly(2027, 12, 20) }, "ECPM avg", "NewYearEventUpdated");

    private static List<Entry> Sail(Voyage voyage, params string[] expected)
    {
        var clerk = new Clerk();
        (voyage with { Onlooker = clerk.Board }).Sail().Problems.ShouldBeEmpty();

        // Reports that fit no row are turned into text and made distinct, so a failure lists each
        // kind once instead of each occurrence.
        clerk.Reports.Where(report => !IsAgreed(report)).Select(report => $"{report.Channel} {report.Name} {Describe(report.Data)}")
            .Distinct().ShouldBeEmpty();
        // Keeps the check above from passing merely because a voyage reported little or nothing.
        expected.ShouldBeSubsetOf(clerk.Reports.Select(report => report.Name).Distinct());
        return clerk.Entries;
    }

    /// <summary>
    /// Channel, name and data must fit within the same row. The added brackets make ^ and $ apply
    /// to the whole pattern; without them "a|b" would also accept names that only begin with a. An
    /// empty data pattern accepts only a map without entries or an empty description.
    /// </summary>
    private static bool IsAgreed(AnalyticsReport report) => Agreed.Any(row =>
        row.Channel == report.Channel && Regex.IsMatch(report.Name, $"^({row.Name})$")
            && Regex.IsMatch(Describe(report.Data), $"^({row.Data})$"));

    /// <summary>
    /// Texts keep their content in quotes, while other values are reduced to their type, so
    /// {"ResourceType": "Money"} becomes ResourceType='Money' and a count becomes Int32. Entries
    /// are written in the order of the map, so patterns with several entries depend on that order.
    /// </summary>
    private static string Describe(object? data) => data switch
    {
        null => "nothing",
        string text => $"'{text}'",
        IReadOnlyDictionary<string, object> map => string.Join(' ', map.Select(entry => $"{entry.Key}={Describe(entry.Value)}")),
        _ => data.GetType().Name,
    };

    /// <param name="Seconds">Game time since the launch.</param>
    /// <param name="Played">The play-time clock, which runs a little slower.</param>
    private sealed record Entry(string Name, double Seconds, float Played);

    /// <summary>Takes over the game's reports, and notes when each report and each sale came.</summary>
    private sealed class Clerk : Behaviour, IUpdate
    {
        private Harbour game = null!;

        public List<AnalyticsReport> Reports { get; } = [];
        public List<Entry> Entries { get; } = [];

        /// <summary>
        /// Joining the scene makes Update run with the frames. The direct call at the end picks up
        /// reports the game made before the clerk came on board.
        /// </summary>
        public void Board(Harbour harbour)
        {
            game = harbour;
            Scene.Current.Add(new SceneObject().With(this));
            game.Assets.Boat.Sell.Subscribe(_ => Note(Sale));
            Update();
        }

        /// <summary>
        /// Reports are timed when they are collected here, but sales at the moment they happen,
        /// hence the Lag allowed above. The list belongs to the game, so it is copied before it is
        /// cleared, and the clearing keeps a report from being counted twice.
        /// </summary>
        public void Update()
        {
            foreach (var report in game.Reports) Note(report.Name);
            Reports.AddRange(game.Reports);
            game.Reports.Clear();
        }

        private void Note(string name) => Entries.Add(new Entry(name, Time.Elapsed, PlayTimeSystem._playTime));
    }
}
