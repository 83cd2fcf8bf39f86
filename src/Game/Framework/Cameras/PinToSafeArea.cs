namespace Ropewake.Game.Framework;

/// <summary>Moves the edges of a panel that covers its canvas in from whatever hides the edges of the screen.</summary>
public sealed class PinToSafeArea : Behaviour, IUpdate
{
    private Rect lastSafeArea;
    private Canvas? canvas;

    public void Update()
    {
        var screen = Screen.Current;
        if (screen.SafeArea == lastSafeArea) return;

        lastSafeArea = screen.SafeArea;
        var factor = 2f - (canvas?.ScaleFactor ?? 1f);
        Owner.Rect().SetOffsets(lastSafeArea.Min * factor, (lastSafeArea.Max - screen.Size) * factor);
    }

    protected override void OnStart() => canvas = Owner.FindInParents<Canvas>();
}
