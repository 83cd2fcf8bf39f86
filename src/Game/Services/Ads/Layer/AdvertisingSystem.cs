/*
 * Runs rewarded and interstitial ads from request to result. Each late update takes up the newest
 * rewarded request and, once the timer has run out, the newest interstitial one. A request that
 * can be shown goes through Open, which stops game time and publishes a start event; the
 * subscriber set in OnInitialize then asks the ad service to show the ad. The callbacks wired in
 * Listen finish the work: closing an ad restores time, publishes the outcome and loads the next
 * one. Both formats share the queue and the saved time scale in the keeper component.
 */
namespace Ropewake.Game.Services;

/// <summary>Turns requests into ads, stops game time while such an ad is up, and reports how each one ended.</summary>
public sealed partial class AdvertisingSystem(AdvertisingChannels channels) : LateSystem
{
    private static readonly RunLocal<string> RewardedUnit = new(() => ServiceSettings.Current.Ads.RewardedUnit);

    private readonly IAdService ads = AdService.Current;
    /// <summary>
    /// Read once when the system is built, whereas the rewarded unit is read afresh at each load,
    /// check and show, so setting maxRwAdUnitId takes effect from the next call.
    /// </summary>
    private readonly string maxInterAdUnitId = ServiceSettings.Current.Ads.LayerInterstitialUnit;
    private readonly GlobalEvent startReward = new(nameof(startReward));
    private readonly GlobalEvent startInterstitial = new(nameof(startInterstitial));
    private Entity keeper = null!;
    private AdvertisingData lastRewardedAd = new();
    private AdvertisingData lastInterstitialAd = new();

    // Kept apart from the queue, because a reward may be granted after its ad has closed.
    private AdvertisingData? unpaid;
    /// <summary>
    /// True from the opening of a rewarded ad until it closes. It tells OnRewardGranted whether to
    /// wait for the close or to pay at once.
    /// </summary>
    private bool isRewardedUp;
    private bool isRewardCompleted;

    public static string maxRwAdUnitId
    {
        get => RewardedUnit.Value;
        set => RewardedUnit.Value = value;
    }

    /// <summary>
    /// Returned by reference, so that writing timeScale through it changes the component itself and
    /// not a copy.
    /// </summary>
    private ref AdvertisingDataKeeper Keeper => ref keeper.Get<AdvertisingDataKeeper>();

    public override void OnInitialize()
    {
        keeper = Filter.Of<AdvertisingDataKeeper>().TryFirst(out var existing) ? existing : World.Create();
        keeper.Add<AdvertisingDataKeeper>();

        ads.Initialize(ServiceSettings.Current.Ads.Key);
        ads.HasUserConsent = true;
        ads.DoNotSell = false;
        // The handlers go on before the first load, so that a failure of that load is heard too.
        Listen(ads[AdFormat.Rewarded], ads[AdFormat.Interstitial]);
        LoadRewarded();

        startReward.Subscribe(_ => ads.Show(AdFormat.Rewarded, maxRwAdUnitId));
        startInterstitial.Subscribe(_ => ads.Show(AdFormat.Interstitial, maxInterAdUnitId));
    }

    public override void OnUpdate(float deltaTime)
    {
        CoolDown(deltaTime);
        if (channels.RewardedShow.IsPublished) TakeUpRewarded(channels.RewardedShow.Newest);
        // ResetTime relaunches this timer after either format closes, so a rewarded ad also puts
        // off the next interstitial.
        if (channels.InterstitialShow.IsPublished && channels.Timer.Value.timeLeft <= 0f)
            TakeUpInterstitial(channels.InterstitialShow.Newest);
    }

    /// <summary>Lets game time run again and restarts the pacing of interstitials.</summary>
    public void ResetTime()
    {
        // A saved scale of 0 would leave the game frozen after the ad, so it becomes 1; a saved
        // 0.5 comes back as 0.5.
        Time.Scale = Keeper.timeScale == 0f ? 1f : Keeper.timeScale;
        channels.Timer.LaunchTimer();
    }

