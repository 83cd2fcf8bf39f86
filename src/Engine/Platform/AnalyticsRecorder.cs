/*
 * Funnels the reporting calls of three analytics interfaces through one private method, which
 * wraps each in a report and hands it to the given delegate. The channel tells the kind of call,
 * the name its event, token or attribute. Nothing is stored here, so keeping reports is up to the
 * delegate.
 */
namespace Ropewake.Engine.Platform;

public enum AnalyticsChannel
{
    Record,
    Direct,
    Profile,
    AdRevenue,
    Audience,
    Attribution,
}

/// <param name="Data">A map of parameters, a text, a number or nothing.</param>
public sealed record AnalyticsReport(AnalyticsChannel Channel, string Name, object? Data);

/// <summary>Stands in for all the analytics services by turning every call into one plain report.</summary>
public sealed class AnalyticsRecorder(Action<AnalyticsReport> record) : IAnalyticsServices
{
    public static AnalyticsRecorder Nowhere { get; } = new(static _ => { });

    /// <summary>
    /// The map is passed on uncopied, so a later change to it shows in the report.
    /// </summary>
    public void ReportRecord(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Record(AnalyticsChannel.Record, name, parameters);

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Record(AnalyticsChannel.Direct, name, parameters);

    public void ReportEvent(string name, string text) => Record(AnalyticsChannel.Direct, name, text);

    public void ReportProfile(params IReadOnlyList<ProfileAttribute> attributes)
    {
        // One report per attribute, so an empty list records nothing. Counter("coins", 5) gives
        // the name "coins" with the map "add" = 5, while Number or Text gives "set".
        foreach (var (name, value, isIncrement) in attributes)
            Record(AnalyticsChannel.Profile, name, new Dictionary<string, object> { [isIncrement ? "add" : "set"] = value });
    }

    /// <summary>
    /// Shares its channel with TrackAdRevenue; only the name, "app" or "attribution", tells them
    /// apart.
    /// </summary>
    public void ReportAdRevenue(AdRevenue revenue) => Record(AnalyticsChannel.AdRevenue, "app", revenue);

    public void ReportReferral(string address) => Record(AnalyticsChannel.Direct, "referral", address);

    /// <summary>Nothing leaves the device either way.</summary>
    public void SendStatistics(bool allowed) { }

    /// <summary>Nothing is held back here.</summary>
    public void SendBuffered() { }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Record(AnalyticsChannel.Audience, name, parameters);

    public void TrackEvent(string token, IReadOnlyDictionary<string, object>? partnerParameters = null) =>
        Record(AnalyticsChannel.Attribution, token, partnerParameters);

    public void TrackAdRevenue(AdRevenue revenue) => Record(AnalyticsChannel.AdRevenue, "attribution", revenue);

    /// <summary>
    /// Runs the delegate before returning, so it must not throw: IAnalyticsServices forbids that.
    /// </summary>
    private void Record(AnalyticsChannel channel, string name, object? data) => record(new AnalyticsReport(channel, name, data));
}
