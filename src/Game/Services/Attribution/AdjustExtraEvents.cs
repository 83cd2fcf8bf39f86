namespace Ropewake.Game.Services;

/// <summary>Sends attribution events by token: milestones once to an install, closed ads every time.</summary>
public sealed class AdjustExtraEvents : Behaviour
{
    private static readonly RunLocal<SavableString> Sent = new(() => new SavableString("alreadySendEventsAdjust"));

    /// <summary>Every token that has been sent once, each followed by ";".</summary>
    public static SavableString alreadySendEvents => Sent.Value;

    private static AttributionTokens Tokens => ServiceSettings.Current.Tokens;

    /// <param name="value">An amount in USD, if the event has one.</param>
    public static void SendOnce(string adjustEventCode, string? value = null)
    {
        if (alreadySendEvents.Value.Contains(adjustEventCode, StringComparison.Ordinal)) return;
        Analytics.Attribution.TrackEvent(adjustEventCode, value is null ? null : Analytics.Map(("value", value), ("currency", "USD")));
        alreadySendEvents.Value += adjustEventCode + ";";
    }

    public static void SendReradedImpression() => Analytics.Attribution.TrackEvent(Tokens.RewardedClosed);

    public static void SendInterImpression() => Analytics.Attribution.TrackEvent(Tokens.InterstitialClosed);

    public static void SendAppOpenImpression() => Analytics.Attribution.TrackEvent(Tokens.AppOpenClosed);

    public static void SendBannerImpression() => Analytics.Attribution.TrackEvent(Tokens.BannerShown);
}
