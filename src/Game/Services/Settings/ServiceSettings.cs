namespace Ropewake.Game.Services;

/// <summary>The keys, unit ids, tokens and addresses of the services outside the game. An empty address counts as unreachable.</summary>
public sealed record ServiceSettings
{
    private static readonly RunLocal<ServiceSettings> OfRun = new();

    public static ServiceSettings Current
    {
        get => OfRun.Value;
        set => OfRun.Value = value;
    }

    public required AdSettings Ads { get; init; }
    public required AttributionTokens Tokens { get; init; }
    public required ServiceAddresses Addresses { get; init; }
    public required ReferralSettings Referrals { get; init; }
    public required string AttributionAppToken { get; init; }

    /// <summary>What the store knows the game by.</summary>
    public required string ApplicationId { get; init; }
}

/// <param name="LayerInterstitialUnit">For interstitials that an ad button asks for.</param>
/// <param name="SaleInterstitialUnit">For the interstitial after a sale.</param>
/// <param name="InterstitialsOff">1 keeps the interstitial after a sale away for good.</param>
public sealed record AdSettings(
    string Key,
    string RewardedUnit,
    string RewardedCpaUnit,
    string RewardedPremiumUnit,
    string RewardedSimpleUnit,
    string LayerInterstitialUnit,
    string SaleInterstitialUnit,
    string BannerUnit,
    string AppOpenUnit,
    int InterstitialsOff);

/// <summary>What the attribution service knows each event by: six lower-case letters and digits.</summary>
/// <param name="Levels">For reaching level 2, 3, 4, 5 and 6.</param>
/// <param name="Revenue">For ad revenue above 0.5, 1, 2, 3 and 4 USD.</param>
public sealed record AttributionTokens(
    IReadOnlyList<string> Levels,
    IReadOnlyList<string> Revenue,
    string Played100MinutesIn24Hours,
    string Played100MinutesIn48Hours,
    string Played150MinutesIn48Hours,
    string Played200MinutesIn48Hours,
    string RewardedClosed,
    string InterstitialClosed,
    string AppOpenClosed,
    string BannerShown);

/// <param name="Trackers">Tracker ids by the ad networks' names, as the attribution service spells them.</param>
/// <param name="DeepLinkTrackers">The same, as deep links spell them.</param>
public sealed record ReferralSettings(
    string TrackingIdKey, IReadOnlyDictionary<string, string> Trackers, IReadOnlyDictionary<string, string> DeepLinkTrackers);

/// <param name="Geolocation">A base address that ends in "/".</param>
/// <param name="RemoteConfiguration">A base address that ends in "/".</param>
/// <param name="StorePage">The application's id is put after it.</param>
public sealed record ServiceAddresses(
    string ClockCheck,
    string PublicIp,
    string Geolocation,
    string RemoteConfiguration,
    string StorePage,
    string PrivacyPolicy,
    string TermsOfUse);
