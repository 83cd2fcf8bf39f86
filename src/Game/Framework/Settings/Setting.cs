namespace Ropewake.Game.Framework;

/// <summary>One switch of the settings window. Its state lives in the variable; the two images only show it.</summary>
public sealed class Setting(Image on, Image off, string name, GlobalVariable<bool> state) : Behaviour
{
    public const string Sound = "sound";
    public const string Vibration = "vibro";

    public string settingName => name;
    public GlobalVariable<bool> currentState => state;

    public void Apply()
    {
        (on.Enabled, off.Enabled) = (state.Value, !state.Value);
        if (name == Sound) Loudspeakers.Muted = !state.Value;
    }
}

public struct SettingsWindowComponent
{
    public List<Setting> settings;
}

public sealed class SettingsWindowProvider(params List<Setting> settings)
    : Provider<SettingsWindowComponent>(new() { settings = settings });
