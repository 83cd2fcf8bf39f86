using System.Runtime.CompilerServices;

namespace Ropewake.Desktop.Rendering;

internal readonly record struct Corner(Vector3 Position, Vector2 Uv = default, Rgba Color = default);

/// <summary>Quads that are put together anew in each frame, and drawn with whichever program is in use.</summary>
internal sealed class QuadStream
{
    private const int QuadsPerDraw = 2048;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly Corner[] corners = new Corner[QuadsPerDraw * 6];
    private readonly StreamBuffer<Corner> buffer;
    private int count;

    public QuadStream()
    {
        var stride = Unsafe.SizeOf<Corner>();
        Rlgl.EnableVertexArray(layout);
        buffer = new StreamBuffer<Corner>(corners.Length * 8);
        Gl.Floats(0, 3, stride, 0);
        Gl.Floats(1, 2, stride, 12);
        Gl.Colour(2, stride, 20);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The corners go round the quad.</summary>
    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (count == corners.Length) Flush();
        ReadOnlySpan<Corner> triangles = [a, b, c, a, c, d];
        triangles.CopyTo(corners.AsSpan(count));
        count += triangles.Length;
    }

    /// <summary>Adds a rectangle of the plane y = 0.</summary>
    public void Add(Rect area) => Add(
        new Corner(area.Min.AtHeight()), new Corner(new Vector3(area.X, 0f, area.Max.Y)),
        new Corner(area.Max.AtHeight()), new Corner(new Vector3(area.Max.X, 0f, area.Y)));

    /// <summary>Draws one quad over the whole target, for a program that begins with <c>screen.vert</c>.</summary>
    public void FillTarget()
    {
        Add(new Rect(0f, 0f, 1f, 1f));
        Flush();
    }

    public void Flush()
    {
        if (count == 0) return;
        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArray(buffer.Write(corners.AsSpan(0, count)), count);
        count = 0;
    }
}
