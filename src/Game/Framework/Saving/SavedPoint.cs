namespace Ropewake.Game.Framework;

/// <summary>A point of the world in a saved text.</summary>
internal readonly record struct SavedPoint(float x, float y, float z)
{
    /// <summary>
    /// A point out of the world, such as one that play left undefined, is saved as the origin, in open water near the start: the text
    /// cannot hold an undefined number, and a load would give up on the whole list for one that lies too far.
    /// </summary>
    public static SavedPoint Of(Vector3 point) => Plausible.Point(point) ? new(point.X, point.Y, point.Z) : default;

    public Vector3 Restore() => Plausible.Point(new(x, y, z)) ? new(x, y, z) : throw new FormatException("The point is not in the world.");
}
