namespace Ropewake.Game.Framework;

/// <summary>A point of the world in a saved text.</summary>
internal readonly record struct SavedPoint(float x, float y, float z)
{
    public Vector3 Restore() => Plausible.Point(new(x, y, z)) ? new(x, y, z) : throw new FormatException("The point is not in the world.");
}

/// <summary>Writes the points of one saved value, and names the value in the log the first time that one of them is lost.</summary>
internal sealed class SavedPoints
{
    private bool named;

    /// <summary>
    /// A point out of the world, such as one that play left undefined, is saved as the origin, in open water near the start: the text
    /// cannot hold an undefined number, and a load would give up on the whole list for one that lies too far. A load cannot tell that
    /// origin from a true one, so only the save can say what was lost.
    /// </summary>
    /// <param name="key">The saved value's, for the log.</param>
    public SavedPoint Of(Vector3 point, string key)
    {
        if (Plausible.Point(point)) return new(point.X, point.Y, point.Z);

        // Play that loses a point once tends to lose it at every save after.
        if (!named) Log.Error($"The saved value '{key}' held a point out of the world; the origin is saved in its place.");
        named = true;
        return default;
    }
}
