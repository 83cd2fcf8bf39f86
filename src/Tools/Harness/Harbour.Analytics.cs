namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>The data of every report of that name so far, on whichever channel.</summary>
    public List<object?> Reported(string name) => [.. Reports.Where(report => report.Name == name).Select(report => report.Data)];

    /// <summary>How often each event has been sent, leaving out profile updates and revenue.</summary>
    public Dictionary<string, int> EventCounts() => Reports
        .Where(report => report.Channel is not (AnalyticsChannel.Profile or AnalyticsChannel.AdRevenue))
        .CountBy(report => report.Name)
        .ToDictionary();
}
