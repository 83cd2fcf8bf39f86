/*
 * Shows a reward that the player can take by spending one key. OpenWindow stores the reward, from
 * which the matching key is derived, and GetKeyReward exchanges the two. CoverKey runs at each
 * opening and on currency changes, so the cover follows the player's keys.
 */
namespace Ropewake.Game.Services;

/// <summary>Offers a gift's reward for an ad or for a key of its kind.</summary>
public sealed class RewardedAdWindow(WindowProvider windowProvider, GlobalEvent<string> openWindow) : Behaviour
{
    private string windowName = "";

    public required Label rewardText { get; init; }
    public required Image icon { get; init; }
    public required Image iconKey { get; init; }

    /// <summary>Covers the key button while the player has no such key.</summary>
    public required SceneObject panelDisableKey { get; init; }

    public Cost currentReward { get; private set; }

    private (Currency.Type type, float value) OneKey => (GetKeyType(currentReward.type), 1f);

    /// <summary>
    /// Every type but money and caviar falls to the special fish key, so one key serves whichever
    /// fish the gift holds.
    /// </summary>
    public static Currency.Type GetKeyType(Currency.Type type) => type switch
    {
        Currency.Type.Money => Currency.Type.KeyMoney,
        Currency.Type.Caviar => Currency.Type.KeyCaviar,
        _ => Currency.Type.KeySpecialFish,
    };

    public void OpenWindow(Currency.Type type, float amount)
    {
        // Must come first, because OneKey and CoverKey work from the stored reward.
        currentReward = new Cost(type, amount);
        rewardText.Text = amount.Format();
        openWindow.PublishNextFrame(windowName);
        icon.Sprite = IconCurrencies.IconOf(type);
        iconKey.Sprite = IconCurrencies.IconOf(OneKey.type);
        CoverKey();
        RewardedAd.Report("ChestOpen", currentReward);
    }

    /// <returns>False, with nothing paid, when the player has no key.</returns>
    public bool GetKeyReward()
    {
        // Checked before either change, so a refusal leaves the currencies as they were. One key
        // pays for the whole reward, whatever its size.
        if (Currency.currencies < OneKey) return false;

        Currency.currencies += currentReward.getTuple();
        Currency.currencies -= OneKey;
        Run.Current.RequestFlush();
        RewardedAd.Report("KeyUsed", currentReward);
        return true;
    }

    protected override void OnCreate()
    {
        windowName = windowProvider.Data.windowName;
        Currency.currencies.Subscribe(_ => CoverKey());
    }

    private void CoverKey() => panelDisableKey.SetActive(Currency.currencies < OneKey);
}
