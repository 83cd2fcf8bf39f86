using Ropewake.Desktop.Host;
using Ropewake.Tools.Voyages;

namespace Ropewake.Tools.Bench;

/// <summary>What a frame costs before anything is drawn.</summary>
internal static class SimulationTrials
{
    /// <summary>Two minutes, which hold a dozen flushes and several estimates of the income.</summary>
    private const int Frames = 7200;

    /// <summary>
    /// In play only the loading brings five hundred fish at a stroke, so the seconds in which they come count as loading.
    /// </summary>
    private const int GatheringFrames = 120;

    private const float SettlingSeconds = 10f;
    private const double MinutesOfPlay = 20;

    public static void Crowded(Figures figures)
    {
        var (laps, fish, rods, catches) = PlayCrowd(Stage.Sea7);
        figures.Add("frameMsP50", laps.Median);
        figures.Add("frameMsP99", laps.Percentile(99));
        figures.Add("frameMsMax", laps.Longest);
        figures.Add("bytesPerFrame", laps.BytesEach);
        figures.Add("movingFish", fish);
        figures.Add("busyRods", rods);
        figures.Add("catches", catches);
    }

    public static void Snowing(Figures figures)
    {
        var (laps, _, _, _) = PlayCrowd(Stage.Winter);
        figures.Add("snowFrameMsP50", laps.Median);
        figures.Add("snowFrameMsP99", laps.Percentile(99));
        figures.Add("snowFrameMsMax", laps.Longest);
        figures.Add("snowBytesPerFrame", laps.BytesEach);
    }

    /// <summary>A boat that lies still with no bots out. The flushes, the estimates and the mines' yields are all counted in.</summary>
    public static void Idle(Figures figures)
    {
        using var rig = new Rig(Stage.Sea4);
        rig.Game.Wait(SettlingSeconds);
        var laps = new Laps();
        for (var i = 0; i < Frames; i++) laps.Time(rig.Step);
        figures.Add("idleBytesPerFrame", laps.BytesEach);
        figures.Add("idleFramesAllocating", laps.ShareAllocating);
    }

    /// <summary>Two crowded seas take turns, so that whatever else the machine does falls on both alike.</summary>
    public static void FarFish(Figures figures)
    {
        using var turns = new Barrier(2);
        var medians = new double[2];
        Thread[] seas = [.. Enumerable.Range(0, 2).Select(side => new Thread(() => medians[side] = PlayInTurns(turns, side)))];
        Array.ForEach(seas, sea => sea.Start());
        Array.ForEach(seas, sea => sea.Join());
        figures.Add("farFishRatio", medians[1] / medians[0]);
    }

    public static void OrdinaryPlay(Figures figures)
    {
        var report = new Voyage { From = Stage.Sea4, Minutes = MinutesOfPlay }.Sail();
        figures.Add("timesRealTime", report.GameMinutes * 60 / report.RealSeconds);
    }

    private static (Laps Laps, double MovingFish, double BusyRods, int Catches) PlayCrowd(Stage stage)
    {
        using var rig = new Rig(Crowd.Outfitted(stage));
        var crowd = new Crowd(rig.Game);
        rig.Game.Step(GatheringFrames);
        WarmUp.End();
        crowd.HireBots();

        var (laps, fish, rods) = (new Laps(), 0d, 0d);
        for (var i = 0; i < Frames; i++)
        {
            crowd.Steer();
            laps.Time(rig.Step);
            (fish, rods) = (fish + crowd.MovingFish, rods + crowd.BusyRods);
        }

        return (laps, fish / Frames, rods / Frames, rig.Game.CaughtFish.Count);
    }

    /// <param name="side">The sea of side 1 has every far school twice.</param>
    private static double PlayInTurns(Barrier turns, int side)
    {
        const int framesPerTurn = 120;
        using var rig = new Rig(Crowd.Outfitted(Stage.Sea7));
        var crowd = new Crowd(rig.Game);
        if (side == 1) crowd.DoubleTheFarFish();
        crowd.HireBots();

        var laps = new Laps();
        for (var turn = 0; turn < 2 * Frames / framesPerTurn; turn++)
        {
            turns.SignalAndWait();
            for (var i = 0; turn % 2 == side && i < framesPerTurn; i++)
            {
                crowd.Steer();
                laps.Time(rig.Step);
            }
        }

        return laps.Median;
    }
}
