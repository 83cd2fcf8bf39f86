/*
 * Runs the gift as two alternating countdowns. Update lowers the one for the present state, and
 * Display switches the state and restarts both. Showing also draws a kind that can pay something,
 * stores it in currentAdType and rewardCost, and raises OnGetAd, so listeners can read both
 * fields. RewardedAd copies rewardCost on a tap and pays it later.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Services;

/// <summary>The gift that comes and goes on a timer, with a reward sized from the player's income.</summary>
public sealed class AppearingAd(GlobalVariable<float> boatCurrentHealth, Button button, CanvasGroup canvasGroup, Label name)
    : Behaviour, IUpdate
{
    private const float VeteranSeconds = 3600f;
    private const float CaviarSeconds = 1200f;
    private const float MoneyMinutes = 3f;
    private const float VeteranMoneyMinutes = 5f;
    private const float CaviarMinutes = 6f;
    private const float SpecialFishMinutes = 10f;
    /// <summary>
    /// Eight units of MiniCaviar income count as one of Caviar.
    /// </summary>
    private const float MiniCaviarWorth = 0.125f;

    public bool isShowRewardButton;

    /// <summary>Game seconds until it leaves.</summary>
    public float activeTime;

    /// <summary>Game seconds until it may come.</summary>
    public float appearTime;

    public AdType currentAdType;
    public Cost rewardCost;

    private readonly AdsBalance.DefaultRewardedAd template = AdsBalance.Ads.gift;

    /// <summary>Raised at each showing, once the reward has been picked.</summary>
    public event Action? OnGetAd;

    public static AdsBalance.DefaultRewardedAd getAdsSettings() =>
        ABTestingSystem.GetRewardedCooldownExperementalCohort ? AdsBalance.Ads.fastGift : AdsBalance.Ads.gift;

    public static bool AdIsReady() => AdService.Current.IsReady(AdFormat.Rewarded, AdvertisingSystem.maxRwAdUnitId);

    public static float GetRes(ReadOnlySpan<Cost> costs, Currency.Type type) => ResourceIncomeHelper.GetRes(costs, type);

    public bool BoatIsAlive() => boatCurrentHealth.Value > 0f;

    public void Update()
    {
        if (isShowRewardButton)
        {
            activeTime -= Time.Delta;
            if (activeTime <= 0f) Display(false);
        }
        else
        {
            appearTime -= Time.Delta;
            // The countdown runs on below zero while no ad is ready or the boat has no health, so
            // the gift comes on the first frame when both conditions hold.
            if (appearTime <= 0f && AdIsReady() && BoatIsAlive()) Display(true);
        }
    }

    public void Display(bool show)
    {
        // Read at each switch, so an overridden answer takes effect from the next showing or
        // hiding.
        var settings = getAdsSettings();
        (isShowRewardButton, activeTime, appearTime) = (show, settings.activeTime, settings.appearTime);
        canvasGroup.SetActive(show);
        if (!show) return;

        PickReward();
        RewardedAd.Report("ChestAppear", rewardCost);
        OnGetAd?.Invoke();
    }

    protected override void OnCreate()
    {
        name.Text = template.name;
        // Display sets appearTime to the usual pause, so the first wait must be assigned after it.
        // That wait is the template's 40 seconds even when later pauses are fastGift's 20.
        Display(false);
        appearTime = template.firstAppearTime;
        // Hiding leaves rewardCost alone, so another handler of the same click can still read it.
        button.Clicked += () => Display(false);
    }

    private static float Income(Currency.Type type) => GetRes(ResourceIncomeHelper.instance.cachedPrice, type);

    /// <summary>
    /// Null means that this kind can't be offered now and PickReward draws again. Caviar needs more
    /// than 1200 seconds of play; for fish, "is var" only names the result and found decides.
    /// </summary>
    private static Cost? Offer(AdType kind) => kind switch
    {
        AdType.money => MoneyOffer(),
        AdType.caviar when PlayTimeSystem._playTime > CaviarSeconds =>
            WholeOffer(Caviar, (Income(Caviar) + Income(MiniCaviar) * MiniCaviarWorth) * CaviarMinutes),
        AdType.specialFish when ResourceIncomeHelper.instance.GetNeedableFish(out var found) is var needed && found =>
            WholeOffer(needed, Income(needed) * SpecialFishMinutes),
        _ => null,
    };

    /// <summary>
    /// With an income of 200, a coefficient of 1 and 4000 seconds played, the offer is 1 * 5 * 200
    /// = 1000. The amount is not rounded and may be zero.
    /// </summary>
    private static Cost MoneyOffer()
    {
        var minutes = PlayTimeSystem._playTime > VeteranSeconds ? VeteranMoneyMinutes : MoneyMinutes;
        return new Cost(Money, ABTestingSystem.GetRewardValueKoef * minutes * Income(Money));
    }

    /// <summary>
    /// Refuses amounts that round to zero: 0.4 gives null, and so does 0.5, because MathF.Round
    /// takes midpoints to the even number. 1.5 becomes 2.
    /// </summary>
    private static Cost? WholeOffer(Currency.Type type, float amount) =>
        MathF.Round(amount * ABTestingSystem.GetRewardValueKoef) is > 0f and var whole ? new Cost(type, whole) : null;

    // Money is never refused, so the drawing ends.
    private void PickReward()
    {
        Cost? offer;
        // Each draw overwrites currentAdType, so after the loop it matches the accepted offer.
        do offer = Offer(currentAdType = (AdType)Chance.Rules.Next((int)AdType.max));
        while (offer is null);
        rewardCost = offer.Value;
    }
}

public static class CanvasGroupExtension
{
    public static void SetActive(this CanvasGroup group, bool active) => group.SetShown(active);
}
