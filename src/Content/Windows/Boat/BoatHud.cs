/*
 * Builds the boat's parts of the display and hands their controls to provider components. AddTo
 * makes the full-hold sign first, because the cargo bar needs it: while that bar's animator is in
 * its "full" state, Alarm recolours the bar and drives the sign in each step. The level banner and
 * the red hit overlay are attached alongside and share nothing with the bars.
 */
namespace Ropewake.Content.Windows;

/// <summary>The boat's share of the heads-up display: its three bars, the sign of a full hold and the red edge of a hit.</summary>
public static class BoatHud
{
    private const float SignLingers = 0.2f;

    public static void AddTo(Kit ui)
    {
        var sign = FullHoldSign(ui);
        ui.Hud.Bars.With(ExperienceBar(ui), CargoBar(ui, sign), HealthBar(ui));
        // The provider goes on the area and its panel among the notices, so hiding the panel does
        // not switch off the component that controls it.
        ui.Hud.Area.Add(sign);
        ui.Hud.Notices.AddChild(sign.Data.signPanel);
        ui.Hud.Notices.Add(new LevelFanfare(ui));
        ui.Overlays.AddChild(HitOverlay());
    }

    private static SceneObject ExperienceBar(Kit ui)
    {
        var bar = ui.Bar(Icons.LevelBadge, Theme.Sky, out var slider, out var amounts);
        bar.AddChild(ui.OutlinedText(out var level, 19f).Sized(30f, 26f).Anchored(Anchor.Left, 4f));
        return bar.With(new BoatExpBarProvider(new(slider, amounts, level)));
    }

    private static SceneObject HealthBar(Kit ui) =>
        ui.Bar(Icons.Of(StatType.health), Theme.Green, out var slider, out var text).With(new BoatHealthBarProvider(new(slider, text)));

    private static SceneObject CargoBar(Kit ui, LowCargoSignProvider sign)
    {
        var bar = ui.Bar(Icons.Of(StatType.cargo), Theme.Gold, out var slider, out var text);
        var outline = bar.AddChild(ui.Panel(Theme.Pill, Color.White).Stretched(new Insets(20f, 1f, -4f, 1f)).Inactive());
        // Moves the outline behind the bar's other children.
        outline.SetSiblingIndex(0);

        var data = new CargoBarComponent
        {
            bar = slider,
            normalColor = Theme.Gold,
            fullColor = Theme.Red,
            fill = slider.Fill!,
            outline = outline,
            cdTime = 3f,
            textOut = text,
        };
        // Setting "Full" loops the alarm, and clearing it puts the normal colour back once. The
        // animator is stored in the data before the provider receives it below.
        data.animator = bar.Add(new Animator(new AnimatorStates()
            .Once("filling", 0.01f, (_, _) => data.fill.Color = data.normalColor)
            .Loop("full", (_, seconds) => Alarm(data, sign, seconds))
            .OnBool("Full", true, "full")
            .OnBool("Full", false, "filling")));
        return bar.With(new CargoBarProvider(data));
    }

    /// <summary>
    /// One beat takes about a second (2π / 6). It swings the fill between 0 and 0.24 lighter than
    /// the full colour, and the sign's size by 2% either way.
    /// </summary>
    private static void Alarm(in CargoBarComponent bar, LowCargoSignProvider sign, float seconds)
    {
        var beat = MathF.Sin(seconds * 6f);
        bar.fill.Color = bar.fullColor.Lighter(0.12f + 0.12f * beat);
        // Refilled on each call, so the sign's timer cannot run out while the hold stays full.
        sign.Data.closeTimer = sign.Data.closeTime;
        sign.Data.signPanel.LocalScale = new Vector3(Ease.OutBack.At(seconds * 4f) * (1f + 0.02f * beat));
    }

    private static LowCargoSignProvider FullHoldSign(Kit ui)
    {
        var panel = ui.Bubble(ui.Icon(Icons.Anchor), ui.Paragraph("Hold full! Sell at the base").Flexible());
        panel.Caption().Bold = true;
        return new LowCargoSignProvider(new(panel.Named("hold full").Inactive(), SignLingers));
    }

    private static SceneObject HitOverlay()
    {
        var overlay = new SceneObject("hit").With(new RawImage(Icons.Vignette) { Color = Theme.Red }).Stretched().Grouped(out var group);
        return overlay.With(new DamageUiProvider(new(overlay, group)));
    }
}
