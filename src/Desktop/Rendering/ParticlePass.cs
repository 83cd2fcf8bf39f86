/*
 * Turns each visible particle into a quad on the processor, textured from one atlas. Draw sets the
 * program and the texture before it adds anything, because the shared QuadStream flushes by itself
 * when full, with whatever is in use then. The last flush draws the rest.
 */
using Raylib_cs;

namespace Ropewake.Desktop.Rendering;

/// <summary>Draws every particle in one call: with premultiplied colour, light is simply what has no alpha.</summary>
internal sealed class ParticlePass(QuadStream quads)
{
    /// <summary>The depth at which a sinking particle is gone from sight.</summary>
    private const float SunkDepth = 1.5f;

    private readonly ShaderProgram program = new("quad", "particle");
    private readonly Texture2D atlas = ParticleAtlas.Make();

    public void Draw(in Viewpoint view, Roster<ParticleSystem> systems)
    {
        program.Use(view).Bind("picture", 0, atlas);
        foreach (var system in systems)
        {
            foreach (ref readonly var particle in system.Particles) Add(system, particle, view);
        }

        quads.Flush();
    }

    private void Add(ParticleSystem system, in Particle particle, in Viewpoint view)
    {
        var settings = system.Settings;
        var (centre, size) = (system.WorldPosition(particle), particle.SizeNow(settings));
        // A corner lies about 0.71 of the size from the centre, so the full size as radius covers
        // every rotation.
        if (!view.Sees(centre, size)) return;

        var (right, up) = settings.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        var (x, y) = ((right * cos + up * sin) * (size / 2f), (up * cos - right * sin) * (size / 2f));

        var color = particle.ColorNow(settings);
        // Unchanged above the water, half at a depth of 0.75 and nothing at 1.5.
        var alpha = color.A * Scalar.Clamp01(1f + centre.Y / SunkDepth);
        var tint = Rgba.Of(color.R * alpha, color.G * alpha, color.B * alpha, settings.Additive ? 0f : alpha);
        var cell = ParticleAtlas.CellOf(settings.Look);
        // The atlas stores its top row first, so the upper left corner takes the cell's Min.
        quads.Add(
            new Corner(centre - x + y, cell.Min, tint), new Corner(centre + x + y, new Vector2(cell.Max.X, cell.Y), tint),
            new Corner(centre + x - y, cell.Max, tint), new Corner(centre - x - y, new Vector2(cell.X, cell.Max.Y), tint));
    }
}
