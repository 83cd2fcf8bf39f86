using Ropewake.Desktop.Host;
using Ropewake.Desktop.Interface;

namespace Ropewake.Tools.Bench;

/// <summary>A game set up as the desktop sets it up: watched, with real fonts, and saving to a disk, though a scratch one.</summary>
internal sealed class Rig : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("ropewake-");
    private readonly DataFolder folder;
    private readonly BackgroundSaveFile save;

    public Rig(Stage stage)
    {
        WarmUp.Begin().Wait();
        folder = DataFolder.TryClaim(scratch.FullName)!;
        save = folder.OpenSave(new ConsoleLogger());
        var analytics = folder.OpenAnalytics(TimeProvider.System);
        Game = Harbour.Start(stage, options => options with { Save = save, Analytics = analytics, TextMetrics = Typefaces.Shared });
        Game.Run.Screen.Resize(GameWindow.FirstWidth, GameWindow.FirstHeight);
        Game.Run.Visuals.IsWatched = true;
        Game.Step();
        WarmUp.End();
    }

    public Harbour Game { get; }

    public void Step() => Game.Step();

    public void Dispose()
    {
        Game.Dispose();
        save.Dispose();
        folder.Dispose();
        scratch.Delete(recursive: true);
    }
}
