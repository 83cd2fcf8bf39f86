namespace Ropewake.Game.Services;

/// <summary>Opens the tapped gift's window, and pays its reward after the ad.</summary>
public sealed class RewardedAd(Button button, RewardedAdWindow adWindow, AppearingAd appearingAd) : Behaviour
{
    /// <summary>A copy, because the next gift may come while the window is still open.</summary>
    public Cost rewardCost;

    public void GetReward()
    {
        InterstitialSystem.intstance.ResetTime(isReward: true);
        Currency.currencies += rewardCost;
        Run.Current.RequestFlush();
        Report("ShowRewarded", rewardCost);
    }

    internal static void Report(string eventName, Cost reward) => Analytics.Send(eventName, ("ResourceType", reward.type.ToString()));

    protected override void OnCreate() => button.Clicked += () =>
    {
        rewardCost = appearingAd.rewardCost;
        adWindow.OpenWindow(rewardCost.type, rewardCost.value);
    };
}
