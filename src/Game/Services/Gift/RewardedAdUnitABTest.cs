/*
 * Sets the unit id that AppearingAd checks for readiness. The default goes in first, and then at
 * most one segment may replace it.
 */
namespace Ropewake.Game.Services;

/// <summary>Chooses the rewarded unit of the player's segment, before the ad layer loads its first ad.</summary>
public sealed class RewardedAdUnitABTest : Behaviour
{
    protected override void OnStart()
    {
        var units = ServiceSettings.Current.Ads;
        var system = Run.Current.Options.Device.OperatingSystem;
        AdvertisingSystem.maxRwAdUnitId = units.RewardedUnit;

        // A missing campaign name compares as not true, so the default unit stays.
        if (ABTestingSystem.RewardedSegmentCPA)
            Join("CPA", units.RewardedCpaUnit, AppmetricaTrackers.CampaignName?.Contains("CPA_EXTRA") == true);
        else if (ABTestingSystem.RewardedSegmentPremiumDevices)
            Join("PremiumDevices", units.RewardedPremiumUnit, system.Contains("12") || system.Contains("13"));
        else if (ABTestingSystem.RewardedSegmentSimple)
            Join("SimpleTest", units.RewardedSimpleUnit, qualifies: true);
    }

    private static void Join(string segment, string unit, bool qualifies)
    {
        // The segment is reported even for players who don't qualify and keep the default unit.
        if (qualifies) AdvertisingSystem.maxRwAdUnitId = unit;
        Analytics.App.ReportEvent("RewardedSegment", segment);
    }
}
