namespace Ropewake.Game.Framework;

/// <summary>A window that the back key closes by clicking its close button.</summary>
public sealed class BackButtonWindow(CanvasGroup canvasGroup, Button closeButton) : Behaviour
{
    /// <summary>One that is still fading does not count.</summary>
    public bool IsOpen => Owner.IsActive && canvasGroup.Alpha == 1f;

    public void Close() => closeButton.Click();
}

/// <summary>Answers the back key: it closes the open windows or, when there are none, asks whether to quit.</summary>
public sealed class QuitConfirmWindow(CanvasGroup canvasGroup, Button cancel, Button confirm) : Behaviour, IUpdate
{
    private readonly List<BackButtonWindow> windows = [];

    public void Show(bool shown) => canvasGroup.SetShown(shown);

    public void Update()
    {
        if (!Input.Current.WasPressed(Key.Back)) return;

        windows.Clear();
        Scene.Current.Root.FindAll(windows);
        windows.RemoveAll(static window => !window.IsOpen);

        if (windows.Count > 0) windows.ForEach(static window => window.Close());
        else if (canvasGroup.Alpha == 1f) cancel.Click();
        else Show(true);
    }

    protected override void OnStart()
    {
        cancel.Clicked += () => Show(false);
        confirm.Clicked += Quit;
    }

    private static void Quit()
    {
        Run.Current.RequestQuit();
        Log.Warning($"{nameof(Run)}.{nameof(Run.RequestQuit)}()");
    }
}
