using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the Shaders folder, each with <c>common.glsl</c> in front.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        var common = Source("common.glsl");
        shader = Raylib.LoadShaderFromMemory(common + Source($"{vertex}.vert"), common + Source($"{fragment}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders '{vertex}' and '{fragment}' do not compile; the log says why.");
    }

    /// <summary>Has Raylib's own drawing use this program, until <see cref="Raylib.EndShaderMode"/>.</summary>
    public void UseForBatches() => Raylib.BeginShaderMode(shader);

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    /// <summary>Makes this the program in use and tells it what <c>common.glsl</c> declares of the frame.</summary>
    public ShaderProgram Use(in Viewpoint view)
    {
        Rlgl.SetUniformMatrix(Use().Location("viewProjection"), Matrix4x4.Transpose(view.ViewProjection));
        return Set("eyeAndTime", new Vector4(view.Eye, view.SeaTime)).Set("sun", new Vector4(Viewpoint.ToSun, 0f));
    }

    public ShaderProgram Set(string name, Vector4 value)
    {
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);
        return this;
    }

    /// <summary>Passes a rectangle as the scale and offset that take its corners to (0, 0) and (1, 1).</summary>
    public ShaderProgram Set(string name, Rect area)
    {
        var (scale, offset) = (Vector2.One / area.Size, -area.Min / area.Size);
        return Set(name, new Vector4(scale, offset.X, offset.Y));
    }

    public ShaderProgram Bind(string name, int slot, Texture2D texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetUniform(Location(name), &slot, (int)ShaderUniformDataType.Int, 1);
        return this;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
