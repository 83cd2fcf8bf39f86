/*
 * Checks the connection at the start, on a press of the retry button and at regular frames, and
 * shows or hides the cover to match. Each check in that variant also reports an event, even when
 * nothing has changed.
 */
namespace Ropewake.Game.Framework;

/// <summary>In the variant that needs the internet, covers the game while there is none.</summary>
public sealed class NoIternetBloker(CanvasGroup canvasGroup, CanvasRaycaster rayCaster, Button retry) : Behaviour, IUpdate
{
    /// <summary>
    /// At 60 frames a second this is about 30 seconds.
    /// </summary>
    public const int FramesBetweenChecks = 1799;

    public void Update()
    {
        if (Time.Frame % FramesBetweenChecks == 0) Check();
    }

    protected override void OnStart()
    {
        Check();
        retry.Clicked += Check;
    }

    private void Check()
    {
        if (!ABTestingSystem.OnlyWithInternet) return;

        var blocked = !Run.Current.Options.Web.IsReachable;
        Analytics.App.ReportEvent("NoInternetBlocker", blocked ? "Appear" : "Hidden");
        canvasGroup.SetShown(blocked);
        rayCaster.Enabled = blocked;
    }
}
