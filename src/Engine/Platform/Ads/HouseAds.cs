namespace Ropewake.Engine.Platform;

/// <summary>Where house ads are drawn. It tells <see cref="HouseAds"/> what the player does with them.</summary>
public interface IHouseAdScreen
{
    float BannerHeight { get; }

    void OpenCard(AdFormat format);

    void ShowCountdown(float secondsLeft);

    void CloseCard();

    /// <summary>Also called for a banner that is up, to give it a new text.</summary>
    void ShowBanner(Color background);

    void HideBanner();
}

/// <summary>The game's own ads: always at hand, worth nothing, and one card at a time.</summary>
public sealed partial class HouseAds : IAdService
{
    public const float CardSeconds = 5f;

    private const string Network = "House";

    private readonly AdCallbacks[] callbacks = [.. Enum.GetValues<AdFormat>().Select(_ => new AdCallbacks())];
    private readonly HashSet<(AdFormat, string)> loaded = [];
    private Tween? countdown;

    public event Action? Initialized;

    /// <summary>Nothing is ready without one.</summary>
    public IHouseAdScreen? Screen { get; set; }

    /// <summary>The format of the card that is up. The game is suspended meanwhile, since the player can neither see nor steer.</summary>
    public AdFormat? Showing
    {
        get;
        private set => (field, Run.Current.Clock.IsSuspended) = (value, value is not null);
    }

    public bool IsInitialized { get; private set; }
    public bool IsReachable => true;
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool VerboseLogging { get; set; }

    public AdCallbacks this[AdFormat format] => callbacks[(int)format];

    public void Initialize(string key)
    {
        IsInitialized = true;
        Callbacks.Raise(Initialized);
    }

    public void Load(AdFormat format, string unit)
    {
        if (loaded.Add((format, unit))) Soon(() => Callbacks.Raise(this[format].Loaded));
    }

    public bool IsReady(AdFormat format, string unit) => Screen is not null && Showing is null && loaded.Contains((format, unit));

    public void Show(AdFormat format, string unit)
    {
        if (!IsReady(format, unit))
        {
            Soon(() => Callbacks.Raise(this[format].DisplayFailed, "No ad is ready."));
            return;
        }

        loaded.Remove((format, unit));
        OpenCard(format);
        Soon(() => ReportImpression(format, unit));
    }

    public void TapCard()
    {
        if (Showing is { } format) Callbacks.Raise(this[format].Clicked);
    }

    /// <summary>Before its countdown has ended, a rewarded ad earns nothing.</summary>
    public void CloseCard()
    {
        if (Showing is not { } format) return;
        Showing = null;
        countdown?.Kill();
        Screen?.CloseCard();
        Callbacks.Raise(format == AdFormat.Banner ? this[format].Collapsed : this[format].Hidden);
    }

    private static void Soon(Action callback) => Tween.After(0f, callback);

    private void OpenCard(AdFormat format)
    {
        Showing = format;
        Screen!.OpenCard(format);
        Screen.ShowCountdown(CardSeconds);
        countdown = Tween.Value(CardSeconds, 0f, CardSeconds, Screen.ShowCountdown).Eased(Ease.Linear).InRealTime().OnComplete(Finish);
    }

    private void Finish()
    {
        if (Showing == AdFormat.Rewarded) Callbacks.Raise(this[AdFormat.Rewarded].RewardReceived);
        CloseCard();
    }

    private void ReportImpression(AdFormat format, string unit) =>
        Callbacks.Raise(this[format].RevenuePaid, new AdInfo(format, unit, NetworkName: Network));
}
