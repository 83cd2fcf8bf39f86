/*
 * Describes one paid ad impression and the mediation services that can announce it. A source's
 * Subscribe takes the action that is to receive the impressions; the AppLovin MAX source turns
 * each paid rewarded ad into an ImpressionData and passes it on, while the ironSource one
 * announces nothing.
 */
namespace Ropewake.Game.Services;

/// <param name="Revenue">In USD.</param>
public sealed record ImpressionData(string Placement, double Revenue)
{
    /// <summary>Whatever the source knows, as JSON.</summary>
    public string AllData { get; init; } = "";

    public string AdNetwork { get; init; } = "";
    public string AdUnit { get; init; } = "";

    /// <summary>The player's lifetime value; 0 when the source does not know it.</summary>
    public double Ltv { get; init; }

    /// <summary>
    /// The invariant culture keeps the decimal point in the log the same on every device.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Impression Data\r\nAll Data: {AllData}\r\nAd Network: {AdNetwork}\r\nPlacement: {Placement}\r\nAdUnit: {AdUnit}\r\n" +
        $"Revenue: {Revenue}\r\nLtv: {Ltv}");
}

public enum ImpressionSourceType { APP_LOVIN_MAX, IRONSOURCE }

public abstract class ImpressionSource
{
    public abstract ImpressionSourceType SourceType { get; }

    public virtual void Subscribe(Action<ImpressionData> action) => Log.Info($"{SourceType} is source for impressions data");
}

/// <summary>Counts rewarded ads only.</summary>
public sealed class AppLovinMaxSourceModel : ImpressionSource
{
    public override ImpressionSourceType SourceType => ImpressionSourceType.APP_LOVIN_MAX;

    public override void Subscribe(Action<ImpressionData> action)
    {
        base.Subscribe(action);
        // The format's name goes in as the placement, and the counters choose by that text. Ltv
        // stays at 0, so their check against the lifetime value does not apply to these
        // impressions.
        AdService.Current[AdFormat.Rewarded].RevenuePaid += ad =>
            action(new ImpressionData(ad.FormatName, ad.Revenue) { AdNetwork = ad.NetworkName, AdUnit = ad.AdUnitIdentifier });
    }
}

public sealed class IronsourceSourceModel : ImpressionSource
{
    public override ImpressionSourceType SourceType => ImpressionSourceType.IRONSOURCE;

    public override void Subscribe(Action<ImpressionData> action) { }
}

public sealed class MopubImpressionData : Behaviour;
