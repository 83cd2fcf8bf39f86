/*
 * Keeps saved counts of rewarded and interstitial impressions with their revenue and eCPM, and
 * turns each new impression into analytics. ImpressionSuccessEvent is the way in: it updates the
 * counters through Count, then reports the event and the profile, then checks the revenue
 * milestones and the achievements. The order matters, because each later step reads the counters
 * that Count has just changed. The totals are worked out from the two saved sets on each read and
 * are not stored themselves.
 */
using System.Text.Json;

namespace Ropewake.Game.Services;

public sealed partial class ImpressionAchivements
{
    private const string DefaultRewarded = "DefaultRewardedVideo";
    private const string DefaultInterstitial = "DefaultInterstitial";
    private const string Usd = "USD";

    /// <summary>Counted revenue that is this far above the lifetime value cannot be this player's.</summary>
    private const double LtvTolerance = 1.1;

    /// <summary>
    /// Paired by position with Tokens.Revenue, so the two lists must keep the same order; Zip
    /// ignores whatever one has beyond the other.
    /// </summary>
    private static readonly float[] RevenueMilestones = [0.5f, 1f, 2f, 3f, 4f];

    /// <summary>
    /// The impression counters take their keys from PlayTimeSystem, which reads the same stored
    /// values for its ad density. The other keys come from nameof, so renaming one of those fields
    /// abandons the value that players have saved and also renames the parameter in the local
    /// impression event.
    /// </summary>
    private readonly SavableInt userRewardedImpressions = new(PlayTimeSystem.RewardedImpressionsKey);
    private readonly SavableFloat userRewardedAdRevenue = new(nameof(userRewardedAdRevenue));
    private readonly SavableFloat userRewardedECPM = new(nameof(userRewardedECPM));
    private readonly SavableInt userInterImpressions = new(PlayTimeSystem.InterImpressionsKey);
    private readonly SavableFloat userInterAdRevenue = new(nameof(userInterAdRevenue));
    private readonly SavableFloat userInterECPM = new(nameof(userInterECPM));

    private int TotalImpressions => InterImpressions() + RewardedImpressions();
    private float TotalRevenue => userRewardedAdRevenue.Value + userInterAdRevenue.Value;
    /// <summary>
    /// Worked out from the sums, not as a mean of the two saved eCPMs. Rewarded 0.05 USD over 1
    /// impression (50) and interstitial 0.03 over 3 (10) give 0.08 / 4 * 1000 = 20, not 30.
    /// </summary>
    private float TotalEcpm => Ecpm(TotalRevenue, TotalImpressions);

    /// <summary>
    /// Passes the revenue of one ad to both services, each under its own parameter names. It leaves
    /// the saved counters alone, so it can serve every ad format without counting anything twice.
    /// </summary>
    public static void MaxRevenuePaidHandler(AdInfo ad)
    {
        Analytics.Attribution.TrackAdRevenue(new AdRevenue(ad.Revenue, Usd, Analytics.Map(
            ("source", "mediation"),
            ("AdFormat", ad.FormatName),
            ("NetworkName", ad.NetworkName),
            ("NetworkPlacement", ad.NetworkPlacement),
            ("Placement", ad.Placement),
            ("CreativeIdentifier", ad.CreativeIdentifier))));
        Analytics.App.ReportAdRevenue(new AdRevenue(ad.Revenue, Usd, Analytics.Map(
            ("adNetwork", ad.NetworkName),
            ("adUnitId", ad.AdUnitIdentifier),
            ("adPlacementId", ad.CreativeIdentifier),
            ("adPlacementName", ad.Placement))));
    }

    public int RewardedImpressions() => userRewardedImpressions.Value;

    public int InterImpressions() => userInterImpressions.Value;

    public void ImpressionSuccessEvent(ImpressionData data)
    {
        Log.Info("Impression Success");
        Log.Info(data.ToString());

        List<ProfileAttribute> profile = [];
        // Count must run inside this condition: it does the counting, and its result merely
        // decides whether the reset is reported. A placement that matches neither condition
        // changes no counter, yet the impression is still reported below.
        if (data.Placement is DefaultRewarded or "REWARDED"
            && Count(data, userRewardedImpressions, userRewardedAdRevenue, userRewardedECPM))
            profile.Add(ProfileAttribute.Counter("Revarded Impressions and Revenu was reset", 1));
        if (data.Placement is DefaultInterstitial or "NON-REWARDED FULLSCREEN"
            && Count(data, userInterImpressions, userInterAdRevenue, userInterECPM))
            profile.Add(ProfileAttribute.Counter("Interstital Impressions and Revenu was reset", 1));
        Log.Info($"TotalImpressions: {TotalImpressions}");
        Log.Info($"totalRevenue: {TotalRevenue}");
        Log.Info($"totalECPM: {TotalEcpm}");

        ReportImpression(data);
        // ProfileOf is lazy, and the spread runs it here, after the counting, so its numbers
        // include this impression.
        Analytics.App.ReportProfile([.. profile, .. ProfileOf(data)]);
        Analytics.App.SendBuffered();
        Log.Warning($"total rev: {TotalRevenue} ecpm: {TotalEcpm} impression: {TotalImpressions}");

        // Strictly above: a total of 2.5 passes 0.5, 1 and 2. No record is kept here of what went
        // out, so milestones already passed reach SendOnce again with each impression.
        foreach (var (milestone, token) in RevenueMilestones.Zip(Tokens.Revenue))
            if (TotalRevenue > milestone) AdjustExtraEvents.SendOnce(token, TextForm.Write(milestone));
        UpdateAchievements();
    }

