/*
 * Gives tests full control over ads in a running game. Load records the format and, if Fills is
 * set, makes the ad ready at once; Show uses it up and records it. What follows, such as a close,
 * a reward or a failure, happens when the test invokes a callback from the indexer.
 */
namespace Ropewake.Tests.Game.Services;

/// <summary>An ad service that does nothing by itself: the test loads, fails, pays and closes.</summary>
public sealed class ScriptedAds : IAdService
{
    /// <summary>
    /// One set for each format, found by the number of the enum value, so that number must stay
    /// below four.
    /// </summary>
    private readonly AdCallbacks[] callbacks = [new(), new(), new(), new()];

    public event Action? Initialized;

    /// <summary>Whether a load succeeds at once; otherwise it never ends.</summary>
    public bool Fills { get; set; } = true;

    public HashSet<(AdFormat, string)> Loaded { get; } = [];
    public List<AdFormat> Loads { get; } = [];
    public List<AdFormat> Shows { get; } = [];
    public AdCallbacks Rewarded => this[AdFormat.Rewarded];
    public AdCallbacks Interstitial => this[AdFormat.Interstitial];

    public bool IsInitialized { get; private set; }
    public bool IsReachable { get; set; } = true;
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool VerboseLogging { get; set; }
    public IBannerAds Banners => throw new NotSupportedException("The banner is tested with the house ads.");

    public AdCallbacks this[AdFormat format] => callbacks[(int)format];

    /// <summary>
    /// The cast throws if the running game was not started with this service.
    /// </summary>
    public static ScriptedAds Current => (ScriptedAds)AdService.Current;

    public static Harbour StartGame(bool fills = true) =>
        Harbour.Start(Stage.Fresh, options => options with { Ads = () => new ScriptedAds { Fills = fills } });

    public void Initialize(string key)
    {
        // Set before the event so that its handlers already read true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void Load(AdFormat format, string unit)
    {
        Loads.Add(format);
        if (Fills) Loaded.Add((format, unit));
    }

    public bool IsReady(AdFormat format, string unit) => Loaded.Contains((format, unit));

    public void Show(AdFormat format, string unit)
    {
        // A loaded ad serves one show; showing without a load fails the test here.
        Loaded.Remove((format, unit)).ShouldBeTrue($"No {format} ad was loaded.");
        Shows.Add(format);
    }
}
