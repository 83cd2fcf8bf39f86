namespace Ropewake.Game.Economy;

/// <summary>What both reward windows have: an animation in real time, and a collect button that lets the best of it play.</summary>
public abstract class MedalReveal : Behaviour
{
    protected const float LockedSeconds = 1.5f;

    public required CanvasGroup cGroup;
    public required Button btnCollect;

    public void PressCollect() => cGroup.SetShown(false);

    protected static Action<float> ScaleOf(SceneObject part, float from = 0f) =>
        t => part.LocalScale = new Vector3(float.Lerp(from, 1f, t));

    protected void Begin()
    {
        // A quick buyer is back before the last reveal has finished.
        Tween.KillAll(this);
        btnCollect.ClearHandlers();
        btnCollect.Clicked += PressCollect;
        btnCollect.Interactable = false;
        Tween.After(LockedSeconds, () => btnCollect.Interactable = true, this);
        StartAnimation();
    }

    protected abstract void StartAnimation();

    /// <summary>Shows the start of a change at once, and plays it after the delay.</summary>
    protected void Play(float delay, float seconds, Ease ease, Action<float> show)
    {
        show(0f);
        Tween.Value(0f, 1f, seconds, show, this).Eased(ease).Delayed(delay).InRealTime();
    }
}
