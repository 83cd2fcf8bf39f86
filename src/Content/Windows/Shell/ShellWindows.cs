/*
 * Builds the shell's windows and wires their buttons. AddTo puts the settings card among the
 * windows, with its opener on the right edge, and both the save notice and the quit question among
 * the dialogs. A switch in the settings reports its click through the shell's SettingChange event,
 * while each of the two dialogs has a component that holds its parts.
 */
namespace Ropewake.Content.Windows;

/// <summary>The settings, the quit confirmation and the word about a troubled save.</summary>
public static class ShellWindows
{
    public const string Settings = "settings";

    public static void AddTo(Kit ui, ShellAssets shell)
    {
        ui.Hud.RightEdge.AddChild(ui.Opener(Settings, Icons.Gear));
        ui.Windows.AddChild(SettingsWindow(ui, shell));
        ui.Dialogs.With(SaveNotice(ui), Quit(ui));
    }

    private static SceneObject SettingsWindow(Kit ui, ShellAssets shell)
    {
        return ui.Card(Settings,
            ui.Header(Icons.Gear, "Settings"),
            Row(Icons.Sound, "Sound", Setting.Sound, shell.Sound, out var sound),
            Row(Icons.Vibration, "Vibration", Setting.Vibration, shell.Vibration, out var vibration),
            ResetWindow.Opener(ui))
            .With(new SettingsWindowProvider(sound, vibration));

        // A click doesn't write the state. It only publishes the name, so that name has to match
        // the one given to the Setting. The component is created while it is being attached and
        // leaves through the out parameter, because SettingsWindowProvider needs both settings.
        SceneObject Row(Sprite icon, string title, string name, GlobalVariable<bool> state, out Setting setting) => ui.SandRow(
            ui.Icon(icon, 52f),
            ui.Text(title, Theme.LargeText).Aligned(Anchor.Left).Flexible(),
            ui.Switch(name, out _, out var on, out var off).OnClick(() => shell.SettingChange.Publish(name)))
            .With(setting = new Setting(on, off, name, state)).AtLeast(0f, 80f);
    }

    private static SceneObject Quit(Kit ui)
    {
        var window = ui.Dialog("quit",
            ui.Header(Icons.Anchor, "Drop anchor?", closable: false),
            ui.Paragraph("Your progress is saved. The crew will be waiting for you.", 22f).AtLeast(0f, 90f),
            ui.Choices(ui.Danger("Quit", out var confirm), ui.Primary("Keep fishing", out var cancel)));
        // Cancel comes before confirm here, the reverse of their order on the screen. Both are
        // buttons, so the compiler would not notice a swap.
        return window.With(new QuitConfirmWindow(window.Get<CanvasGroup>(), cancel, confirm));
    }

    private static SceneObject SaveNotice(Kit ui)
    {
        var window = ui.Modal("save notice", out var events,
            ui.Header(Icons.Warning, "Saved game"),
            ui.Paragraph(out var message).AtLeast(0f, 90f),
            ui.Primary("Got it", out var accept));
        // The button closes the window through the same events object that SaveNoticeWindow
        // receives.
        accept.Clicked += events.closeEvent.Publish;
        return window.With(new SaveNoticeWindow(events, message));
    }
}
