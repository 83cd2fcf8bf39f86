using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>Draws the current run's world into a picture of its own, and that picture onto the screen with smooth edges.</summary>
internal sealed class WorldRenderer
{
    /// <summary>Beyond this the pixels are too small to be worth drawing four times over.</summary>
    private const int MostPixelsSupersampled = 2560 * 1440;

    /// <summary>A software renderer pays for every pixel, so a larger window stretches the world, though not the interface.</summary>
    private const int MostPixelsInSoftware = 1440 * 810;

    private readonly QuadStream quads = new();
    private readonly MeshPass meshes = new();
    private readonly ShaderProgram copy = new("screen", "copy");
    private readonly ShaderProgram smooth = new("screen", "smooth");
    private readonly ShadowMap shadows;
    private readonly WaterPass water;
    private readonly RopePass ropes;
    private readonly ParticlePass particles;
    private readonly bool hasGraphicsCard;
    private RenderTexture2D picture;
    private bool supersampled;

    public WorldRenderer(bool hasGraphicsCard)
    {
        this.hasGraphicsCard = hasGraphicsCard;
        shadows = new ShadowMap(hasGraphicsCard ? 1024 : 512, quads);
        (water, ropes, particles) = (new WaterPass(quads), new RopePass(quads), new ParticlePass(quads));
    }

    /// <param name="target">A framebuffer of the given size; 0 is the window.</param>
    public void Draw(Visuals visuals, uint target, int width, int height)
    {
        if (visuals.Camera is { } camera)
        {
            Resize(width, height);
            DrawPicture(visuals, new Viewpoint(camera, height));
            Gl.DrawInto(target, width, height);
            Present();
        }
        else
        {
            Gl.DrawInto(target, width, height);
            Gl.Clear();
        }

        Gl.Reset();
    }

    private void DrawPicture(Visuals visuals, in Viewpoint view)
    {
        shadows.Follow(view);
        meshes.Gather(visuals.Meshes, view, shadows);

        // A software renderer places corners on this thread and fills pixels on others. Casting the shadows for the next
        // frame while this one is being filled keeps them all busy.
        if (hasGraphicsCard || !shadows.IsFresh) shadows.Cast(view, meshes);
        shadows.Soften();
        water.DrawSurface(view, visuals.Water?.Map ?? WaterMap.Open, shadows, picture.Texture.Width, picture.Texture.Height);
        DrawPasses(visuals, view);
        if (!hasGraphicsCard) shadows.Cast(view, meshes);
    }

    // Solid things come first and leave in the alpha how plainly they show through the water, which at the end fills the rest.
    private void DrawPasses(Visuals visuals, in Viewpoint view)
    {
        Gl.DrawInto(picture);
        Gl.Solid();
        Gl.Clear();
        meshes.DrawSolid(view, shadows);

        Gl.Over();
        water.DrawFoam(view, shadows);
        water.DrawWakes(view, visuals.Wakes);
        meshes.DrawTranslucent(view);
        ropes.Draw(view, visuals.Lines);
        particles.Draw(view, visuals.Particles);
    }

    private void Present()
    {
        var texel = Vector2.One / new Vector2(picture.Texture.Width, picture.Texture.Height);
        Gl.Copying();
        (supersampled ? copy : smooth).Use().Bind("picture", 0, picture.Texture).Bind("water", 1, water.Surface)
            .Set("texel", new Vector4(texel, 0f, 0f));
        quads.FillTarget();
    }

    private void Resize(int width, int height)
    {
        supersampled = hasGraphicsCard && width * height <= MostPixelsSupersampled;
        var scale = supersampled ? 2f : hasGraphicsCard ? 1f : Math.Min(1f, MathF.Sqrt(MostPixelsInSoftware / (float)(width * height)));
        Gl.Resize(ref picture, (int)(width * scale), (int)(height * scale));
    }
}
