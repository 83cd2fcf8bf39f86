using Ropewake.Desktop.Host;

namespace Ropewake.Tools.Bench;

/// <summary>
/// The crowd in the real window, with the boat steered round its circle by the keys and by dragging the sea in turns. Only
/// the keys ask the interface whether it holds them, so the two medians part by whatever that costs.
/// </summary>
internal static class KeyTrial
{
    private const int Rounds = 20;
    private const int FramesPerRound = 30;

    /// <summary>Frames after each change of hands, which the pointer's press and release fall in, and which are not timed.</summary>
    private const int ChangingFrames = 3;

    /// <summary>A key of an axis is held where the heading leans that way by more than this share of its length.</summary>
    private const float Lean = 0.38f;

    private const float SettlingSeconds = 3f;

    public static void Run(Figures figures) => DrawingTrials.InWindow(Crowd.Outfitted(Stage.Sea7), (game, play, show) =>
    {
        var crowd = new Crowd(game);
        crowd.HireBots();
        game.Wait(SettlingSeconds);

        var (keyed, dragged) = (new Laps(), new Laps());
        for (var round = 0; round < 2 * Rounds; round++)
        {
            var byKeys = round % 2 == 0;
            if (byKeys) game.ReleaseJoystick();
            for (var i = 0; i < ChangingFrames + FramesPerRound; i++)
            {
                if (byKeys) Press(game.Run.Input, crowd.Heading());
                else crowd.Steer();
                if (i < ChangingFrames) play();
                else (byKeys ? keyed : dragged).Time(play);
                show();
            }

            Press(game.Run.Input, Vector2.Zero);
        }

        figures.Add("keyFrameMs", keyed.Median);
        figures.Add("draggedFrameMs", dragged.Median);
    });

    private static void Press(Input input, Vector2 heading)
    {
        var lean = Lean * heading.Length();
        input.ReportKey(Key.D, heading.X > lean);
        input.ReportKey(Key.A, heading.X < -lean);
        input.ReportKey(Key.W, heading.Y > lean);
        input.ReportKey(Key.S, heading.Y < -lean);
    }
}
