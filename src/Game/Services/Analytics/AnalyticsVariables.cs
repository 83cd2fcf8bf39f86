/*
 * Holds the service keys in one shared instance, which is built when Current is first read. The
 * keys start out empty and are filled in by assignment; AnalyticsSystem, for one, copies the two
 * app-analytics keys here when it starts its service.
 */
namespace Ropewake.Game.Services;

/// <summary>The keys of the outside services, for the developer console. None is built into the game.</summary>
public sealed class AnalyticsVariables
{
    private static readonly RunLocal<AnalyticsVariables> OfRun = new(() => new AnalyticsVariables());

    public static AnalyticsVariables Current => OfRun.Value;

    public string AudienceAnalyticsAppId { get; set; } = "";
    public string AudienceAnalyticsKey { get; set; } = "";
    public string AppAnalyticsAndroidKey { get; set; } = "";
    public string AppAnalyticsIosKey { get; set; } = "";
    public string AttributionToken { get; set; } = "";
    public string AttributionAnalyticsKey { get; set; } = "";
    public string SecondAttributionAppId { get; set; } = "";
    public string SecondAttributionDeveloperKey { get; set; } = "";
    public string SocialAppId { get; set; } = "";
}
