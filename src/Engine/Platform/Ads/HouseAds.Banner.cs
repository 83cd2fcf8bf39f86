/*
 * Draws the banner through the screen at once and raises its callbacks a moment later. A refresh
 * timer repeats the show and rearms itself until the banner is hidden.
 */
namespace Ropewake.Engine.Platform;

public sealed partial class HouseAds : IBannerAds
{
    private const float RefreshSeconds = 30f;

    private Color bannerBackground;
    private Tween? refresh;

    public IBannerAds Banners => this;

    float IBannerAds.AdaptiveHeight => Screen?.BannerHeight ?? 0f;

    /// <summary>The banner expands into a card.</summary>
    public void TapBanner()
    {
        // A card already up, even the banner's own, swallows the tap without a click.
        if (Showing is not null) return;
        Callbacks.Raise(this[AdFormat.Banner].Clicked);
        OpenCard(AdFormat.Banner);
        Callbacks.Raise(this[AdFormat.Banner].Expanded);
    }

    void IBannerAds.Create(string unit, Color background, IReadOnlyDictionary<string, string> extraParameters) =>
        bannerBackground = background;

    void IBannerAds.Show(string unit)
    {
        Screen?.ShowBanner(bannerBackground);
        // Deferred because IAdService promises no callback from inside a call to show.
        Soon(() =>
        {
            Callbacks.Raise(this[AdFormat.Banner].Loaded);
            ReportImpression(AdFormat.Banner, unit);
        });
    }

    void IBannerAds.Hide(string unit)
    {
        refresh?.Kill();
        Screen?.HideBanner();
    }

    /// <summary>
    /// Each round reports another impression and stores the new timer for Hide to kill.
    /// </summary>
    void IBannerAds.StartAutoRefresh(string unit) => refresh = Tween.After(RefreshSeconds, () =>
    {
        Banners.Show(unit);
        Banners.StartAutoRefresh(unit);
    });
}
