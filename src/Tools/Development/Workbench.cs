/*
 * Builds a column of levers that show and hide playtest instruments, together with an alarm and a
 * note on the experiments. The instruments themselves are put into the HUD, and the page holds
 * only their levers.
 */
namespace Ropewake.Tools.Development;

/// <summary>The console's page of instruments for a playtest.</summary>
internal static class Workbench
{
    public static SceneObject Page(GameAssets assets)
    {
        var ui = assets.Ui;
        var hiddenOnceReady = new ABGameObjectToggle(ABGameObjectToggle.ABTestVariant.AlwaysOn, toggle: false, exactStateForCohorB: false);
        return ui.Column(
            Switch(ui, "Feed of catches", ui.Hud.Notices.AddChild(CatchFeed.Create(ui))),
            Switch(ui, "Fuel gauge", ui.Hud.Bars.AddChild(FuelGauge.Create(ui, assets.Boat.Fuel))),
            PlaytestAlarm.Create(ui),
            ui.Paragraph("No remote configuration has come, so the experiments are not ready.", Theme.SmallText).With(hiddenOnceReady))
            .Named("Workbench");
    }

    /// <summary>
    /// Expects an instrument that already has its place in the scene, and returns the row that
    /// controls it.
    /// </summary>
    private static SceneObject Switch(Kit ui, string title, SceneObject instrument)
    {
        // The instrument serves as the toggle's mark, so it appears and disappears with the
        // toggle's state.
        var toggle = new Toggle { Mark = instrument };
        // Starts hidden, to agree with a toggle that has not been switched on.
        instrument.SetActive(false);
        var lever = new SceneObject(title).Sized(92f, 52f).With(ui.Icon(out var picture, 92f))
            .With(toggle, new ToggleSpriteSwap(toggle, picture, Icons.SwitchOn, Icons.SwitchOff));
        return ui.SandRow(ui.Text(title).Aligned(Anchor.Left).Flexible(), lever);
    }
}
