/*
 * Draws a fixed picture taken from a running game, to be timed against the game's own frames. The
 * constructor picks the fish nearest the boat and stores their instances once, so it needs a game
 * that already has its camera, its water and enough close fish. Each Show then draws the water
 * into a surface of its own, copies that to the window and draws the stored fish over it.
 */
using Ropewake.Desktop.Host;
using Ropewake.Desktop.Rendering;
using Raylib = Raylib_cs.Raylib;

namespace Ropewake.Tools.Bench;

/// <summary>
/// The yardstick for a drawn frame: the same water, and 512 instances of the crowd's commonest fish, straight into the window.
/// It has no light, shadows, land, smoothing or interface, and nothing is simulated.
/// </summary>
internal sealed class BareLoop
{
    private const int Width = GameWindow.FirstWidth, Height = GameWindow.FirstHeight;

    private readonly QuadStream quads = new();
    private readonly StreamBuffer<Instance> stream = new(FishMovingSystem.ACTIVE_FISH_COUNT * 8);
    private readonly ShaderProgram unlit = new("mesh", "unlit");
    private readonly WaterPass water;
    private readonly ShadowMap noShadows;
    private readonly GpuMesh fish;
    private readonly Instance[] school;
    private readonly Viewpoint view;
    private readonly WaterMap map;

    public BareLoop(Harbour game)
    {
        var visuals = game.Run.Visuals;
        (water, noShadows, map) = (new WaterPass(quads), new ShadowMap(1, quads), visuals.Water!.Map);
        view = new Viewpoint(visuals.Camera!, Screen.Current.Size.Y);

        var bodies = game.LiveFish.With<CloseMarker>().ToList()
            .Select(entity => entity.Get<FishComponent>().transform.FindInChildren<MeshRenderer>())
            .OfType<MeshRenderer>()
            .OrderBy(body => body.Owner.Position.FlatDistance(game.BoatPosition))
            .Take(FishMovingSystem.ACTIVE_FISH_COUNT)
            .ToList();
        if (bodies.Count < FishMovingSystem.ACTIVE_FISH_COUNT)
            throw new InvalidOperationException($"Only {bodies.Count} fish are in view.");
        // One mesh serves the whole school, whatever each fish's own kind: with 300 of one mesh
        // and 212 of others, all 512 are drawn as the first, so a single call is enough.
        fish = new GpuMesh(bodies.CountBy(body => body.Mesh).MaxBy(kind => kind.Value).Key);
        school = [.. bodies.Select(body => Instance.Of(body, body.Owner.Matrix, Time.Elapsed))];
    }

    public void Show()
    {
        Raylib.BeginDrawing();
        water.DrawSurface(view, map, noShadows, Width, Height);
        Gl.DrawInto(0, Width, Height);
        Gl.Solid();
        Gl.Clear();
        Gl.Copying();
        var surface = water.Surface;
        // The negative source height turns the picture over, since OpenGL keeps a render texture's
        // rows from the bottom up.
        Raylib.DrawTexturePro(
            surface, new(0, 0, surface.Width, -surface.Height), new(0, 0, Width, Height), default, 0f, Raylib_cs.Color.White);
        // Raylib only queues the quad. Without this flush it would be drawn at EndDrawing, after
        // the fish and under whatever state is set by then.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Gl.Solid();
        unlit.Use(view);
        fish.Draw(school, stream);
        Gl.Reset();
        Raylib.EndDrawing();
    }
}
