/*
 * Builds the sprite name from the given group: "reef" gives collection-reef, drawn from
 * collection-reef.svg.
 */
namespace Ropewake.Content;

public static partial class Icons
{
    public static Sprite OfCollection(string group) => new("collection-" + group);
}
