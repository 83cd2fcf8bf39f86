namespace Ropewake.Desktop.Rendering;

/// <summary>A box in the world, as its centre and the three half-edges that lead from there to its faces.</summary>
internal readonly record struct Bounds(Vector3 Centre, Vector3 Across, Vector3 Up, Vector3 Along)
{
    public float Top => Centre.Y + Reach(Vector3.UnitY);

    public static Bounds Of(Mesh mesh, in Matrix4x4 placement)
    {
        var half = (mesh.Max - mesh.Min) / 2f;
        return new Bounds(Vector3.Transform(mesh.Centre, placement),
            placement.X.AsVector3() * half.X, placement.Y.AsVector3() * half.Y, placement.Z.AsVector3() * half.Z);
    }

    /// <summary>The most by which a point's dot product with <paramref name="direction"/> can differ from the centre's.</summary>
    public float Reach(Vector3 direction) =>
        Math.Abs(Vector3.Dot(Across, direction)) + Math.Abs(Vector3.Dot(Up, direction)) + Math.Abs(Vector3.Dot(Along, direction));
}
