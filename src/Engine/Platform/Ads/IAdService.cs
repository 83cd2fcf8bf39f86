namespace Ropewake.Engine.Platform;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
    AppOpen,
}

/// <summary>Loads and shows ads. It calls back on the game's thread, and never from inside a call to load or show.</summary>
public interface IAdService
{
    event Action? Initialized;

    bool IsInitialized { get; }

    /// <summary>Whether the source of the ads can be reached.</summary>
    bool IsReachable { get; }

    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }
    bool VerboseLogging { get; set; }
    IBannerAds Banners { get; }

    /// <summary>The callbacks that all units of a format share.</summary>
    AdCallbacks this[AdFormat format] { get; }

    void Initialize(string key);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    /// <summary>Uses up the loaded ad.</summary>
    void Show(AdFormat format, string unit);
}

/// <summary>A strip at the bottom centre of the screen.</summary>
public interface IBannerAds
{
    /// <summary>In canvas units, for a banner as wide as the screen.</summary>
    float AdaptiveHeight { get; }

    void Create(string unit, Color background, IReadOnlyDictionary<string, string> extraParameters);

    void Show(string unit);

    void Hide(string unit);

    void StartAutoRefresh(string unit);
}

/// <param name="Revenue">In USD.</param>
public sealed record AdInfo(AdFormat Format, string AdUnitIdentifier, double Revenue = 0.0, string NetworkName = "")
{
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeIdentifier { get; init; } = "";

    /// <summary>The format as reports spell it.</summary>
    public string FormatName => Format == AdFormat.Interstitial ? "INTER" : Format.ToString().ToUpperInvariant();
}

/// <summary>Listeners add themselves; only the service calls them. A failure comes with its description.</summary>
public sealed class AdCallbacks
{
    public Action? Loaded { get; set; }
    public Action<string>? LoadFailed { get; set; }
    public Action<string>? DisplayFailed { get; set; }
    public Action? Clicked { get; set; }
    public Action? Expanded { get; set; }
    public Action? Collapsed { get; set; }
    public Action<AdInfo>? RevenuePaid { get; set; }
    public Action? RewardReceived { get; set; }
    public Action? Hidden { get; set; }
}

public static class AdService
{
    private static readonly RunLocal<IAdService> OfRun = new(() => Run.Current.Options.Ads());

    public static IAdService Current => OfRun.Value;
}
