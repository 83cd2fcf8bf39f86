/*
 * Sends each achievement once and reports play-time targets reached within a day or two of the
 * first launch. OnCreate subscribes to the impressions and the play-time variable; OnStart then
 * restores, or on a first launch creates, the saved flags and the first open time that the checks
 * read. Impressions and play time both end in SendAchievements, each with its own set of values.
 * OnStart also connects the ad formats' revenue and closing events to their analytics handlers.
 */
namespace Ropewake.Game.Services;

/// <summary>Follows the ads' impressions and revenue for analytics. It changes nothing in the game.</summary>
public sealed partial class ImpressionAchivements(AchievementsModel achievementsModel, GlobalVariable<int> playTime) : Behaviour
{
    public const string FirstOpenKey = "firstOpenTimeString";

    private const string FlagKey = "impressionAchivement_";
    private const float EcpmReportDelay = 30f;

    /// <summary>
    /// Holds the first instance created in the run; a later one does not replace it. Until OnCreate
    /// has run, instance gives null.
    /// </summary>
    private static readonly RunLocal<ImpressionAchivements?> Registered = new();

    /// <summary>
    /// The field names are the saved keys, so a rename would let a target that was already reported
    /// be sent again.
    /// </summary>
    private readonly SavableBool adsTargetEvent100minIn24h = new(nameof(adsTargetEvent100minIn24h));
    private readonly SavableBool adsTargetEvent100minIn48h = new(nameof(adsTargetEvent100minIn48h));
    private readonly SavableBool adsTargetEvent150minIn48h = new(nameof(adsTargetEvent150minIn48h));
    private readonly SavableBool adsTargetEvent200minIn48h = new(nameof(adsTargetEvent200minIn48h));
    /// <summary>
    /// One flag per achievement, 0 or 1, saved under its index. Reordering the achievements would
    /// tie the saved flags to the wrong ones.
    /// </summary>
    private readonly int[] impressionAchivements = new int[achievementsModel.achievements.Count];
    private readonly Dictionary<AchievementType, float> minutesPlayed = [];
    private DateTime firstOpenTime;

    public static ImpressionAchivements instance => Registered.Value!;

    private static AttributionTokens Tokens => ServiceSettings.Current.Tokens;

    public static void SendECPM(float ecpmAvg) => Analytics.App.ReportProfile(ProfileAttribute.Number("ECPM avg", ecpmAvg));

    public void CheckPlayTime()
    {
        // Integer division, so whole minutes only: 119 seconds count as 1. The dictionary is kept
        // and refilled because this runs at each change of the play time.
        minutesPlayed[AchievementType.PLAYTIME] = playTime.Value / TimeSpan.SecondsPerMinute;
        SendAchievements(minutesPlayed);
        CheckTarget(adsTargetEvent100minIn24h, minutes: 100, hours: 24, Tokens.Played100MinutesIn24Hours);
        CheckTarget(adsTargetEvent100minIn48h, minutes: 100, hours: 48, Tokens.Played100MinutesIn48Hours);
        CheckTarget(adsTargetEvent150minIn48h, minutes: 150, hours: 48, Tokens.Played150MinutesIn48Hours);
        CheckTarget(adsTargetEvent200minIn48h, minutes: 200, hours: 48, Tokens.Played200MinutesIn48Hours);
    }

    public void SendAchievements(IReadOnlyDictionary<AchievementType, float> values)
    {
        for (var i = 0; i < impressionAchivements.Length; i++)
        {
            var achievement = achievementsModel.achievements[i];
            if (impressionAchivements[i] != 0 || !achievement.IsUnlocked(values, firstOpenTime)) continue;

            // Sets the flag in memory and in the store together, before sending, so neither a
            // later check nor a later launch sends this achievement again.
            Store.Current.SetInt(FlagKey + i, impressionAchivements[i] = 1);
            achievement.SendAnalytics();
            Log.Warning($"Achievement unlocked and send: {achievement.parameterName} {achievement.parameterValue}");
        }
    }

    protected override void OnCreate()
    {
        Registered.Value ??= this;
        achievementsModel.Init();
        achievementsModel.Subscribe(ImpressionSuccessEvent);
        playTime.Subscribe(_ => CheckPlayTime());
    }

    protected override void OnStart()
    {
        // The first flag's key marks an earlier launch, since Begin writes the flags even though
        // they are all 0.
        if (Store.Current.Has(FlagKey + 0)) Resume();
        else Begin();
        // Written and read with the invariant culture, so a change of the device's language cannot
        // make the date unreadable.
        Store.Current.SetString(FirstOpenKey, firstOpenTime.ToString(CultureInfo.InvariantCulture));
        Run.Current.RequestFlush();

        var ads = AdService.Current;
        foreach (var format in Enum.GetValues<AdFormat>()) ads[format].RevenuePaid += MaxRevenuePaidHandler;
        ads[AdFormat.Rewarded].Hidden += AdjustExtraEvents.SendReradedImpression;
        ads[AdFormat.Interstitial].Hidden += AdjustExtraEvents.SendInterImpression;
        ads[AdFormat.AppOpen].Hidden += AdjustExtraEvents.SendAppOpenImpression;
    }

    private void Begin()
    {
        Log.Info("Init Achievement");
        firstOpenTime = Time.UtcNow;
        for (var i = 0; i < impressionAchivements.Length; i++) Store.Current.SetInt(FlagKey + i, 0);
    }

    private void Resume()
    {
        firstOpenTime = Store.Current.Read(FirstOpenKey, static text => DateTime.Parse(text, CultureInfo.InvariantCulture), Time.UtcNow);
        for (var i = 0; i < impressionAchivements.Length; i++) impressionAchivements[i] = Store.Current.GetInt(FlagKey + i);
        // The eCPM is read when the delay ends, so impressions counted in the meantime are
        // included.
        Tween.After(EcpmReportDelay, () => SendECPM(userRewardedECPM.Value));
    }

    private void CheckTarget(SavableBool reached, int minutes, int hours, string token)
    {
        if (reached.Value || playTime.Value < minutes * TimeSpan.SecondsPerMinute) return;
        // Play time is counted in game, but the window is clock time since the first open. 6000
        // seconds played after 23 hours reach both 100-minute targets; after 30 hours, just the
        // 48-hour one. At exactly the limit it is too late.
        if ((Time.UtcNow - firstOpenTime).TotalHours >= hours) return;

        AdjustExtraEvents.SendOnce(token);
        Analytics.App.ReportEvent("AdsTargetEvent", $"{minutes}_min_playtime_in_{hours}_hours");
        reached.Value = true;
    }
}
