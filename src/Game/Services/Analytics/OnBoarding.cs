namespace Ropewake.Game.Services;

/// <param name="Event">Its publication marks the step.</param>
/// <param name="Data">The step's key, both in the store and in the report.</param>
public sealed record AnalyticsBoardingEvent(GlobalEvent Event, GlobalVariable<string> Data);

/// <param name="Name">The name of the analytics event that all steps share.</param>
public sealed record AnalyticsBoardingEvents(GlobalVariable<string> Name, IReadOnlyList<AnalyticsBoardingEvent> BoardingEvents);

public sealed class AnalyticsOnBoardingEvents(string key, AnalyticsBoardingEvents steps)
    : GlobalVariable<AnalyticsBoardingEvents>(key, steps);

/// <summary>Reports each of a new player's first steps, once to an install.</summary>
public sealed class OnBoardingAnalyticsInitializer(AnalyticsOnBoardingEvents analyticsEvents) : Initializer
{
    public static void OnBoardingEvent(string eventName, string data)
    {
        if (Store.Current.GetInt(data) != 0) return;

        Analytics.Send(eventName, (data, ""));
        Store.Current.SetInt(data, 1);
        Run.Current.RequestFlush();
    }

    public override void OnInitialize()
    {
        var (name, steps) = analyticsEvents.Value;
        foreach (var step in steps) step.Event.Subscribe(_ => OnBoardingEvent(name.Value, step.Data.Value));
    }
}

/// <summary>Publishes the three steps of start-up. It must come alive with the initializer, or the first two go unheard.</summary>
/// <param name="splashFinished">The loading screen is our splash screen.</param>
public sealed class OnBoardingTunnel(
    GlobalEvent OnApplicationStart, GlobalEvent OnSplashScreen, GlobalEvent GameScreen, GlobalEvent splashFinished)
    : Behaviour
{
    protected override void OnCreate()
    {
        OnApplicationStart.Publish();
        OnSplashScreen.Publish();
    }

    protected override void OnStart() => StartSequence(AwaitGameScreen());

    private IEnumerable<Wait> AwaitGameScreen()
    {
        while (!splashFinished.IsPublished) yield return Wait.NextFrame;
        GameScreen.Publish();
    }
}
