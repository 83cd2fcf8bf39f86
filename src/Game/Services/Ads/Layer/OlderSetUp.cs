/*
 * Fills run-local ad keys from global variables, adds a single-instance pause object to the scene,
 * declares banner events and a button filter, and swaps the first entry of an initializer list.
 * The pieces don't call one another, apart from two pairs: MoPubInitializer writes MoPubKeys, and
 * IronSourceInitializer creates IronSourceOnPause. The keys hold nothing useful until
 * MoPubInitializer has run.
 */
namespace Ropewake.Game.Services;

// What is left of earlier ways to start the ads. It still runs at start-up, and none of it bears on play.

public static class MoPubKeys
{
    /// <summary>
    /// One tuple holds all four keys, and the properties return references to its fields, so
    /// assigning to a property writes into the stored tuple.
    /// </summary>
    private static readonly RunLocal<(string? Game, string? Interstitial, string? Rewarded, string? Banner)> Keys = new();

    public static ref string? gameKey => ref Keys.Value.Game;
    public static ref string? interstitialKey => ref Keys.Value.Interstitial;
    public static ref string? rewardedKey => ref Keys.Value.Rewarded;
    public static ref string? bannerKey => ref Keys.Value.Banner;
}

public sealed class MoPubInitializer : Initializer
{
    public GlobalVariable<string> MoPubGameKey { get; init; } = new(nameof(MoPubGameKey), "");
    public GlobalVariable<string> MoPubInterstitialKey { get; init; } = new(nameof(MoPubInterstitialKey), "");
    public GlobalVariable<string> MoPubRewardedKey { get; init; } = new(nameof(MoPubRewardedKey), "");
    public GlobalVariable<string> MoPubBannerKey { get; init; } = new(nameof(MoPubBannerKey), "");

    /// <summary>
    /// Copies the values as they are at this moment; a variable that changes later does not reach
    /// MoPubKeys unless this runs again.
    /// </summary>
    public override void OnInitialize()
    {
        MoPubKeys.gameKey = MoPubGameKey.Value;
        MoPubKeys.interstitialKey = MoPubInterstitialKey.Value;
        MoPubKeys.rewardedKey = MoPubRewardedKey.Value;
        MoPubKeys.bannerKey = MoPubBannerKey.Value;
    }
}

public sealed class IronSourceInitializer : Initializer
{
    public override void OnInitialize() => Scene.Current.Add(new SceneObject(nameof(IronSourceOnPause)).With(new IronSourceOnPause()));
}

public sealed class IronSourceOnPause : Behaviour
{
    private static readonly RunLocal<IronSourceOnPause?> Registered = new();

    public static IronSourceOnPause? instance => Registered.Value;

    protected override void OnCreate()
    {
        // The first instance registers itself and stays. For a second one the assignment yields
        // the first, the comparison fails, and the newcomer destroys its owner.
        if ((Registered.Value ??= this) != this) Owner.Destroy();
    }
}

public sealed class BannerAdEventsInitializer : Initializer
{
    /// <summary>
    /// Each event takes its name from its property, so renaming a property here renames the event
    /// too.
    /// </summary>
    public GlobalEvent bannerAdLoaded { get; } = new(nameof(bannerAdLoaded));
    public GlobalEvent bannerAdLoadFailed { get; } = new(nameof(bannerAdLoadFailed));
    public GlobalEvent bannerAdClicked { get; } = new(nameof(bannerAdClicked));
    public GlobalEvent bannedAdScreenPresented { get; } = new(nameof(bannedAdScreenPresented));
    public GlobalEvent bannerAdScreenDismissed { get; } = new(nameof(bannerAdScreenDismissed));
    public GlobalEvent bannerAdLeftApplication { get; } = new(nameof(bannerAdLeftApplication));
}

public sealed class RewardedButtonInteractability : Initializer
{
    public Filter Buttons { get; } = Filter.Of<AdvertisingButtonComponent>().With<CoreInitializedMarker>();
}

/// <summary>Must come alive before the installer that reads the list.</summary>
public sealed class AdvertisingBinderMultiPlatformFix(IList<Initializer> initializers, Initializer AndroidBinder) : Behaviour
{
    public Initializer? iOSBinder { get; init; }

    protected override void OnCreate()
    {
        Log.Warning("Set Advertising System Binder to:");
        Log.Warning(nameof(AndroidBinder));
        // Replaces the entry instead of inserting one, so the list keeps its length and its former
        // first initializer drops out. An empty list makes the indexer throw.
        initializers[0] = AndroidBinder;
    }
}
