using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>
/// Everything in view, flattened onto the water along the sun's rays. Each texel says how much of it is covered and by
/// something how high. Unlike depth, both can be blurred, so one look-up gives a soft shadow on the sea and on land.
/// </summary>
internal sealed class ShadowMap(int size, QuadStream quads)
{
    /// <summary>Room around the view for the shadows that fall on tall things standing in it.</summary>
    private const float Margin = 14f;

    /// <summary>The area grows in steps and moves by whole texels, or the shadows' edges would crawl.</summary>
    private const float SizeStep = 32f;

    /// <summary>How far under a swimmer its shadow seems to lie.</summary>
    private const float BlotDrop = 2.4f;

    /// <summary>Anything longer under the water is part of the sea bed.</summary>
    private const float LongestSwimmer = 24f;

    private static readonly Vector2 Slant = Viewpoint.ToSun.Flat() / Viewpoint.ToSun.Y;

    private readonly ShaderProgram flatten = new("caster", "caster");
    private readonly ShaderProgram blot = new("blot", "blot");
    private readonly List<(Vector3 Centre, Vector3 Across, Vector3 Along)> blots = [];
    private readonly ShaderProgram blur = new("screen", "blur");
    private readonly RenderTexture2D sharp = Gl.Target(size, size);
    private readonly RenderTexture2D soft = Gl.Target(size, size);
    private Rect area;
    private Rect castArea;
    private int castFrame = int.MinValue;

    /// <summary>Whether the shadows were cast in the frame before, for much the same view, and so could serve for this one.</summary>
    public bool IsFresh => castFrame == Time.Frame - 1 && Vector2.Distance(castArea.Centre, area.Centre) < Margin;

    public void Follow(in Viewpoint view)
    {
        var steps = (view.Sea.Size + new Vector2(Margin * 2f)) / SizeStep;
        var extent = new Vector2(MathF.Ceiling(steps.X), MathF.Ceiling(steps.Y)) * SizeStep;
        var texel = extent / size;
        var corner = Vector2.Round((view.Sea.Centre - extent / 2f) / texel) * texel;
        area = Rect.Between(corner, corner + extent);
        blots.Clear();
    }

    public bool Covers(in Bounds bounds)
    {
        var away = Vector2.Abs(bounds.Centre.Flat() - Slant * bounds.Centre.Y - area.Centre) - area.Size / 2f;
        return away.X < bounds.Reach(new Vector3(1f, -Slant.X, 0f)) && away.Y < bounds.Reach(new Vector3(0f, -Slant.Y, 1f));
    }

    public void AddBlot(in Bounds swimmer)
    {
        if (swimmer.Along.Length() * 2f < LongestSwimmer)
            blots.Add((swimmer.Centre.WithY(BlotDrop), swimmer.Across.WithY(0f), swimmer.Along.WithY(0f)));
    }

    public void Cast(in Viewpoint view, MeshPass meshes)
    {
        (castArea, castFrame) = (area, Time.Frame);
        Gl.DrawInto(sharp);
        Gl.Solid();
        Gl.Clear();
        Gl.Over();
        DrawBlots(view);
        Gl.Solid();
        flatten.Use(view).Set("shadowArea", area);
        meshes.DrawCasters();
    }

    public void Soften()
    {
        Gl.DrawInto(soft);
        Gl.Copying();
        blur.Use().Bind("picture", 0, sharp.Texture).Set("texel", new Vector4(1f / size));
        quads.FillTarget();
    }

    public ShaderProgram Lend(ShaderProgram program) => program.Set("shadowArea", castArea).Bind("shadows", 1, soft.Texture);

    private void DrawBlots(in Viewpoint view)
    {
        blot.Use(view).Set("shadowArea", area);
        foreach (var (centre, across, along) in blots)
        {
            quads.Add(
                new Corner(centre - across - along, new Vector2(-1f, -1f)), new Corner(centre - across + along, new Vector2(-1f, 1f)),
                new Corner(centre + across + along, new Vector2(1f, 1f)), new Corner(centre + across - along, new Vector2(1f, -1f)));
        }

        quads.Flush();
    }
}
