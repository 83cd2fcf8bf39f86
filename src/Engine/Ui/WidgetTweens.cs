/*
 * Animates one property of a widget per method, by handing Tween.Value a getter, an end value, a
 * duration, a setter and the widget itself as target.
 */
namespace Ropewake.Engine.Ui;

/// <summary>Tweens of widgets. The widget is their target, so <see cref="Tween.KillAll"/> stops them.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this CanvasGroup it, float alpha, float seconds) =>
        Tween.Value(() => it.Alpha, alpha, seconds, value => it.Alpha = value, it);

    public static Tween FadeTo(this Graphic it, float alpha, float seconds) =>
        Tween.Value(() => it.Alpha, alpha, seconds, value => it.Alpha = value, it);

    public static Tween FillTo(this Image it, float amount, float seconds) =>
        Tween.Value(() => it.FillAmount, amount, seconds, value => it.FillAmount = value, it);

    /// <summary>
    /// Writes go through Value, so whatever its setter does happens at each one.
    /// </summary>
    public static Tween ValueTo(this Slider it, float end, float seconds) =>
        Tween.Value(() => it.Value, end, seconds, value => it.Value = value, it);
}
