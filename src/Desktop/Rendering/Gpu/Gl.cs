using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>A colour as the graphics card takes it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba(Engine.Graphics.Color color) => Of(color.R, color.G, color.B, color.A);

    public static Rgba Of(float r, float g, float b, float a) => new(Byte(r), Byte(g), Byte(b), Byte(a));

    private static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}

/// <summary>The few pieces of graphics state that the passes change, under plain names.</summary>
internal static unsafe class Gl
{
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    public static void Floats(uint slot, int count, int stride, int offset) => Attribute(slot, count, Rlgl.FLOAT, stride, offset);

    public static void Colour(uint slot, int stride, int offset) => Attribute(slot, 4, Rlgl.UNSIGNED_BYTE, stride, offset);

    /// <summary>Solid things: they hide what is behind them, and only their fronts show.</summary>
    public static void Solid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        FrontsOnly();
    }

    /// <summary>The world is left-handed, so its fronts wind the other way from Raylib's.</summary>
    public static void FrontsOnly()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullCounterClockwise);
    }

    /// <summary>Premultiplied colour laid over what is there, hiding nothing that comes later.</summary>
    public static void Over()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>A picture that replaces whatever is there.</summary>
    public static void Copying()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Leaves the state as Raylib's own drawing expects it.</summary>
    public static void Reset()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullClockwise);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public static Texture2D Texture(ReadOnlySpan<Rgba> pixels, int width, int height, TextureWrap wrap)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = format };
        fixed (Rgba* first = pixels) texture.Id = Rlgl.LoadTexture(first, width, height, format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }

    public static RenderTexture2D Target(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    /// <summary>Makes a target anew unless it is of that size already.</summary>
    public static void Resize(ref RenderTexture2D target, int width, int height)
    {
        if (target.Texture.Width == width && target.Texture.Height == height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Target(width, height);
    }

    /// <summary>Draws into a target, or into the window where there is none.</summary>
    public static void DrawInto(uint target, int width, int height)
    {
        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(0, 0, width, height);
    }

    public static void DrawInto(RenderTexture2D target) => DrawInto(target.Id, target.Texture.Width, target.Texture.Height);

    public static void Clear()
    {
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    private static void Attribute(uint slot, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(slot, count, type, type != Rlgl.FLOAT, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
