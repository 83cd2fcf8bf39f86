/*
 * Holds the switches, timer and events that the ads share, and builds the scene objects that run
 * them. The properties are created once per instance, while Singletons makes a new tree at each
 * call, with the achievements and the older set-up inside it. The caller supplies the play time,
 * which goes to the impression achievements.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The events and switches of the ads, and the unseen objects that keep them going.</summary>
public sealed class AdAssets
{
    /// <summary>
    /// It fills both of the timer's first two arguments, so a change here moves them together.
    /// </summary>
    private const float PacingSeconds = 60f;

    public AdvertisingChannels Layer { get; } = new()
    {
        Timer = new TimerVariable("interstitialTimer", new Timer(PacingSeconds, PacingSeconds, active: true)),
        ShowRewardedAds = new GlobalVariable<bool>("showRewardedAds", true),
        ShowInterstitialAds = new GlobalVariable<bool>("showInterstitialAds", true),
    };

    public GlobalVariable<bool> BannerDisplayed { get; } = new("displayBanner", false);

    /// <summary>Brings the promotion's button up at once.</summary>
    public GlobalEvent ActivatePromo { get; } = new("activatePromo");

    public static SceneObject Singletons(GlobalVariable<int> playTime) => new SceneObject("Ads")
        .With(new RewardedAdUnitABTest(), new ApplovinMaxAppOpenAd(), new ImpressionAchivements(Achievements(), playTime))
        .With(OlderSetUp());

    private static SceneObject OlderSetUp()
    {
        // The same binder is the first step and the fix's second argument; a second instance would
        // split them. The installer shares the array of steps too.
        var binder = new MoPubInitializer();
        Initializer[] steps = [binder, new IronSourceInitializer(), new BannerAdEventsInitializer(), new RewardedButtonInteractability()];
        return new SceneObject("older set-up")
            .With(new AdvertisingBinderMultiPlatformFix(steps, binder), new SystemInstaller(steps), new MopubImpressionData());
    }

    /// <summary>
    /// The counted goals pass a number one below their label, such as 4 with "5" and 59 with "60",
    /// but revenue passes 1 with "1".
    /// </summary>
    private static AchievementsModel Achievements() => new(
        new AchievementModel(AchievementType.IMPRESSION, 4f, "AdAchievement", "Impressions", "5"),
        new AchievementModel(AchievementType.IMPRESSION, 19f, "AdAchievement", "ImpressionsOnFirstDay", "20")
        {
            specialConditions = [new Condition(AchievementType.DATETIME, 24f)],
        },
        new AchievementModel(AchievementType.REVENUE, 1f, "AdAchievement", "Revenue", "1")
        {
            androidSenders = [new AppMetricaAnalyticsModel(), new FirebaseAnalyticsModel()],
            specialEventData = [new AchievementEventData(AnalyticType.FIREBASE, "ad_revenue_1", "USD", "1")],
        },
        new AchievementModel(AchievementType.PLAYTIME, 59f, "PlayAchievement", "Minutes", "60"))
    {
        // This sender belongs to the whole set; the revenue entry lists its own two, with Firebase
        // for its event data.
        androidSenders = [new AppMetricaAnalyticsModel()],
        androidSource = new AppLovinMaxSourceModel(),
    };
}
