namespace Ropewake.Content.Prefabs;

/// <summary>The global events and variables of start-up, settings and windows.</summary>
public sealed class ShellAssets
{
    public GlobalEvent OnLoadMainScene { get; } = new("OnLoadMainScene");

    /// <summary>Carries the name of the window to show; the empty text closes them all.</summary>
    public GlobalEvent<string> WindowOpen { get; } = new("windowOpen");

    /// <summary>Carries the name of the switch to flip.</summary>
    public GlobalEvent<string> SettingChange { get; } = new("settingChange");

    public GlobalEvent ClearData { get; } = new("clearData");

    public GlobalVariable<bool> Sound { get; } = new("sound", true) { AutoSave = true };
    public GlobalVariable<bool> Vibration { get; } = new("vibro", true) { AutoSave = true };

    /// <summary>Whole seconds played, across all launches.</summary>
    public GlobalVariable<int> PlayTime { get; } = new("playTime", 0) { AutoSave = true, Accepts = Plausible.Count };

    public HapticsEvent Haptics { get; } = new("haptics");
    public VariableHapticsDictionary HapticPatterns { get; } = new("hapticPatterns", []);

    public AnalyticsEvent NameChains { get; } = new("analyticsEvent");
    public GlobalVariable<string> AndroidKey { get; } = new("analyticsAndroidKey", "");
    public GlobalVariable<string> IosKey { get; } = new("analyticsIosKey", "");
}
