namespace Ropewake.Game.Framework;

/// <summary>A window that is shown, and the other named windows hidden, by publishing its name.</summary>
public struct WindowComponent
{
    public CanvasGroup canvasGroup;
    public string windowName;
}

public sealed class WindowProvider(CanvasGroup canvasGroup, string windowName)
    : Provider<WindowComponent>(new() { canvasGroup = canvasGroup, windowName = windowName });

/// <summary>Keeps a named window open while a toggle is on.</summary>
public sealed class ToggleWindowOpener(Toggle toggle, string windowName, GlobalEvent<string> globalEvent) : Behaviour
{
    protected override void OnStart() => toggle.ValueChanged += isOn => globalEvent.Publish(isOn ? windowName : "");
}
