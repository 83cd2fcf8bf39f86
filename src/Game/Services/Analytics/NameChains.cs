namespace Ropewake.Game.Services;

/// <summary>An event of the older pipeline.</summary>
/// <param name="name">The event's name and then its keys, joined by "&gt;".</param>
public record struct AnalyticsData(string name, string? value = null, bool hasValue = false, bool isAd = false);

public sealed class AnalyticsEvent(string name) : GlobalEvent<AnalyticsData>(name);

public struct AnalyticsQueueComponent()
{
    public Queue<AnalyticsData> EventsQueue = new();
}

/// <summary>Publishes whatever has been queued for the older pipeline, oldest first.</summary>
public sealed class AnalyticsReportSystem(AnalyticsEvent sendAnalyticsEvent) : UpdateSystem
{
    private Queue<AnalyticsData> analyticsQueue = null!;

    public override void OnInitialize()
    {
        var holder = Filter.Of<AnalyticsQueueComponent>().TryFirst(out var existing) ? existing : World.Create();
        analyticsQueue = holder.Add<AnalyticsQueueComponent>().EventsQueue;
    }

    public override void OnUpdate(float deltaTime)
    {
        while (analyticsQueue.TryDequeue(out var data)) sendAnalyticsEvent.Publish(data);
    }
}
