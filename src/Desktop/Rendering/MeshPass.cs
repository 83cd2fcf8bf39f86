/*
 * Sorts a frame's renderers into batches by mesh, then draws each batch's copies as instances.
 * Gather has to run first, after the shadow map has followed the view, since it refills the lists
 * that the three draw methods only read. Those methods share one stream buffer. A mesh is uploaded
 * when first needed and freed by a sweep after it has gone unused.
 */
using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Rendering;

/// <summary>Finds the meshes that matter to this frame and draws all copies of each in one call.</summary>
internal sealed class MeshPass
{
    /// <summary>What reaches no higher than this lies in the water, where a blot will do for its shadow.</summary>
    private const float LowestCaster = 1.2f;

    private const double SecondsKeptUnseen = 8;

    private readonly ShaderProgram lit = new("mesh", "lit");
    private readonly ShaderProgram unlit = new("mesh", "unlit");
    private readonly StreamBuffer<Instance> stream = new(1 << 13);
    private readonly Dictionary<Mesh, Batch> batches = [];
    private readonly List<Batch> inUse = [];
    private int frame;
    private int frameOfLastSweep;
    private double lastSweep;

    public void Gather(Roster<MeshRenderer> renderers, in Viewpoint view, ShadowMap shadows)
    {
        BeginFrame();
        var gameTime = Time.Elapsed;
        foreach (var renderer in renderers)
        {
            ref readonly var matrix = ref renderer.Owner.Matrix;
            var bounds = Bounds.Of(renderer.Mesh, matrix);
            var solid = renderer.Shading == Shading.Lit;
            var seen = view.Sees(bounds);
            // A mesh that is out of view still counts if its shadow falls into it.
            var shades = solid && renderer.CastsShadow && shadows.Covers(bounds);
            if (!(seen || shades) || renderer.Tint.A <= 0f || bounds.Reach(Vector3.One) <= 0f) continue;

            var casts = shades && bounds.Top > LowestCaster;
            if (shades && !casts && bounds.Centre.Y < 0f) shadows.AddBlot(bounds);

            var batch = BatchOf(renderer.Mesh);
            var instance = Instance.Of(renderer, matrix, gameTime);
            if (seen) (solid ? batch.Solid : batch.Translucent).Add(instance);
            if (casts) batch.Casters.Add(instance);
        }
    }

    /// <summary>Draws with the program that is in use.</summary>
    public void DrawCasters()
    {
        foreach (var batch in inUse) batch.Mesh.Draw(CollectionsMarshal.AsSpan(batch.Casters), stream);
    }

    public void DrawSolid(in Viewpoint view, ShadowMap shadows)
    {
        shadows.Lend(lit.Use(view));
        foreach (var batch in inUse) batch.Mesh.Draw(CollectionsMarshal.AsSpan(batch.Solid), stream);
    }

    public void DrawTranslucent(in Viewpoint view)
    {
        unlit.Use(view);
        // Culling is on only from here to the end of the method, so it does not carry over into
        // later drawing.
        Gl.FrontsOnly();
        foreach (var batch in inUse) batch.Mesh.Draw(CollectionsMarshal.AsSpan(batch.Translucent), stream);
        Rlgl.DisableBackfaceCulling();
    }

    private void BeginFrame()
    {
        foreach (var batch in inUse)
        {
            batch.Solid.Clear();
            batch.Translucent.Clear();
            batch.Casters.Clear();
        }

        // Emptied before the sweep, so that no freed batch is left in it.
        inUse.Clear();
        frame++;
        if (Math.Abs(Time.RealElapsed - lastSweep) > SecondsKeptUnseen) ForgetUnseen();
    }

    private void ForgetUnseen()
    {
        foreach (var (mesh, batch) in batches)
        {
            // Frames are compared, not seconds: after a sweep in frame 100, a batch last used in
            // frame 99 goes at the next sweep, while one used in frame 100 stays until the sweep
            // after that.
            if (batch.LastUsed >= frameOfLastSweep) continue;
            batch.Mesh.Dispose();
            batches.Remove(mesh);
        }

        (frameOfLastSweep, lastSweep) = (frame, Time.RealElapsed);
    }

    private Batch BatchOf(Mesh mesh)
    {
        if (!batches.TryGetValue(mesh, out var batch)) batches[mesh] = batch = new Batch(new GpuMesh(mesh));
        // The frame number keeps a batch from being listed twice. It is at least 1 here, so a new
        // batch, whose LastUsed is 0, is listed too.
        if (batch.LastUsed != frame) inUse.Add(batch);
        batch.LastUsed = frame;
        return batch;
    }

    private sealed class Batch(GpuMesh mesh)
    {
        public GpuMesh Mesh => mesh;
        public List<Instance> Solid { get; } = [];
        public List<Instance> Translucent { get; } = [];
        public List<Instance> Casters { get; } = [];
        public int LastUsed { get; set; }
    }
}
