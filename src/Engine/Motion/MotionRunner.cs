namespace Ropewake.Engine.Motion;

/// <summary>A behaviour that moves things in the frame's animation step, after the update systems.</summary>
public abstract class Animation : Behaviour
{
    /// <summary>Followers come after all other animations, so that they never trail by a frame.</summary>
    private protected virtual bool Follows => false;

    private Roster<Animation> Roster => Follows ? Run.Current.Motion.Followers : Run.Current.Motion.Animations;

    protected internal abstract void Animate(float deltaTime);

    protected override void OnEnable() => Roster.Add(this);

    protected override void OnDisable() => Roster.Remove(this);
}

/// <summary>The frame's animation step: tweens, then animators and timelines, then constraints.</summary>
public sealed class MotionRunner
{
    public int TweenCount => Tweens.Count;

    internal Roster<Tween> Tweens { get; } = new();
    internal Roster<Animation> Animations { get; } = new();
    internal Roster<Animation> Followers { get; } = new();

    internal void Update(float deltaTime)
    {
        foreach (var tween in Tweens)
            if (!Callbacks.Guard(tween, static self => self.Advance())) tween.Kill();
        Animate(Animations, deltaTime);
        Animate(Followers, deltaTime);
    }

    private static void Animate(Roster<Animation> animations, float deltaTime)
    {
        foreach (var animation in animations)
            if (!Callbacks.Guard((animation, deltaTime), static step => step.animation.Animate(step.deltaTime))) animation.Enabled = false;
    }
}
