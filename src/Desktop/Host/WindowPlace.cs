namespace Ropewake.Desktop.Host;

/// <summary>A window's inside, or a part of the screen, in pixels from the top left of the desktop.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// What a window manager's title bar and borders take, at one pixel a point. Most of it is the title bar, on top; the rest is
    /// shared by the sides and the bottom.
    /// </summary>
    public static readonly Vector2 Frame = new(16f, 48f);

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Where a window opens on a screen: centred in what is free of panels and docks, at the size it wants grown with the pixel
    /// density where that fits whole, and otherwise at the size it wants, cut down to the room where even that does not fit,
    /// since the game lays out for any shape.
    /// </summary>
    /// <param name="free">The part of the screen that no panel or dock covers.</param>
    /// <param name="density">Pixels a point. Below one it does not shrink the window.</param>
    /// <param name="framed">Whether a window manager puts a title bar and borders round the window, outside its inside.</param>
    public static WindowPlace Choose(WindowPlace free, Vector2 wanted, float density, bool framed)
    {
        density = Math.Max(density, 1f);
        var frame = framed ? Frame * density : Vector2.Zero;
        var room = Vector2.Max(free.Size - frame, Vector2.One);
        var grown = wanted * density;
        var size = grown.X <= room.X && grown.Y <= room.Y ? grown : Vector2.Min(wanted, room);
        size = new Vector2((int)size.X, (int)size.Y);

        // A window is placed by its inside, so the title bar's share of the frame pushes it down.
        var corner = new Vector2(free.X, free.Y) + (free.Size - size - frame) / 2f + new Vector2(frame.X / 2f, frame.Y - frame.X / 2f);
        return new WindowPlace((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// A desktop's part of a list of work areas, which holds four numbers a desktop. One that the list lacks takes the first
    /// desktop's; Xlib reads a desktop number past the largest of its own type as one below zero.
    /// </summary>
    /// <returns>Null where the list holds no area.</returns>
    public static WindowPlace? OfDesktop(ReadOnlySpan<nint> areas, nint desktop)
    {
        if (areas.Length < 4) return null;
        var at = desktop >= 0 && desktop < areas.Length / 4 ? 4 * (int)desktop : 0;
        return new WindowPlace((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
    }

    /// <returns>Null where the two do not meet.</returns>
    public WindowPlace? Within(WindowPlace other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, bottom) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return right > left && bottom > top ? new WindowPlace(left, top, right - left, bottom - top) : null;
    }
}
