/*
 * Reads what Raylib's latest poll gathered and hands it to the run's input: pointer first, then
 * wheel, keys and typed text. It holds no state between calls, so Report has to run after each
 * poll, before the next one discards the wheel movement and queued presses.
 */
using Raylib_cs;

namespace Ropewake.Desktop.Host;

/// <summary>Passes the mouse and the keyboard on to the run.</summary>
internal static class InputFeed
{
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Grave, Key.Console), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
    ];

    public static void Report(Input input, GameWindow window)
    {
        ReportPointer(input, window);
        input.ReportWheel(Raylib.GetMouseWheelMoveV().Y);
        ReportKeys(input);
        while (Raylib.GetCharPressed() is var character and not 0) input.ReportText(char.ConvertFromUtf32(character));
    }

    private static void ReportPointer(Input input, GameWindow window)
    {
        while (XMouseButton.TryTake(out var change)) input.ReportPointer(OnScreen(change.Point), change.Held);

        // Reported after the queued changes, so the current position comes last; where those
        // changes already carried the button, only the point is sent.
        var point = OnScreen(Raylib.GetMousePosition());
        if (XMouseButton.IsOverheard) input.ReportPointer(point);
        else input.ReportPointer(point, Raylib.IsMouseButtonDown(MouseButton.Left));

        // Flips y to count up from the bottom: in a window 720 pixels high at one pixel a point, y
        // 100 becomes 620.
        Vector2 OnScreen(Vector2 at) => new(at.X * window.PixelsPerPoint, window.Pixels.Y - at.Y * window.PixelsPerPoint);
    }

    private static void ReportKeys(Input input)
    {
        // The queue also holds the keys that went down and up again between two polls.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (physical, key) in Keys)
                if (physical == pressed) input.ReportKey(key, true);
        }

        // A held Backspace is reported up here and down again by the next loop, so each repeat
        // arrives as a fresh press.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.ReportKey(Key.Backspace, false);
        // Runs after the queue, so a key already released ends as up.
        foreach (var (physical, key) in Keys) input.ReportKey(key, Raylib.IsKeyDown(physical));
    }
}
