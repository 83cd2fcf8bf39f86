/*
 * Tweens an object's scale to pressedScale on pointer down and to initialScale on pointer up, each
 * with its own duration and easing. Both handlers go through ScaleTo, which keeps the latest tween
 * in running so that the next call can complete it first. The scale to return to is the
 * initialScale field, not one read from the target.
 */
namespace Ropewake.Game.Framework;

public sealed record TweenerEasingData
{
    public bool enabledAnimationCurve;
    public Curve? animationCurve;
    public Ease ease;

    /// <summary>
    /// The curve is used only when it is both enabled and set; with the flag on but no curve, ease
    /// applies.
    /// </summary>
    public Tween DoEase(Tween tween) =>
        enabledAnimationCurve && animationCurve is not null ? tween.Eased(animationCurve) : tween.Eased(ease);
}

/// <summary>Squeezes a button while it is pressed, also in a paused game.</summary>
public sealed class ButtonScaleAnimator : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float pressDuration = 0.08f;
    public float releaseDuration = 0.15f;
    public Vector3 pressedScale = new(0.9f);
    public Vector3 initialScale = Vector3.One;
    public TweenerEasingData pressEase = new() { ease = Ease.OutQuad };
    public TweenerEasingData releaseEase = new() { ease = Ease.OutBack };

    /// <summary>Its own object when empty.</summary>
    public SceneObject? target;

    private Tween? running;

    public void OnPointerDown() => ScaleTo(pressedScale, pressDuration, pressEase);

    public void OnPointerUp() => ScaleTo(initialScale, releaseDuration, releaseEase);

    private void ScaleTo(Vector3 scale, float seconds, TweenerEasingData easing)
    {
        // Without this, a quick release could leave two tweens driving the same scale.
        running?.Complete();
        running = easing.DoEase((target ?? Owner).ScaleTo(scale, seconds).InRealTime());
    }
}
