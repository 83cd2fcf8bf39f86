namespace Ropewake.Game.Framework;

/// <summary>A point of the world in a saved text.</summary>
internal readonly record struct SavedPoint(float x, float y, float z)
{
    public static SavedPoint Of(Vector3 point) => new(point.X, point.Y, point.Z);

    public Vector3 Restore() => Plausible.Point(new(x, y, z)) ? new(x, y, z) : throw new FormatException("The point is not in the world.");
}
