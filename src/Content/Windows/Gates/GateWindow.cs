namespace Ropewake.Content.Windows;

/// <summary>The bubble over a gate. Its level tag and its button overhang it, so that it looks whole without them.</summary>
public static class GateWindow
{
    private static readonly Insets Overhang = new(0f, 28f, 0f, 48f);

    public static SceneObject Create(Kit ui)
    {
        var levelTag = ui.Plate(ui.LightText(out var level, Theme.SmallText)).Anchored(Anchor.Top, 0f, -8f, Anchor.Bottom);
        var coin = ui.Icon(out var currency, 32f);
        var buy = ui.Button("pay-toll", Theme.Gold, out var button, coin, ui.ButtonText(out var price, Theme.Navy))
            .AtLeast(140f, 54f).Anchored(Anchor.Bottom, 0f, 8f, Anchor.Top);
        var window = ui.Bubble(ui.Icon(out var emblem, 36f, Icons.Lock), ui.Text(out var text, Theme.LargeText)).Named("gate")
            .AtLeast(170f, 72f).With(levelTag, buy);
        window.Rect().Pivot = Anchor.Bottom;
        window.LocalScale = Vector3.Zero;
        return window.With(new ClearOfHud(ui.Hud, Overhang), new PaidToll(emblem, text), new GateInfoProvider(new GateInfoComponent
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

    /// <summary>Turns the padlock into a clock while a paid toll runs out.</summary>
    private sealed class PaidToll(Image emblem, Label text) : Behaviour, ILateUpdate
    {
        private readonly string countdown = Translator.Translate("Open time");

        public void LateUpdate() => emblem.Sprite = text.Text.StartsWith(countdown, StringComparison.Ordinal) ? Icons.Clock : Icons.Lock;
    }
}
