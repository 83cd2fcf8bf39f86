namespace Ropewake.Engine.Platform;

/// <summary>The service that takes most of the game's reports. A parameter is a text, a number, a flag or a map of these.</summary>
public interface IAppAnalytics
{
    /// <summary>An event that came through the game's dispatcher.</summary>
    void ReportRecord(string name, IReadOnlyDictionary<string, object>? parameters);

    void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void ReportEvent(string name, string text);

    /// <summary>Applies the attributes to the player's profile as one update.</summary>
    void ReportProfile(params IReadOnlyList<ProfileAttribute> attributes);

    void ReportAdRevenue(AdRevenue revenue);

    /// <summary>The address of the advertisement that brought the player.</summary>
    void ReportReferral(string address);

    /// <summary>Whether reports may leave the device.</summary>
    void SendStatistics(bool allowed);

    /// <summary>Asks for whatever is being held back to be sent now.</summary>
    void SendBuffered();
}

/// <summary>The second analytics service, which sorts players into audiences by a few milestones.</summary>
public interface IAudienceAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}

/// <summary>The service that ties a player's milestones to where the player came from.</summary>
public interface IAttribution
{
    void TrackEvent(string token, IReadOnlyDictionary<string, object>? partnerParameters = null);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>All that a host must offer for the game's reports. None of it may throw.</summary>
public interface IAnalyticsServices : IAppAnalytics, IAudienceAnalytics, IAttribution;

/// <param name="IsIncrement">Whether the value is added to a counter instead of replacing what the profile holds.</param>
public readonly record struct ProfileAttribute(string Name, object Value, bool IsIncrement = false)
{
    public static ProfileAttribute Number(string name, double value) => new(name, value);

    public static ProfileAttribute Text(string name, string value) => new(name, value);

    public static ProfileAttribute Counter(string name, double increment) => new(name, increment, IsIncrement: true);
}

/// <param name="Details">Whatever else is known of the ad: its network, unit, placement and the like.</param>
public sealed record AdRevenue(double Amount, string Currency, IReadOnlyDictionary<string, object> Details);
