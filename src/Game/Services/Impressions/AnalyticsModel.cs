/*
 * Forwards an achievement's event to an analytics service, with one subclass for each service. The
 * base Send writes a log line and nothing more. The AppMetrica and Firebase models call it first
 * and then pass the event to their service, each with its own parameter layout, while Tenjin
 * inherits it and so just logs.
 */
namespace Ropewake.Game.Services;

public enum AnalyticType { UNDEFINED, APP_METRICA, APPS_FLYER, FIREBASE, FACEBOOK, TENJIN }

/// <summary>Tells one analytics service of an achievement.</summary>
public abstract class AnalyticsModel
{
    public abstract AnalyticType AnalyticType { get; }

    public virtual void Send(string eventName, string parameterName, string parameterValue) =>
        Log.Info($"{AnalyticType} send {eventName} with parameters {parameterName}: {parameterValue}");
}

public sealed class AppMetricaAnalyticsModel : AnalyticsModel
{
    public override AnalyticType AnalyticType => AnalyticType.APP_METRICA;

    public override void Send(string eventName, string parameterName, string parameterValue)
    {
        base.Send(eventName, parameterName, parameterValue);
        Analytics.App.ReportEvent(eventName, Analytics.Map((parameterName, parameterValue)));
    }
}

public sealed class FirebaseAnalyticsModel : AnalyticsModel
{
    public override AnalyticType AnalyticType => AnalyticType.FIREBASE;

    public override void Send(string eventName, string parameterName, string parameterValue)
    {
        base.Send(eventName, parameterName, parameterValue);
        // An empty name stands for an event without parameters, sent with null. Otherwise the name
        // travels as the currency and the value as its amount: name USD and value 0.5 become
        // currency = USD, value = 0.5.
        var parameters = parameterName == "" ? null : Analytics.Map(("currency", parameterName), ("value", parameterValue));
        Analytics.Audience.LogEvent(eventName, parameters);
    }
}

public sealed class TenjinAnalyticsModel : AnalyticsModel
{
    public static string tenjinInstance => AnalyticsVariables.Current.AttributionAnalyticsKey;

    public override AnalyticType AnalyticType => AnalyticType.TENJIN;
}

public sealed class AppsFlyerAnalyticsModel : AnalyticsModel
{
    public override AnalyticType AnalyticType => AnalyticType.APPS_FLYER;

    /// <summary>
    /// Leaves out the base call as well, so not even the log line appears.
    /// </summary>
    public override void Send(string eventName, string parameterName, string parameterValue) { }
}
