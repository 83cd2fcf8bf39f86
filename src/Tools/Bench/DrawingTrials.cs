using System.Diagnostics;
using Ropewake.Desktop.Host;
using Ropewake.Desktop.Rendering;
using Ropewake.Tools.Gallery;

namespace Ropewake.Tools.Bench;

/// <summary>What a whole frame costs, played, drawn and shown in the real window.</summary>
internal static class DrawingTrials
{
    private const int Rounds = 10;
    private const int FramesPerRound = 30;
    private const int Frames = Rounds * FramesPerRound;
    private const float SettlingSeconds = 3f;

    /// <summary>The game and the bare loop take turns, so that whatever else the machine does falls on both alike.</summary>
    public static void Crowded(Figures figures) => InWindow(Crowd.Outfitted(Stage.Sea7), (game, frame) =>
    {
        var crowd = new Crowd(game);
        crowd.HireBots();
        game.Wait(SettlingSeconds);
        var bareLoop = new BareLoop(game);
        var (whole, bare) = (new Laps(), new Laps());
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < FramesPerRound; i++)
            {
                crowd.Steer();
                whole.Time(frame);
            }

            for (var i = 0; i < FramesPerRound; i++) bare.Time(bareLoop.Show);
        }

        figures.Add("drawMs", whole.Median);
        figures.Add("bareDrawMs", bare.Median);
        figures.Add("fishInView", crowd.FishInView);
    });

    /// <summary>Sailing about the first lagoon, which is ringed with land, and then lying there with the shop open.</summary>
    public static void Ordinary(Figures figures) => InWindow(Stage.Sea4, (game, frame) =>
    {
        game.Teleport(SeaMap.Start.Position);
        game.Wait(SettlingSeconds);
        for (var i = 0; i < FramesPerRound; i++) frame();

        var (sailing, shopping) = (new Laps(), new Laps());
        var cpuBefore = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < Frames; i++)
        {
            game.HoldJoystick(Vector3.UnitZ.Rotated(Rotations.Yaw(i * 2f)).Flat() / 2f);
            sailing.Time(frame);
        }

        // On all threads together, and so much the same however busy the machine is.
        figures.Add("ordinaryDrawCpuMs", (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / Frames);
        if (!game.OpenShop()) throw new InvalidOperationException("The shop does not open.");
        for (var i = 0; i < Frames; i++) shopping.Time(frame);
        figures.Add("ordinaryDrawMs", sailing.Median);
        figures.Add("ordinaryDrawMsP99", sailing.Percentile(99));
        figures.Add("shopDrawMs", shopping.Median);
    });

    /// <summary>Looks at every spot of every sea, as hours of sailing would, to see how much memory that leaves taken.</summary>
    public static void Tour(Figures figures) => InWindow(Stage.Sea13, (game, frame) =>
    {
        foreach (var spot in SeaMap.Seas.SelectMany(sea => sea.SpotsOf(SpotKind.School)))
        {
            game.Teleport(spot.Centre);
            game.Assets.Boat.Health.Value = BoatStats.GetHealth();
            game.Wait(1f);
            frame();
        }

        figures.AddPeakMemory(Process.GetCurrentProcess());
    });

    /// <param name="trial">Is given the game, and what plays and shows one frame of it.</param>
    private static void InWindow(Stage stage, Action<Harbour, Action> trial) =>
        InWindow(stage, (game, play, show) => trial(game, () =>
        {
            play();
            show();
        }));

    /// <param name="trial">Is given the game, what plays one frame of it and what shows that frame.</param>
    internal static void InWindow(Stage stage, Action<Harbour, Action, Action> trial)
    {
        using var screen = VirtualScreen.WhereNeeded();
        using var window = new GameWindow(new ConsoleLogger());
        Raylib_cs.Raylib.ClearWindowState(Raylib_cs.ConfigFlags.VSyncHint);
        var renderer = new FrameRenderer(window);
        using var rig = new Rig(stage);
        trial(rig.Game, rig.Step, renderer.Show);
    }
}
