/*
 * Drains analytics records in the late pass: each entity's record goes to the providers it names,
 * and the entity is then destroyed, so a record is handed out once. A new provider must implement
 * IAnalyticsProvider and be entered in the dictionary under the name that records use.
 */
namespace Ropewake.Game.Services;

public interface IAnalyticsProvider
{
    void SendEvent(AnalyticsEventComponent record);
}

public sealed class AppMetricaProvider : IAnalyticsProvider
{
    public const string Name = "AppMetrica";

    public void SendEvent(AnalyticsEventComponent record)
    {
        // A record that carries a receipt is left out here; only those without one are reported.
        if (string.IsNullOrWhiteSpace(record.revenueReceipt)) Analytics.App.ReportRecord(record.eventName ?? "", record.customData);
    }
}

/// <summary>Hands every analytics record to the providers that it names, and removes its entity.</summary>
public sealed class RedesignedAnalyticsSystem : LateSystem
{
    private readonly Filter events = Filter.Of<AnalyticsEventComponent>();
    private readonly Dictionary<string, IAnalyticsProvider> providers = new() { [AppMetricaProvider.Name] = new AppMetricaProvider() };

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in events)
        {
            Send(entity.Get<AnalyticsEventComponent>());
            entity.Destroy();
        }
    }

    private void Send(AnalyticsEventComponent record)
    {
        // Names are matched exactly and not trimmed: "AppMetrica;Other" reaches AppMetrica and
        // skips Other, which has no entry.
        IEnumerable<string> names = string.IsNullOrWhiteSpace(record.providerName) ? providers.Keys : record.providerName.Split(';');
        foreach (var name in names)
        {
            if (!providers.TryGetValue(name, out var provider)) continue;
            provider.SendEvent(record);
            if (Log.TakesInfo) Log.Info($"[AnalyticsSystem] Provider: {name} {record}");
        }
    }
}
