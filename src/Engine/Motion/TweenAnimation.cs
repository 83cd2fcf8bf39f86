namespace Ropewake.Engine.Motion;

/// <summary>A tween, usually an endless one, that belongs to an object and can be played and paused.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> make, bool playsAtOnce = false) : Behaviour
{
    private Tween? tween;

    public bool IsPlaying { get; private set; } = playsAtOnce;

    public void Play()
    {
        IsPlaying = true;
        if (!IsRunning) return;
        if (tween is not { IsActive: true }) tween = make(Owner);
        tween.IsPaused = false;
    }

    public void Pause()
    {
        IsPlaying = false;
        tween?.IsPaused = true;
    }

    /// <summary>Stops and puts the object back as it was.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        tween?.Rewind();
    }

    protected override void OnEnable()
    {
        if (IsPlaying) Play();
    }

    protected override void OnDisable() => tween?.Rewind();
}
