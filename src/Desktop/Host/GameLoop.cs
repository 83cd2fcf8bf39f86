using System.Diagnostics;
using Ropewake.Desktop.Rendering;
using SkiaSharp;

namespace Ropewake.Desktop.Host;

/// <summary>Plays a run in the window, frame by frame, and saves it when the focus leaves and at the end.</summary>
internal sealed class GameLoop(Run run, GameWindow window, FrameRenderer renderer, QuitSignals signals, Task<SKBitmap> icon)
{
    /// <summary>The line on the standard output that marks the end of the launch.</summary>
    public const string Playable = "The game is ready to play.";

    /// <summary>Many rules count frames, so a faster monitor must not make a faster game.</summary>
    private const int MostFramesASecond = 60;

    private const double SecondsBetweenPolls = 0.004;

    private readonly Stopwatch clock = new();
    private double lastFrame;
    private double nextFrame;
    private bool focused = true;
    private bool launched;
    private bool closing;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Play(Action<GameAssets>? extend)
    {
        FitScreen();
        var assets = GameSetup.Boot();
        extend?.Invoke(assets);
        clock.Start();
        while (!closing && !signals.Received && !run.QuitRequested)
        {
            WaitForNextFrame();
            FitScreen();
            run.Visuals.IsWatched = !window.IsMinimised;
            run.Frame(TakeElapsed());
            if (run.Visuals.IsWatched) renderer.Show();
            else Raylib.PollInputEvents();
            if (!launched && assets.Shell.OnLoadMainScene.IsPublished) FinishLaunch();
            window.Pointer.Show(run.Interface.Pointer.Hovered);
            Listen();
        }

        run.Save();
    }

    private void FinishLaunch()
    {
        launched = true;
        using (var picture = icon.Result) WindowIcon.Apply(picture);
        WarmUp.End();
        Console.WriteLine(Playable);
    }

    // Away from X11 only a poll tells how the button stands, so it is asked often enough to catch a short click.
    private void WaitForNextFrame()
    {
        while (nextFrame - Now is var left and > 0d)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Clamp(left, 0.001, SecondsBetweenPolls)));
            Raylib.PollInputEvents();
            Listen();
        }

        // A sleep that overshoots is made up in the next frame; a longer stall is not.
        var period = 1d / Math.Clamp(run.Clock.TargetFrameRate, 1, MostFramesASecond);
        nextFrame = Math.Max(nextFrame, Now - period / 2d) + period;
    }

    private float TakeElapsed()
    {
        var before = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - before);
    }

    /// <summary>Takes in what the last poll found; the next poll forgets it.</summary>
    private void Listen()
    {
        InputFeed.Report(run.Input, window);
        closing |= window.CloseRequested;
        if (focused && !window.IsFocused) run.RequestFlush();
        focused = window.IsFocused;
    }

    private void FitScreen()
    {
        var pixels = window.Pixels;
        if (pixels != run.Screen.Size && !window.IsMinimised) run.Screen.Resize((int)pixels.X, (int)pixels.Y);
    }
}
