namespace Ropewake.Game.Services;

/// <summary>The ad that greets a player who comes back from a pause. It leaves the time scale alone.</summary>
public static class AppOpenAdManager
{
    private static string Unit => ServiceSettings.Current.Ads.AppOpenUnit;

    public static void LoadAd() => AdService.Current.Load(AdFormat.AppOpen, Unit);

    public static void ShowAdIfReady()
    {
        if (!AdService.Current.IsReady(AdFormat.AppOpen, Unit))
        {
            LoadAd();
            return;
        }

        AdService.Current.Show(AdFormat.AppOpen, Unit);
        Analytics.App.ReportEvent("AppOpenAdShown");
    }
}

/// <summary>Keeps an app-open ad loaded.</summary>
public sealed class ApplovinMaxAppOpenAd : Behaviour
{
    protected override void OnStart()
    {
        if (AdService.Current.IsInitialized) SetUp();
        else AdService.Current.Initialized += SetUp;
    }

    private static void SetUp()
    {
        AppOpenAdManager.LoadAd();
        var callbacks = AdService.Current[AdFormat.AppOpen];
        callbacks.RevenuePaid += _ => Analytics.App.ReportEvent("AppOpenAdPaid");
        callbacks.Hidden += () =>
        {
            Analytics.App.ReportEvent("AppOpenAdClosed");
            AppOpenAdManager.LoadAd();
        };
    }
}
