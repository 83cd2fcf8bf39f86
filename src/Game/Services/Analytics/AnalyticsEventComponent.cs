namespace Ropewake.Game.Services;

/// <summary>An event on its way out. The dispatcher sends it in the next late pass and removes its entity.</summary>
public struct AnalyticsEventComponent
{
    /// <summary>Names parted by ";", or blank for every provider.</summary>
    public string? providerName;

    public string? eventName;
    public string? revenueProductId;
    public double revenueValue;
    public string? revenueCurrency;
    public string? revenueTransactionId;
    public string? revenueReceipt;
    public Dictionary<string, object>? customData;

    public override readonly string ToString()
    {
        var text = customData is null ? eventName ?? "" : $"{eventName} {Flatten(customData)}";
        return string.IsNullOrWhiteSpace(revenueTransactionId)
            ? text
            : $"{text} Id:{revenueProductId} Price:{revenueValue} Currency:{revenueCurrency} TransactionId:{revenueTransactionId}";
    }

    private static string Flatten(Dictionary<string, object> map) => string.Concat(map.Select(entry =>
        $"{entry.Key}={(entry.Value is Dictionary<string, object> nested ? ">" + Flatten(nested) : entry.Value)}{Environment.NewLine}"));
}

/// <summary>The ways by which a report leaves the game.</summary>
public static class Analytics
{
    public static IAppAnalytics App => Run.Current.Options.Analytics;
    public static IAudienceAnalytics Audience => Run.Current.Options.Analytics;
    public static IAttribution Attribution => Run.Current.Options.Analytics;

    /// <summary>The usual way: a record for the dispatcher.</summary>
    public static void Send(string eventName, params ReadOnlySpan<(string Key, object Value)> parameters) =>
        EntityWorld.Current.Create().Set(new AnalyticsEventComponent
        {
            providerName = AppMetricaProvider.Name,
            eventName = eventName,
            customData = Map(parameters),
        });

    public static Dictionary<string, object> Map(params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var map = new Dictionary<string, object>(parameters.Length);
        foreach (var (key, value) in parameters) map[key] = value;
        return map;
    }
}
