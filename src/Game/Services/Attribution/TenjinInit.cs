/*
 * Takes the data of a deferred deep link and reports it to the app analytics: progress steps, a
 * referral link, two profile attributes and the data itself. OnDeferredDeeplinkReceived runs
 * Receive under a guard, and Receive leaves the network and campaign to ReportSource.
 */
namespace Ropewake.Game.Services;

/// <summary>Can pass on the link that brought a new player. Its service is never started, so nothing calls the handler.</summary>
public sealed class TenjinInit : Behaviour
{
    private const string Scheme = "vornnv";
    private const string NoData = "no data";

    public static void OnDeferredDeeplinkReceived(IReadOnlyDictionary<string, string?>? data) => Callbacks.Guard(data, Receive);

    public static void ReportReferral(string? network, string? campaign) => Referrals.Report(Scheme, GetTrackerID(network), campaign);

    public static string? GetTrackerID(string? network) =>
        ServiceSettings.Current.Referrals.DeepLinkTrackers.GetValueOrDefault(network ?? "");

    private static void Receive(IReadOnlyDictionary<string, string?>? data)
    {
        // Each step is reported as soon as it is reached, so the last one shows how far a link
        // got: empty data leaves only this one.
        ReportStep("deeplink_received");
        if (data is null or { Count: 0 }) return;

        ReportStep("deeplink_data_isnotnull");
        // A missing entry stops here just as "False" does; any other value, even null, counts as a
        // first session.
        if (!data.TryGetValue("is_first_session", out var first) || "false".Equals(first, StringComparison.OrdinalIgnoreCase)) return;

        ReportStep("deeplink_data_is_first_session");
        ReportSource(data.GetValueOrDefault("ad_network"), data.GetValueOrDefault("campaign_name"));
        // Entries without a key or a value are left out, so an empty campaign_name does not appear
        // in the event.
        Analytics.App.ReportEvent("attribution_data", data
            .Where(entry => entry.Key.Length > 0 && !string.IsNullOrEmpty(entry.Value))
            .ToDictionary(entry => entry.Key, entry => (object)entry.Value!));
        Analytics.App.SendBuffered();
    }

    private static void ReportSource(string? network, string? campaign)
    {
        // Without a network the campaign is replaced too, even if one was given, and no referral
        // is sent; the profile is still written.
        if (string.IsNullOrEmpty(network))
        {
            ReportStep("received_no_network");
            (network, campaign) = (NoData, NoData);
        }
        else
        {
            ReportReferral(network, campaign);
        }

        Analytics.App.ReportProfile(
            ProfileAttribute.Text("Marketing network", network), ProfileAttribute.Text("Marketing campaing", campaign ?? ""));
    }

    private static void ReportStep(string step) => Analytics.App.ReportEvent("attribution_step", Analytics.Map(("step", step)));
}
