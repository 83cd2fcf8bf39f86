using MouseCursor = Raylib_cs.MouseCursor;

namespace Ropewake.Desktop.Host;

/// <summary>Turns the mouse pointer into a hand over whatever can be pressed.</summary>
internal sealed class PointerShape
{
    private MouseCursor shown;

    public void Show(Selectable? hovered)
    {
        var wanted = hovered switch
        {
            TextInput => MouseCursor.IBeam,
            { ShowsFeedback: true } => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        };

        // Each call makes a new system cursor.
        if (wanted != shown) Raylib.SetMouseCursor(shown = wanted);
    }
}
