namespace Ropewake.Content.Windows;

/// <summary>
/// Keeps a part that follows the world on the screen and off the heads-up display, which a narrow window leaves little room.
/// </summary>
/// <param name="overhang">What its children add to its rectangle.</param>
internal sealed class ClearOfHud(Hud hud, Insets overhang = default) : Widget, ILateUpdate
{
    private const float Margin = 6f;

    /// <summary>The way out of one region can lead into another.</summary>
    private const int Passes = 2;

    private readonly SceneObject[] regions = Regions(hud);

    public void LateUpdate()
    {
        if (Owner.LocalScale == Vector3.Zero || Owner.Find<CanvasGroup>() is { Alpha: <= 0f }) return;

        var (screen, own) = (Screen.Current.Size / Canvas.ScreenScale, BoxOf(Owner));
        var wanted = Engine.Maths.Rect.Between(
            own.Min - new Vector2(overhang.Left + Margin, overhang.Bottom + Margin),
            own.Max + new Vector2(overhang.Right + Margin, overhang.Top + Margin));

        var box = Moved(wanted, Vector2.Clamp(wanted.Min, Vector2.Zero, screen - wanted.Size) - wanted.Min);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var region in regions) box = Moved(box, WayOut(box, BoxOf(region), screen));
            if (hud.OpenDrawer is { } drawer) box = Moved(box, WayOut(box, BoxOf(drawer), screen));
        }

        Owner.Position += new Vector3((box.Min - wanted.Min) * Canvas.ScreenScale, 0f);
    }

    public static SceneObject[] Regions(Hud hud) => [hud.Bars, hud.Notices, hud.LeftEdge, hud.Currencies, hud.RightEdge];

    public static Rect BoxOf(SceneObject part) => Moved(part.Rect().Bounds, part.Position.AsVector2() / Canvas.ScreenScale);

    public static Rect Moved(Rect box, Vector2 way) => box with { X = box.X + way.X, Y = box.Y + way.Y };

    /// <summary>The shorter of the two ways that lead away from the region's corner of the screen.</summary>
    private static Vector2 WayOut(Rect box, Rect region, Vector2 screen)
    {
        if (region.Height <= 0f || !box.Overlaps(region)) return Vector2.Zero;

        var across = region.Centre.X < screen.X / 2f ? region.Max.X - box.X : region.X - box.Max.X;
        var along = region.Centre.Y < screen.Y / 2f ? region.Max.Y - box.Y : region.Y - box.Max.Y;
        var fitsBeside = box.X + across >= 0f && box.Max.X + across <= screen.X;
        return fitsBeside && Math.Abs(across) < Math.Abs(along) ? new Vector2(across, 0f) : new Vector2(0f, along);
    }
}
