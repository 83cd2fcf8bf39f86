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
        return window.With(new GateInfoProvider(new GateInfoComponent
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
}
