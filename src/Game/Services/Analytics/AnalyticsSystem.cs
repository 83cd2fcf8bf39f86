namespace Ropewake.Game.Services;

/// <summary>Stands in the scene for the app-analytics service once that has been started.</summary>
public sealed class AppAnalyticsHost : Behaviour;

/// <summary>The older pipeline's dispatcher: starts the app-analytics service and reports name chains as nested parameters.</summary>
public sealed class AnalyticsSystem(
    AnalyticsEvent analyticsEvent,
    GlobalVariable<string> androidKey,
    GlobalVariable<string> iosKey,
    Template? serviceTemplate) : LateSystem
{
    private static readonly RunLocal<bool> isInitialized = new();

    /// <summary>Each part from the second on is the key of a map that holds the rest; the value, if any, comes last.</summary>
    public static Dictionary<string, object> CreateNestedDictionary(string[] parts, string? value, int index = 1)
    {
        if (index >= parts.Length) return [];
        var isLast = index == parts.Length - 1;
        return new() { [parts[index]] = isLast && value is not null ? value : CreateNestedDictionary(parts, value, index + 1) };
    }

    public override void OnInitialize()
    {
        if (isInitialized.Value) return;
        isInitialized.Value = true;
        if (serviceTemplate is not null) Callbacks.Guard(serviceTemplate, StartService);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!analyticsEvent.IsPublished) return;
        foreach (var data in analyticsEvent.Batch)
            if (data.name.Split('>') is [var eventName, _, ..] parts)
                Analytics.App.ReportEvent(eventName, CreateNestedDictionary(parts, data.value));
    }

    private void StartService(Template template)
    {
        AnalyticsVariables.Current.AppAnalyticsAndroidKey = androidKey.Value;
        AnalyticsVariables.Current.AppAnalyticsIosKey = iosKey.Value;
        if (Scene.Current.Root.FindInChildren<AppAnalyticsHost>() is null) Scene.Current.Add(template());
    }
}
