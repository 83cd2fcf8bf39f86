namespace Ropewake.Content.Windows;

/// <summary>The bubble over a gate. Its level tag and its button overhang it, so that it looks whole without them.</summary>
public static class GateWindow
{
    public static SceneObject Create(Kit ui)
    {
        var levelTag = ui.Plate(ui.LightText(out var level, Theme.SmallText)).Anchored(Anchor.Top, 0f, -8f, Anchor.Bottom);
        var buy = ui.Button("pay-toll", Theme.Navy, out var button, ui.Icon(out var currency, 32f), ui.ButtonText(out var price, Theme.Navy))
            .AtLeast(140f, 54f).Anchored(Anchor.Bottom, 0f, 8f, Anchor.Top);
        var window = ui.Bubble(ui.Icon(Icons.Lock, 36f), ui.Text(out var text, Theme.LargeText)).Named("gate").AtLeast(170f, 72f).With(levelTag, buy);
        window.Rect().Pivot = Anchor.Bottom;
        window.LocalScale = Vector3.Zero;
        return window.With(new KeptOnScreen(), new GateInfoProvider(new GateInfoComponent
        {
            transform = window,
            minLevelBar = levelTag,
            mainWindowOut = text,
            priceOut = price,
            iconCurrency = currency,
            levelMinOut = level,
            buyButton = button,
        }));
    }

    /// <summary>A gate that is near enough to speak can lie beyond the edge of a narrow window.</summary>
    private sealed class KeptOnScreen : Behaviour, ILateUpdate
    {
        private const float SideMargin = 8f;
        private const float RoomForButton = 64f;
        private const float RoomForTag = 36f;

        public void LateUpdate()
        {
            if (Owner.LocalScale == Vector3.Zero) return;

            var size = Owner.Rect().Bounds.Size;
            var least = new Vector2(size.X / 2f + SideMargin, RoomForButton) * Canvas.ScreenScale;
            var most = Screen.Current.Size - new Vector2(size.X / 2f + SideMargin, size.Y + RoomForTag) * Canvas.ScreenScale;
            Owner.Position = new Vector3(Vector2.Clamp(Owner.Position.AsVector2(), least, most), 0f);
        }
    }
}
