namespace Ropewake.Game.Framework;

/// <summary>A point of the world in a saved text.</summary>
internal readonly record struct SavedPoint(float x, float y, float z)
{
    public static SavedPoint Of(Vector3 point) => new(point.X, point.Y, point.Z);

    public Vector3 Restore() => new(TextForm.Finite(x), TextForm.Finite(y), TextForm.Finite(z));
}
