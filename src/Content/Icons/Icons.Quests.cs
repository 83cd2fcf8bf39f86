/*
 * Holds one shared sprite, which OpenDrawing looks up as arrow.svg.
 */
namespace Ropewake.Content;

public static partial class Icons
{
    public static Sprite Arrow { get; } = new("arrow");
}
