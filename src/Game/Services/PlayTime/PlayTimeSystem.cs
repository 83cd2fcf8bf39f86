/*
 * Adds up play time while a level exists and, on reaching a whole minute, reports it with the ad
 * density and checks the milestones. OnUpdate gathers frame time in the level component's oneSec,
 * moves whole seconds into the shared playTime variable and mirrors them in a static for readers
 * without access to it. The impression counts for the density come straight from the store, under
 * the keys that ImpressionAchivements saves them with.
 */
namespace Ropewake.Game.Services;

/// <summary>Counts whole seconds of game time across all launches, and reports every whole minute.</summary>
public sealed class PlayTimeSystem(GlobalVariable<int> playTime) : UpdateSystem
{
    public const string RewardedImpressionsKey = "userRewardedImpressions";
    public const string InterImpressionsKey = "userInterImpressions";

    private const string MilestoneKey = "playTimeAchivements_";
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Must stay ascending, because CheckMilestones stops at the first one not yet passed. The
    /// flags are saved by index, so a new milestone belongs at the end.
    /// </summary>
    private static readonly int[] MilestoneMinutes = [40, 80, 150, 250, 400];
    private static readonly RunLocal<float> Seconds = new();
    private static readonly RunLocal<SaveableVariable<double>> FirstStart = new(() => new("playTimeSystem.startTime"));

    private readonly Filter levelFilter = Filter.Of<LevelComponent>();
    private readonly int[] playTimeAchivements = new int[MilestoneMinutes.Length];

    /// <summary>Whole seconds played; 0 until the first update.</summary>
    public static float _playTime => Seconds.Value;

    public static int WholeMinutes => (int)_playTime / SecondsPerMinute;

    /// <summary>The local time of the very first start, in seconds since year 1.</summary>
    public static SaveableVariable<double> startTime => FirstStart.Value;

    public override void OnInitialize()
    {
        // Set on the first start and left alone on later ones.
        if (!startTime.IsSetted) startTime.value = Time.LocalNow.TotalSeconds();

        var known = Store.Current.Has(MilestoneKey + 0);
        for (var i = 0; i < playTimeAchivements.Length; i++)
        {
            if (known) playTimeAchivements[i] = Store.Current.GetInt(MilestoneKey + i);
            else Store.Current.SetInt(MilestoneKey + i, 0);
        }

        Run.Current.RequestFlush();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!levelFilter.TryFirst(out var level)) return;

        // A stall of the machine still was time played; only what moves needs the cap on the frame.
        ref var oneSec = ref level.Get<LevelComponent>().oneSec;
        oneSec += Time.UncappedDelta;
        var ticks = oneSec >= 1f;
        // The right side is evaluated before either assignment, so oneSec is read before it is
        // cleared. After a frame that brings it to 3.7, playTime gains 3 and the gathering starts
        // again from 0.
        if (ticks) (playTime.Value, oneSec) = (playTime.Value + (int)oneSec, 0f);

        Seconds.Value = playTime.Value;
        // Without the test for a tick, each frame in the second after a full minute would report
        // that minute again.
        if (!ticks || playTime.Value % SecondsPerMinute != 0) return;

        Report(WholeMinutes);
        CheckMilestones(WholeMinutes);
    }

    private static void Report(int minutes)
    {
        Log.Info($"<color=blue>PlayTime: {minutes} min.</color>");
        Analytics.Send("playTime", ("playTime", minutes));

        List<ProfileAttribute> profile = [ProfileAttribute.Number("PlayTime", minutes)];
        // The pattern also guards the division against zero. It is an integer division: 10 minutes
        // and 4 ads give 2.
        if (Store.Current.GetInt(RewardedImpressionsKey) is > 0 and var rewarded)
            profile.Add(ProfileAttribute.Number("Rewarded Density", minutes / rewarded));
        if (Store.Current.GetInt(InterImpressionsKey) is > 0 and var interstitials)
            profile.Add(ProfileAttribute.Number("Inter Density", minutes / interstitials));
        Analytics.App.ReportProfile(profile);
        Analytics.App.SendBuffered();
    }

    private void CheckMilestones(int minutes)
    {
        // Strictly above, so the 40-minute milestone is marked at minute 41. Saved flags keep it
        // from being logged again after a restart.
        for (var i = 0; i < MilestoneMinutes.Length && minutes > MilestoneMinutes[i]; i++)
        {
            if (playTimeAchivements[i] != 0) continue;
            Store.Current.SetInt(MilestoneKey + i, playTimeAchivements[i] = 1);
            Log.Warning($"PlayTime_{MilestoneMinutes[i]}");
        }
    }
}
