namespace Ropewake.Engine.Graphics;

/// <summary>A corner of a flat-shaded triangle.</summary>
/// <param name="Glow">From 0, lit by the sun, to 1, shining in its own colour.</param>
/// <param name="Sway">How far the corner moves at full swing: it is drawn at Position + Sway × strength × sin(phase − SwayLag).</param>
/// <param name="SwayLag">Radians behind the rest, so that a wave runs down a tail or along a flag.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, Vector3 Sway = default, float SwayLag = 0f);

/// <summary>
/// Triangles, three corners each; a triangle's front is the side that cross(b − a, c − a) points to. A mesh never
/// changes, so every run of the process can share it.
/// </summary>
public sealed class Mesh
{
    private readonly PackedVertex[] vertices;

    public Mesh(ReadOnlySpan<Vertex> triangles)
    {
        vertices = new PackedVertex[triangles.Length];
        Min = Max = triangles.Length > 0 ? triangles[0].Position : Vector3.Zero;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new PackedVertex(triangles[i]);
            (Min, Max) = (Vector3.Min(Min, triangles[i].Position), Vector3.Max(Max, triangles[i].Position));
        }
    }

    public ReadOnlySpan<PackedVertex> Vertices => vertices;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2f;
}
