namespace Ropewake.Game.Services;

/// <summary>Decides whether an interstitial may follow a sale, warns the player and shows it. It leaves the time scale alone.</summary>
/// <param name="elemsUnderBanner">Lifted at start when there is a banner.</param>
public sealed class InterstitialSystem(params UiRect[] elemsUnderBanner) : Behaviour, IUpdate
{
    private const float NotReadyCoolDown = 30f;
    private const float BannerLift = 110f;

    private static readonly RunLocal<InterstitialSystem?> Registered = new();
    private static readonly RunLocal<int> AdsOff = new(() => ServiceSettings.Current.Ads.InterstitialsOff);

    /// <summary>The cool-down, in game seconds.</summary>
    public float remainingTime;

    private string maxInterAdUnitId = "";

    public static InterstitialSystem intstance => Registered.Value!;

    /// <summary>Anything but 0 keeps the interstitial away.</summary>
    public static ref int adsOff => ref AdsOff.Value;

    private static (float AfterInterstitial, float AfterReward, float PlayTime) Profile => ABTestingSystem.GetInterManyProfileNumber switch
    {
        1 => (90f, 90f, 300f),
        2 => (150f, 150f, 600f),
        3 => (60f, 180f, 600f),
        _ => (90f, 90f, 600f),
    };

    private bool IsReady => AdService.Current.IsReady(AdFormat.Interstitial, maxInterAdUnitId);

    public static float GetCooldownInterAfterInter() => Profile.AfterInterstitial;

    public static float GetCooldownInterAfterReward() => Profile.AfterReward;

    /// <summary>The play time that must have passed before the very first interstitial.</summary>
    public static float GetCooldownAfterStart() => Profile.PlayTime;

    public void Update() => remainingTime -= Time.Delta;

    public void ResetTime(bool isReward) => remainingTime = isReward ? GetCooldownInterAfterReward() : GetCooldownInterAfterInter();

    public bool CanShowInterstitial() =>
        ABTestingSystem.IsInterstitialsRetest && PlayTimeSystem._playTime > GetCooldownAfterStart() && remainingTime <= 0f && adsOff == 0;

    public void ShowInterstitial()
    {
        // A sale while the warning counts down belongs to the same break, and must neither restart it nor report it again.
        if (!CanShowInterstitial() || InterWarningUIPanel.Instance.IsShown) return;

        Log.Info("TryStartInter");
        if (IsReady)
        {
            Analytics.Send("UserWarningInterstitial");
            InterWarningUIPanel.Instance.Show(Confirm);
            return;
        }

        Log.Info("NotReadyInter");
        Analytics.Send("NotReadyInterstitial");
        Load();
        remainingTime = NotReadyCoolDown;
    }

    public void ShowInterOnUpgrade()
    {
        if (ABTestingSystem.IsUpgrInter) ShowInterstitial();
    }

    /// <summary>Only makes room: the banner itself is <see cref="ApplovinMaxBanner"/>'s.</summary>
    public void InitBanner()
    {
        if (!ABTestingSystem.GetHasBanner) return;
        foreach (var element in elemsUnderBanner) element.AnchoredPosition += new Vector2(0f, BannerLift);
    }

    protected override void OnCreate() => Registered.Value ??= this;

    protected override void OnStart() => StartSequence(SetUp());

    // A frame late, so that the ad layer has started the service.
    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.NextFrame;
        var callbacks = AdService.Current[AdFormat.Interstitial];
        callbacks.LoadFailed += _ => Load();
        callbacks.DisplayFailed += _ => Load();
        callbacks.Hidden += OnClosed;

        maxInterAdUnitId = ServiceSettings.Current.Ads.SaleInterstitialUnit;
        Load();
        ResetTime(isReward: true);
        InitBanner();
    }

    private void Confirm()
    {
        if (!IsReady) return;
        Analytics.Send("StartShowInterstitial");
        AdService.Current.Show(AdFormat.Interstitial, maxInterAdUnitId);
    }

    private void OnClosed()
    {
        Analytics.Send("ShowInterstitial");
        ResetTime(isReward: false);
        Load();
    }

    private void Load() => AdService.Current.Load(AdFormat.Interstitial, maxInterAdUnitId);
}
