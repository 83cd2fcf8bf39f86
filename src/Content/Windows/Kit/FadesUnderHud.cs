namespace Ropewake.Content.Windows;

/// <summary>
/// Fades a sign that stands in the world while it lies under the heads-up display, where it would show in pieces between the
/// buttons. Moving it instead, as <see cref="ClearOfHud"/> does, would tear it from what it names.
/// </summary>
/// <param name="seeThrough">While this holds, the sign lets what lies under it show, as a boat that has come to it.</param>
internal sealed class FadesUnderHud(Hud hud, CanvasGroup group, Func<bool>? seeThrough = null) : Widget, ILateUpdate
{
    private const float SeeThroughAlpha = 0.3f;

    private const float FadePerSecond = 20f;

    /// <summary>How far from its point, in world units, a sign may reach, as its canvas assumes.</summary>
    private const float SignReach = 25f;

    private readonly SceneObject[] regions = ClearOfHud.Regions(hud);

    public void LateUpdate()
    {
        if (Run.Current.Visuals.Camera is not { } camera || !camera.Sees(Owner.Position, SignReach)) return;

        // A sign in the world is laid out only as it is drawn, so its bounds may not have caught up with its text.
        var (rect, at) = (Owner.Rect(), camera.WorldToScreen(Owner.Position).AsVector2() / Canvas.ScreenScale);
        var size = rect.PreferredSize;
        var box = Engine.Maths.Rect.Between(at - size * rect.Pivot, at + size * (Vector2.One - rect.Pivot));
        var alpha = Covers(box) ? 0f : seeThrough?.Invoke() == true ? SeeThroughAlpha : 1f;
        group.Alpha = Scalar.MoveTowards(group.Alpha, alpha, FadePerSecond * Time.RealDelta);
    }

    private bool Covers(Rect box)
    {
        foreach (var region in regions)
            if (ClearOfHud.BoxOf(region) is { Height: > 0f } under && box.Overlaps(under)) return true;
        return false;
    }
}
