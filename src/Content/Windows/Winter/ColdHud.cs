/*
 * Builds the warmth and cold bars, the freeze notice and the frost over the screen. AddTo creates
 * the widgets first, collects those of the bars and the notice in one UIThermometer, and passes
 * that to a ThermometerProvider. The frost has a canvas group and a provider of its own. The bars
 * and the notice hide by their alpha, and NoRoomWhileHidden takes them out of the layout for as
 * long as that lasts.
 */
namespace Ropewake.Content.Windows;

/// <summary>The thermometer, its notices and the frost on the screen.</summary>
public static class ColdHud
{
    /// <summary>By freezing level: from a boat that keeps warm to one that freezes through in a moment.</summary>
    private static readonly UIThermometer.colorStructTemperature[] Tints =
    [
        new(-9.5f, Color.Hex(0xFF8A3D)),
        new(-7f, Color.Hex(0xFFD23F)),
        new(-4.3f, Color.Hex(0x5FE3D0)),
        new(-1.7f, Color.Hex(0x3FA9FF)),
        new(1.5f, Color.Hex(0x7A6BFF)),
        new(5f, Color.Hex(0xD45CFF)),
        new(20f, Color.Hex(0xFF4FA3)),
    ];

    public static void AddTo(Kit ui)
    {
        var warmth = ui.Bar(Icons.Thermometer, Theme.Gold, out var tempSlider, out var temperature);
        var cold = ui.Bar(Icons.Snowflake, Palette.Ice.Darker(0.12f), out var coldSlider, out var coldDamage);
        cold.AddChild(ui.Badge(out var stage, "0").Anchored(Anchor.BottomLeft, 36f, 9f, Anchor.Centre));
        var panel = ui.Column(4f, warmth, cold).Named("thermometer").Grouped(out var group);
        // The notice stands among the notices, apart from the bars, but its label and backdrop are
        // fields of the thermometer, so it has to be built first.
        ui.Hud.Notices.AddChild(Notice(ui, out var notice, out var backdrop).With(new NoRoomWhileHidden(backdrop)));

        // The tinted image is the fill of the warmth bar, so Bar has to return a slider that has
        // one; the exclamation mark only quiets the compiler and checks nothing.
        var thermometer = new UIThermometer
        {
            colorTemperature = Tints,
            coldDamage = coldDamage,
            coldLevel = stage,
            temperature = temperature,
            coldSlider = coldSlider,
            tempSlider = tempSlider,
            thermometerImage = tempSlider.Fill!,
            CG = group,
            labelNotify = notice,
            panelBlack = backdrop,
        };
        ui.Hud.Bars.AddChild(panel.With(thermometer, new ThermometerProvider(thermometer), new NoRoomWhileHidden(group)));

        var frost = new SceneObject("frost").With(new RawImage(Icons.Frost)).Stretched().Grouped(out var splash);
        // Index 0 places the frost before the other overlays, such as the message bubbles of the
        // quests.
        ui.Overlays.AddChild(frost.With(new ColdSplashProvider(splash))).SetSiblingIndex(0);
    }

    // The padding leaves the text room to swell.
    private static SceneObject Notice(Kit ui, out RichLabel label, out CanvasGroup backdrop)
    {
        var text = ui.OutlinedText(out label, 18f);
        (label.Wraps, label.Outline) = (true, 0.19f);
        return ui.Panel(Theme.Flat, Theme.DeepNavy.WithAlpha(0.9f)).Named("freeze notice").Grouped(out backdrop)
            .With(new RowLayout { Padding = new Insets(26f, 12f) }).With(text.Flexible());
    }

    /// <summary>Lets what stands under it move up.</summary>
    private sealed class NoRoomWhileHidden(CanvasGroup group) : Widget, ILateUpdate
    {
        /// <summary>
        /// Read late in the frame, so an alpha changed during the same frame's Update already
        /// counts. Any alpha above zero keeps the room: at 0.01 in the middle of a fade the widget
        /// still takes its place, and at 0 it gives it up.
        /// </summary>
        public void LateUpdate() => Rect.IgnoresLayout = group.Alpha <= 0f;
    }
}
