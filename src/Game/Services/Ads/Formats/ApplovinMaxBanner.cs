/*
 * OnStart notes the buttons' height, subscribes LowerButtons and starts the delay, after which
 * SetUp creates the banner, raises the buttons and shows it. SetAdsOffState works the other way:
 * it stores the flag, hides the banner and raises onBannerHidden, which brings the buttons down.
 * The flag and the event live in the static Shared, so the banner can be turned off without a
 * reference to the component.
 */
namespace Ropewake.Game.Services;

/// <summary>Puts up the bottom banner a while after the start, if the player is to have one, and lifts two buttons over it.</summary>
public sealed class ApplovinMaxBanner(UiRect btn1, UiRect btn2) : Behaviour
{
    private const float DelaySeconds = 20f;
    private const float Clearance = 1.1f;

    private static readonly RunLocal<(int AdsOff, Action? Hidden)> Shared = new();

    private float initialBntHeight;

    public static string bannerAdUnitId => ServiceSettings.Current.Ads.BannerUnit;
    public static int adsOff => Shared.Value.AdsOff;
    /// <summary>
    /// Returned by reference, so that += in OnStart changes the stored delegate.
    /// </summary>
    public static ref Action? onBannerHidden => ref Shared.Value.Hidden;

    /// <param name="state">1 takes the banner away for the rest of the run; nothing brings it back.</param>
    public static void SetAdsOffState(int state)
    {
        if (state != 1) return;
        // A SetUp that is still waiting out its delay finds this flag and puts up nothing.
        Shared.Value.AdsOff = state;
        AdService.Current.Banners.Hide(bannerAdUnitId);
        Callbacks.Raise(onBannerHidden);
    }

    protected override void OnStart()
    {
        Tween.After(DelaySeconds, SetUp);
        // Has to be read before SetUp adds the lift, because LowerButtons returns to this height.
        initialBntHeight = btn1.AnchoredPosition.Y;
        onBannerHidden += LowerButtons;
    }

    private static void Report(string what) => Analytics.App.ReportEvent("Banner", what);

    private void SetUp()
    {
        if (!ABTestingSystem.Banner || adsOff != 0) return;

        var ads = AdService.Current;
        ads.Banners.Create(
            bannerAdUnitId, new Color(0.5f, 0.5f, 0.5f, 1f), new Dictionary<string, string> { ["adaptive_banner"] = "false" });
        // An adaptive height of 50 gives a lift of 55, which leaves a gap of a tenth of the
        // banner's height.
        var lift = new Vector2(0f, ads.Banners.AdaptiveHeight * Clearance);
        btn1.AnchoredPosition += lift;
        btn2.AnchoredPosition += lift;

        ads.VerboseLogging = false;
        ads.Banners.Show(bannerAdUnitId);
        ads.Banners.StartAutoRefresh(bannerAdUnitId);

        var banner = ads[AdFormat.Banner];
        banner.Loaded += () => Report("Loaded");
        banner.LoadFailed += _ => Report("LoadFailed");
        banner.Clicked += () => Report("Clicked");
        banner.Expanded += () => Report("Expanded");
        banner.Collapsed += () => Report("Closed");
    }

    private void LowerButtons()
    {
        btn1.AnchoredPosition = btn1.AnchoredPosition with { Y = initialBntHeight };
        btn2.AnchoredPosition = btn2.AnchoredPosition with { Y = initialBntHeight };
    }
}
