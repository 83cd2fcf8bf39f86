/*
 * Mirrors AppearingAd in two ways: the slider is polled each frame while the gift is shown, and
 * the text and icons change only when OnGetAd announces a new reward.
 */
namespace Ropewake.Game.Services;

/// <summary>Shows on the gift what it holds and how long it will stay.</summary>
public sealed class AppearingAdSliderValue(AppearingAd appearingAd, Slider slider, Label text, Image iconCurrency) : Behaviour, IUpdate
{
    public required SceneObject imageMoney { get; init; }
    public required SceneObject imageCaviar { get; init; }
    public required SceneObject imageSpecialFish { get; init; }

    public void Update()
    {
        // Falls from 1 to 0: with 4 of 10 seconds left it is 0.4.
        if (appearingAd.isShowRewardButton) slider.Value = appearingAd.activeTime / AppearingAd.getAdsSettings().activeTime;
    }

    protected override void OnStart() => appearingAd.OnGetAd += Refresh;

    /// <summary>
    /// Keeps the gift from calling Refresh on a destroyed view.
    /// </summary>
    protected override void OnDestroy() => appearingAd.OnGetAd -= Refresh;

    private void Refresh()
    {
        text.Text = appearingAd.rewardCost.value.Format();
        iconCurrency.Sprite = IconCurrencies.IconOf(appearingAd.rewardCost.type);
        imageMoney.SetActive(appearingAd.currentAdType == AdType.money);
        imageCaviar.SetActive(appearingAd.currentAdType == AdType.caviar);
        imageSpecialFish.SetActive(appearingAd.currentAdType == AdType.specialFish);
    }
}
