namespace Ropewake.Engine.Platform;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Console,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
}

/// <summary>
/// The pointer and the keys as they stand in this frame. The host reports what happens whenever it likes; each frame
/// takes at most one change of the pointer's button, so a click shorter than a frame is not lost.
/// </summary>
public sealed class Input
{
    private readonly Queue<(Vector2 Position, bool Held)> buttonChanges = new();
    private Vector2 reportedPosition;
    private bool reportedHeld;
    private float reportedWheel;
    private string reportedText = "";
    private int reportedKeysHeld;
    private int reportedKeysPressed;
    private int keysHeld;
    private int keysPressed;

    public static Input Current => Run.Current.Input;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Text { get; private set; } = "";

    public bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public void ReportPointer(Vector2 position) => reportedPosition = position;

    public void ReportPointer(Vector2 position, bool held)
    {
        if (held != reportedHeld) buttonChanges.Enqueue((position, held));
        (reportedPosition, reportedHeld) = (position, held);
    }

    public void ReportKey(Key key, bool held)
    {
        if (held) reportedKeysPressed |= Bit(key) & ~reportedKeysHeld;
        reportedKeysHeld = held ? reportedKeysHeld | Bit(key) : reportedKeysHeld & ~Bit(key);
    }

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportText(string typed) => reportedText += typed;

    internal void BeginFrame()
    {
        var wasHeld = PointerHeld;
        (Pointer, PointerHeld) = buttonChanges.TryDequeue(out var change) ? change : (reportedPosition, reportedHeld);
        PointerPressed = PointerHeld && !wasHeld;
        PointerReleased = wasHeld && !PointerHeld;

        (keysHeld, keysPressed, Wheel, Text) = (reportedKeysHeld | reportedKeysPressed, reportedKeysPressed, reportedWheel, reportedText);
        (reportedKeysPressed, reportedWheel, reportedText) = (0, 0f, "");
    }

    private static int Bit(Key key) => 1 << (int)key;
}
