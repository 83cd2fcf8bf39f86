namespace Ropewake.Game.Services;

/// <summary>Stops game time for a moment and then offers the app-open ad. Every press starts a wait of its own.</summary>
public sealed class PauseOnButton : Behaviour
{
    public const float Seconds = 3f;

    public void Pause()
    {
        Time.Scale = 0f;
        Tween.After(Seconds, Resume, this);
    }

    private static void Resume()
    {
        Time.Scale = 1f;
        AppOpenAdManager.ShowAdIfReady();
    }
}
