using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Rendering;

/// <summary>One drawing of a mesh: the rows that take a corner into the world, and how it is coloured and bent.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color Overlay, Vector2 Swing)
{
    public static Instance Of(MeshRenderer renderer, in Matrix4x4 m, double gameTime) => new(
        new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42), new Vector4(m.M13, m.M23, m.M33, m.M43),
        renderer.Tint, Coat(renderer),
        new Vector2((float)((renderer.SwayPhase + renderer.SwaySpeed * gameTime) % Math.Tau), renderer.SwayStrength));

    // The shader knows a rim by its negative alpha, which spares every other instance a colour of its own.
    private static Color Coat(MeshRenderer renderer) =>
        renderer.Overlay.A <= 0f && renderer.RimColor is { } rim ? rim.WithAlpha(-rim.A) : renderer.Overlay;
}

/// <summary>
/// A mesh on the graphics card. A triangle takes its normal from its last corner alone, so neighbours share their
/// other corners; that leaves a software renderer less than half of the vertices to work on.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceSlot = 4;
    private const int InstanceSlots = 6;

    /// <summary>Few enough that a piece's corners can be numbered in 16 bits.</summary>
    private const int CornersPerPiece = 3 * 21000;

    private readonly List<Piece> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        for (var first = 0; first < mesh.Vertices.Length; first += CornersPerPiece)
            pieces.Add(Upload(mesh.Vertices.Slice(first, Math.Min(CornersPerPiece, mesh.Vertices.Length - first))));
    }

    public void Draw(ReadOnlySpan<Instance> instances, StreamBuffer<Instance> stream)
    {
        if (instances.IsEmpty) return;
        instances = instances[..Math.Min(instances.Length, stream.Capacity)];
        var offset = stream.Write(instances) * sizeof(Instance);
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Layout);
            for (var i = 0; i < InstanceSlots; i++)
                Gl.Floats(FirstInstanceSlot + (uint)i, i < InstanceSlots - 1 ? 4 : 2, sizeof(Instance), offset + i * sizeof(Vector4));
            Rlgl.DrawVertexArrayElementsInstanced(0, piece.Count, null, instances.Length);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Layout);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    private static Piece Upload(ReadOnlySpan<PackedVertex> triangles)
    {
        var (vertices, indices) = Share(triangles);
        var layout = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(layout);
        fixed (Packed* vertexData = CollectionsMarshal.AsSpan(vertices))
        fixed (ushort* indexData = indices)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Count * sizeof(Packed), false);
            Gl.Floats(0, 4, sizeof(Packed), 0);
            Gl.Floats(1, 4, sizeof(Packed), 16);
            Gl.Colour(2, sizeof(Packed), 32);
            Gl.Floats(3, 3, sizeof(Packed), 36);
            for (var i = 0u; i < InstanceSlots; i++) Rlgl.SetVertexAttributeDivisor(FirstInstanceSlot + i, 1);
            var indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            Rlgl.DisableVertexArray();
            return new Piece(layout, vertexBuffer, indexBuffer, indices.Length);
        }
    }

    private static (List<Packed> Vertices, ushort[] Indices) Share(ReadOnlySpan<PackedVertex> triangles)
    {
        var vertices = new List<Packed>(triangles.Length / 2);
        var known = new Dictionary<Packed, int>(triangles.Length / 2);
        var indices = new ushort[triangles.Length];
        for (var first = 0; first < triangles.Length; first += 3)
        {
            var (a, b, c) = (IndexOf(triangles[first]), IndexOf(triangles[first + 1]), IndexOf(triangles[first + 2]));
            var normal = triangles[first].Normal;
            for (var turn = 0; turn < 2 && !CanCarry(c, normal); turn++) (a, b, c) = (b, c, a);
            if (!CanCarry(c, normal))
            {
                vertices.Add(vertices[c]);
                c = vertices.Count - 1;
            }

            vertices[c] = vertices[c] with { Normal = normal };
            (indices[first], indices[first + 1], indices[first + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        }

        return (vertices, indices);

        bool CanCarry(int index, Vector3 normal) => vertices[index].Normal == Vector3.Zero || vertices[index].Normal == normal;

        int IndexOf(in PackedVertex vertex)
        {
            var packed = new Packed(new(vertex.Position, vertex.Glow), new(vertex.Sway, vertex.SwayLag), vertex.Color, default);
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, packed, out var exists);
            if (exists) return index;

            vertices.Add(packed);
            return index = vertices.Count - 1;
        }
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Packed(Vector4 PositionAndGlow, Vector4 SwayAndLag, Rgba Color, Vector3 Normal)
    {
        // Far cheaper than a hash of every field, and few corners share a place.
        public override int GetHashCode() => PositionAndGlow.GetHashCode();
    }

    private readonly record struct Piece(uint Layout, uint Vertices, uint Indices, int Count);
}
