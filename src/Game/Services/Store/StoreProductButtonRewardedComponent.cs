namespace Ropewake.Game.Services;

/// <summary>A product that is earned with a rewarded ad, a few times over, and then locks for a while.</summary>
public struct StoreProductButtonRewardedComponent
{
    public string placement;

    /// <summary>Shows the time left, or <see cref="defaultText"/> while unlocked.</summary>
    public Label? textField;

    public Label textCount;
    public string currencyName;
    public BigInteger rewardAmount;

    /// <summary>How long it locks.</summary>
    public int timeInSeconds;

    public string defaultText;
    public string storeId;
    public Button button;

    /// <summary>False grants at once, without counting.</summary>
    public bool showAds;

    /// <summary>In seconds since 1970 on the local clock; 0 while unlocked.</summary>
    public int timeToUnlock;

    /// <summary>Uses between two locks; with 0 it locks after every use.</summary>
    public int count;

    public int currentCount;

    internal int shownSeconds;

    internal readonly string CountKey => storeId + nameof(currentCount);
}

public sealed class StoreProductButtonRewardedProvider(StoreProductButtonRewardedComponent data)
    : Provider<StoreProductButtonRewardedComponent>(data)
{
    protected override void Initialize() => Data.button ??= Owner.Get<Button>();
}

/// <summary>On a store button that has been wired.</summary>
public struct InitRewardMarker;

/// <summary>On a store button whose product has been earned and not yet paid.</summary>
public struct RewardMarker;

/// <summary>Pays each earned product once.</summary>
public sealed class StoreRewardSystem : UpdateSystem
{
    private readonly Filter earned = Filter.Of<StoreProductButtonRewardedComponent>().With<RewardMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in earned)
        {
            entity.Remove<RewardMarker>();
            var product = entity.Get<StoreProductButtonRewardedComponent>();
            Currency.currencies += new Cost(Enum.Parse<Currency.Type>(product.currencyName), (float)product.rewardAmount);
            Audio.instance.Play(Audio.SoundsType.Income);
        }
    }
}
