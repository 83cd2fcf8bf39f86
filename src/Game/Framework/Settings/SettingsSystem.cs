/*
 * Walks the switches of the first settings window: once at start to show their stored states, then
 * whenever a name is published.
 */
namespace Ropewake.Game.Framework;

/// <summary>Applies the saved switches at start, and flips the one whose name is published.</summary>
public sealed class SettingsSystem(GlobalEvent<string> settingChange) : UpdateSystem
{
    private readonly Filter windows = Filter.Of<SettingsWindowComponent>();

    public override void OnInitialize() => Apply(flipped: null);

    public override void OnUpdate(float deltaTime)
    {
        if (settingChange.IsPublished) Apply(settingChange.Newest);
    }

    private void Apply(string? flipped)
    {
        if (!windows.TryFirst(out var window)) return;
        foreach (var setting in window.Get<SettingsWindowComponent>().settings)
        {
            // At start the name is null and matches nothing; otherwise the flip precedes Apply,
            // which reads the new state.
            if (setting.settingName == flipped) setting.currentState.Value = !setting.currentState.Value;
            setting.Apply();
        }
    }
}
