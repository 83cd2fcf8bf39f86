namespace Ropewake.Engine.Graphics;

/// <summary>A colour in four bytes, which is all that the screen can show of it.</summary>
public readonly struct PackedColor(Color color)
{
    private readonly byte r = Pack(color.R), g = Pack(color.G), b = Pack(color.B), a = Pack(color.A);

    public Color Color => new(r / 255f, g / 255f, b / 255f, a / 255f);

    internal static byte Pack(float share) => (byte)(Scalar.Clamp01(share) * 255f + 0.5f);
}

/// <summary>A <see cref="Vertex"/> as a mesh keeps it, in less than half the room.</summary>
public readonly struct PackedVertex(in Vertex vertex)
{
    private const float NormalSteps = 127f;

    private readonly PackedColor color = new(vertex.Color);
    private readonly Half swayX = (Half)vertex.Sway.X, swayY = (Half)vertex.Sway.Y, swayZ = (Half)vertex.Sway.Z, lag = (Half)vertex.SwayLag;
    private readonly sbyte normalX = Pack(vertex.Normal.X), normalY = Pack(vertex.Normal.Y), normalZ = Pack(vertex.Normal.Z);
    private readonly byte glow = PackedColor.Pack(vertex.Glow);

    public Vector3 Position { get; } = vertex.Position;
    public Vector3 Normal => new(normalX / NormalSteps, normalY / NormalSteps, normalZ / NormalSteps);
    public Color Color => color.Color;
    public float Glow => glow / 255f;
    public Vector3 Sway => new((float)swayX, (float)swayY, (float)swayZ);
    public float SwayLag => (float)lag;

    private static sbyte Pack(float part) => (sbyte)MathF.Round(part * NormalSteps);
}