    /// <summary>
    /// Has no PLAYTIME entry; CheckPlayTime sends that one by itself.
    /// </summary>
    public void UpdateAchievements() => SendAchievements(new Dictionary<AchievementType, float>
    {
        [AchievementType.IMPRESSION] = TotalImpressions,
        [AchievementType.REVENUE] = TotalRevenue,
        [AchievementType.ECPM] = TotalEcpm,
    });

    /// <summary>For the console. Whatever its name says, it counts an interstitial.</summary>
    public void ImpressRewarded()
    {
        userInterImpressions.Value++;
        UpdateAchievements();
        Log.Info($"Impressions {userInterImpressions.Value}");
    }

    /// <summary>For the console.</summary>
    public void AddRewardedRevenue()
    {
        // Adds revenue without an impression, so the total eCPM rises too, unless there are no
        // impressions yet and it stays 0.
        userRewardedAdRevenue.Value += 0.1f;
        UpdateAchievements();
        Log.Info($"Revenue {userRewardedAdRevenue.Value}");
    }

    /// <summary>
    /// Revenue per thousand impressions: 0.02 USD over 4 gives 5. Without impressions it is 0,
    /// which keeps NaN and infinity out of the saved values and the reports.
    /// </summary>
    private static float Ecpm(float revenue, int impressions) => impressions == 0 ? 0f : revenue / impressions * 1000f;

    /// <returns>Whether the counters had to start again.</returns>
    private static bool Count(ImpressionData data, SavableInt impressions, SavableFloat revenue, SavableFloat ecpm)
    {
        impressions.Value++;
        revenue.Value += (float)data.Revenue;
        // An Ltv of 0 means unknown and switches the check off. With an Ltv of 1.00 the limit is
        // 1.10, so a saved 2.00 plus a new 0.05 makes 2.05 and resets.
        var resets = data.Ltv != 0.0 && data.Ltv * LtvTolerance < revenue.Value;
        // The impression at hand belongs to the new count, so it starts from this revenue and 1,
        // not from zeros. In the example above that leaves 0.05 and 1, hence an eCPM of 50.
        if (resets) (revenue.Value, impressions.Value) = ((float)data.Revenue, 1);
        ecpm.Value = Ecpm(revenue.Value, impressions.Value);
        return resets;
    }

    /// <summary>
    /// Text that is not a JSON object gives null, so a malformed payload costs the event its
    /// parameters but does not stop the rest of the impression's handling.
    /// </summary>
    private static Dictionary<string, object>? ParametersOf(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerable<ProfileAttribute> ProfileOf(ImpressionData data)
    {
        if (data.Placement == DefaultInterstitial)
        {
            yield return ProfileAttribute.Number("Intestitial Impressions", InterImpressions());
            yield return ProfileAttribute.Number("Intestitial eCPM", userInterECPM.Value);
        }

        if (data.Placement == DefaultRewarded)
        {
            yield return ProfileAttribute.Number("Rewarded Impressions", RewardedImpressions());
            yield return ProfileAttribute.Number("Rewarded eCPM", userRewardedECPM.Value);
        }

        // Without a known lifetime value both LTV attributes are left out, so a 0 does not
        // overwrite the total in the profile.
        if (data.Ltv == 0.0) yield break;
        yield return ProfileAttribute.Counter("Tracked Ads LTV", data.Revenue);
        yield return ProfileAttribute.Number("Total Ads LTV", data.Ltv);
    }

    private void ReportImpression(ImpressionData data)
    {
        if (data.AllData.Length > 0) Analytics.App.ReportEvent("Raw Impression Data", ParametersOf(data.AllData));
        Analytics.App.ReportEvent("User Local Impression Data", Analytics.Map(
            ("IcrementRevenu", data.Revenue),
            (nameof(userRewardedImpressions), userRewardedImpressions.Value),
            (nameof(userRewardedAdRevenue), userRewardedAdRevenue.Value),
            (nameof(userRewardedECPM), userRewardedECPM.Value),
            (nameof(userInterImpressions), userInterImpressions.Value),
            (nameof(userInterAdRevenue), userInterAdRevenue.Value),
            (nameof(userInterECPM), userInterECPM.Value),
            ("totalECPM", TotalEcpm)));
    }
}
