namespace Ropewake.Game.Services;

/// <summary>A request for an ad, which every outcome carries back to the button that asked.</summary>
public sealed class AdvertisingData
{
    public const string NoPlacement = "none";

    public int entityId;
    public string placement = NoPlacement;

    public AdvertisingData() { }

    public AdvertisingData(string placement) => this.placement = placement;

    public AdvertisingData(int entityId, string placement) => (this.entityId, this.placement) = (entityId, placement);

    public override string ToString() => $"EntityId:{entityId} Placement:{placement}";
}

public sealed class AdvertisingEvent(string name) : GlobalEvent<AdvertisingData>(name);

public readonly record struct IronSourceError(string? code);

public readonly record struct ErrorData(IronSourceError ironSourceError, int entityId)
{
    public const int NoRequest = -404;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"EntityId:{entityId} Error:{ironSourceError.code}  ");
}

public sealed class IronSourceErrorEvent(string name) : GlobalEvent<ErrorData>(name)
{
    public override string Serialize(ErrorData value) => value.ToString();

    public override ErrorData Deserialize(string text) => throw new NotSupportedException("Ad failures are never stored.");
}

public struct AdvertisingDataKeeper()
{
    /// <summary>Holds the request whose ad is being shown, and never more than that one.</summary>
    public Queue<AdvertisingData> dataQueue = new();

    /// <summary>As it was when an ad last stopped game time.</summary>
    public float timeScale;
}

/// <summary>The requests that the ad layer takes, the outcomes that it reports, and its switches.</summary>
public sealed class AdvertisingChannels
{
    public AdvertisingEvent RewardedShow { get; } = new(nameof(RewardedShow));
    public AdvertisingEvent RewardedOpened { get; } = new(nameof(RewardedOpened));
    public AdvertisingEvent RewardedClicked { get; } = new(nameof(RewardedClicked));
    public AdvertisingEvent RewardedCompleted { get; } = new(nameof(RewardedCompleted));
    public GlobalEvent RewardedShowFailed { get; } = new(nameof(RewardedShowFailed));
    public IronSourceErrorEvent RewardedShowFailedError { get; } = new(nameof(RewardedShowFailedError));
    public AdvertisingEvent InterstitialShow { get; } = new(nameof(InterstitialShow));
    public AdvertisingEvent InterstitialOpened { get; } = new(nameof(InterstitialOpened));
    public AdvertisingEvent InterstitialClicked { get; } = new(nameof(InterstitialClicked));
    public AdvertisingEvent InterstitialCompleted { get; } = new(nameof(InterstitialCompleted));
    public IronSourceErrorEvent InterstitialFailed { get; } = new(nameof(InterstitialFailed));

    /// <summary>Carries the id of the entity that asked.</summary>
    public GlobalEvent<int> NoInternet { get; } = new(nameof(NoInternet));

    /// <summary>A request for an interstitial is dropped while it runs.</summary>
    public required TimerVariable Timer { get; init; }

    /// <summary>False grants every rewarded request without an ad.</summary>
    public required GlobalVariable<bool> ShowRewardedAds { get; init; }

    /// <summary>False drops every request for an interstitial.</summary>
    public required GlobalVariable<bool> ShowInterstitialAds { get; init; }
}