    private void Listen(AdCallbacks rewarded, AdCallbacks interstitial)
    {
        interstitial.LoadFailed += OnInterstitialFailed;
        interstitial.DisplayFailed += OnInterstitialFailed;
        interstitial.Clicked += () => channels.InterstitialClicked.PublishNextFrame(lastInterstitialAd);
        interstitial.Hidden += OnInterstitialClosed;
        rewarded.LoadFailed += description => OnRewardedFailed("Rewarded load failed", description);
        rewarded.DisplayFailed += OnRewardedNotShown;
        rewarded.Clicked += () => channels.RewardedClicked.PublishNextFrame(lastRewardedAd);
        rewarded.Hidden += OnRewardedClosed;
        rewarded.RewardReceived += OnRewardGranted;
    }

    private void TakeUpRewarded(AdvertisingData request)
    {
        lastRewardedAd = request;
        // With rewarded ads switched off the player still gets the reward: the request is marked
        // as completed and sent straight down the closing path, without opening an ad.
        if (!channels.ShowRewardedAds.Value)
        {
            (unpaid, isRewardCompleted) = (request, true);
            OnRewardedClosed();
        }
        else if (!ads.IsReachable)
        {
            channels.NoInternet.PublishNextFrame(request.entityId);
        }
        else if (!ads.IsReady(AdFormat.Rewarded, maxRwAdUnitId))
        {
            channels.RewardedShowFailed.PublishNextFrame();
        }
        else
        {
            (unpaid, isRewardedUp) = (request, true);
            Open(request, startReward, channels.RewardedOpened);
        }
    }

    private void TakeUpInterstitial(AdvertisingData request)
    {
        if (!channels.ShowInterstitialAds.Value) return;
        // A request that finds no ad ready is dropped; it only starts a load, from which a later
        // request can profit.
        if (ads.IsReady(AdFormat.Interstitial, maxInterAdUnitId))
            Open(lastInterstitialAd = request, startInterstitial, channels.InterstitialOpened);
        else
            LoadInterstitial();
    }

    private void Open(AdvertisingData request, GlobalEvent start, AdvertisingEvent opened)
    {
        // Clearing first keeps the queue at one entry at most: the request whose ad is being
        // opened.
        Keeper.dataQueue.Clear();
        Keeper.dataQueue.Enqueue(request);
        // The scale must be saved before the next line sets it to 0, or ResetTime would have
        // nothing to restore.
        Keeper.timeScale = Time.Scale;
        Time.Scale = 0f;
        start.PublishNextFrame();
        opened.Publish(request);
    }

    private void OnRewardGranted()
    {
        // Grant and close may come in either order. A grant during the ad only sets the flag, and
        // the close pays; a grant after the close pays here, with the request still held in
        // unpaid.
        if (isRewardedUp) isRewardCompleted = true;
        else Pay();
        LoadRewarded();
    }

    private void OnRewardedClosed()
    {
        ResetTime();
        Keeper.dataQueue.Clear();
        if (isRewardCompleted) Pay();
        isRewardedUp = isRewardCompleted = false;
        LoadRewarded();
    }

    private void Pay()
    {
        // A grant with no request waiting is still published, under NoPlacement. Clearing unpaid
        // afterwards keeps one request from being named in two payments.
        channels.RewardedCompleted.PublishNextFrame(unpaid ?? new AdvertisingData(AdvertisingData.NoPlacement));
        unpaid = null;
    }

    private void OnInterstitialClosed()
    {
        ResetTime();
        channels.InterstitialCompleted.PublishNextFrame(TakeRequest() ?? new AdvertisingData(AdvertisingData.NoPlacement));
        LoadInterstitial();
    }

    private AdvertisingData? TakeRequest() => Keeper.dataQueue.TryDequeue(out var request) ? request : null;

    private void LoadRewarded()
    {
        owesRewardedLoad = false;
        ads.Load(AdFormat.Rewarded, maxRwAdUnitId);
    }

    private void LoadInterstitial() => ads.Load(AdFormat.Interstitial, maxInterAdUnitId);
}
