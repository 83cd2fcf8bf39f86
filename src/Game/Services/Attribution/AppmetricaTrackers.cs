/*
 * Reports attribution data as an event, remembers its network and campaign, and then reports a
 * referral link. The network is turned into a tracker id from the settings, and Referrals, which
 * TenjinInit uses as well, builds the link from that id.
 */
namespace Ropewake.Game.Services;

/// <summary>
/// Can pass on to the app analytics where the player came from. Nothing registers its handler, so the campaign stays unknown.
/// </summary>
public sealed class AppmetricaTrackers : Behaviour
{
    private const string Scheme = "vornvenom";

    private static readonly RunLocal<(string? Network, string? Campaign)> Source = new();

    public static string? CampaignName => Source.Value.Campaign;
    public static string? Network => Source.Value.Network;

    public static void AdjustAttributionChangedDelegate(AttributionData data)
    {
        Analytics.App.ReportEvent("attribution_callback", new Dictionary<string, object>
        {
            ["adgroup"] = data.Adgroup!,
            ["adid"] = data.Adid!,
            ["campaign"] = data.Campaign!,
            ["clickLabel"] = data.ClickLabel!,
            ["costAmount"] = data.CostAmount!,
            ["costCurrency"] = data.CostCurrency!,
            ["network"] = data.Network!,
            ["trackerName"] = data.TrackerName!,
            ["trackerToken"] = data.TrackerToken!,
            ["creative"] = data.Creative!,
        });
        // Must come before the next line, which reads both values back through the properties.
        Source.Value = (data.Network, data.Campaign);
        ReportReferral(Network, CampaignName);
    }

    public static void ReportReferral(string? network, string? campaign) => Referrals.Report(Scheme, GetTrackerID(network), campaign);

    /// <summary>
    /// A null key would make the lookup throw, hence the fallback. An unlisted network gives null,
    /// and Report then sends nothing.
    /// </summary>
    public static string? GetTrackerID(string? network) => ServiceSettings.Current.Referrals.Trackers.GetValueOrDefault(network ?? "");
}

internal static class Referrals
{
    public static void Report(string scheme, string? trackerId, string? campaign)
    {
        if (trackerId is null) return;
        // Escaping keeps the key inside the referrer value: with key "k=", id "abc" and campaign
        // "Big Sale" the query reads referrer=k%3Dabc&campaign_name=Big%20Sale.
        var key = Uri.EscapeDataString(ServiceSettings.Current.Referrals.TrackingIdKey);
        Analytics.App.ReportReferral($"{scheme}://?referrer={key}{trackerId}&campaign_name={Uri.EscapeDataString(campaign ?? "")}");
    }
}
