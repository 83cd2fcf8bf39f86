/*
 * Handles failed ads of both formats. Each failure resets the time and asks AcceptFailure; an
 * accepted one publishes its events for the next frame and loads a new ad. CoolDown advances the
 * shared timer and makes up for a rewarded load that was put off.
 */
namespace Ropewake.Game.Services;

// All failures share one cool-down, which grows by a second with each failure that it lets through.
public sealed partial class AdvertisingSystem
{
    private const float ShortestCoolDown = 10f;
    private const float LongestCoolDown = 60f;

    /// <summary>
    /// Starts at 0, below the shortest wait, so the system begins in a cool-down.
    /// </summary>
    private float failedCoolDownTimer;
    private float requestCoolDown = ShortestCoolDown;
    private bool owesRewardedLoad;

    private bool IsCoolingDown => failedCoolDownTimer < requestCoolDown;

    private void CoolDown(float deltaTime)
    {
        failedCoolDownTimer += deltaTime;
        if (owesRewardedLoad && !IsCoolingDown) LoadRewarded();
    }

    private bool AcceptFailure()
    {
        if (IsCoolingDown) return false;
        failedCoolDownTimer = 0f;
        // The waits run 10, 11, 12 and so on up to 60; the failure accepted after 60 sets the wait
        // back to 10.
        requestCoolDown = requestCoolDown < LongestCoolDown ? requestCoolDown + 1f : ShortestCoolDown;
        return true;
    }

    private void OnInterstitialFailed(string description)
    {
        ResetTime();
        if (!AcceptFailure()) return;

        Log.Info("Interstitial show failed");
        channels.InterstitialFailed.PublishNextFrame(new ErrorData(new IronSourceError(description), ErrorData.NoRequest));
        LoadInterstitial();
    }

    /// <summary>
    /// Clears the three fields before the cool-down is checked, so a failure that is turned down
    /// clears them too.
    /// </summary>
    private void OnRewardedNotShown(string description)
    {
        (unpaid, isRewardedUp, isRewardCompleted) = (null, false, false);
        OnRewardedFailed("Rewarded show failed", description);
    }

    private void OnRewardedFailed(string what, string description)
    {
        ResetTime();
        if (!AcceptFailure())
        {
            // The request is not taken and nothing is published here; CoolDown starts the load
            // once the wait is over.
            owesRewardedLoad = true;
            return;
        }

        Log.Info(what);
        // When no request is held, the error carries -404 as its entity id.
        var asker = TakeRequest()?.entityId ?? ErrorData.NoRequest;
        channels.RewardedShowFailed.PublishNextFrame();
        channels.RewardedShowFailedError.PublishNextFrame(new ErrorData(new IronSourceError(description), asker));
        LoadRewarded();
    }
}
