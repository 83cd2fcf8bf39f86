namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    public AppearingAd Gift => Assets.Ui.Hud.Area.FindInChildren<AppearingAd>()!;

    /// <summary>The format of the house ad whose card covers the game.</summary>
    public AdFormat? AdOnScreen => (AdService.Current as HouseAds)?.Showing;

    /// <summary>Brings the gift up without its wait.</summary>
    public void CallGift()
    {
        Gift.Display(true);
        Wait(0.5f);
    }

    /// <summary>Taps the gift, which must be up, and waits for its window.</summary>
    public void OpenGift()
    {
        Press(GiftWindow.ButtonName);
        Wait(0.4f);
    }

    /// <summary>Presses a button that asks for a rewarded ad, and sits through the ad until it has paid.</summary>
    public void WatchAd(string button = GiftWindow.Watch)
    {
        Press(button);
        WaitUntil(() => AdOnScreen is not null, withinSeconds: 1f);
        WaitUntil(() => AdOnScreen is null);
        Step(4);
    }

    /// <summary>Sets the seconds played so far.</summary>
    public void SetPlayTime(int seconds)
    {
        Assets.Shell.PlayTime.Value = seconds;
        Step();
    }
}
