using System.CommandLine;
using Ropewake.Desktop.Host;
using Ropewake.Tools.Development;

namespace Ropewake.Tools;

/// <summary>Plays the development build from a stage. The player's own save is never touched.</summary>
public static class PlayCommand
{
    public static Command Command()
    {
        var stage = new Argument<string>("STAGE") { DefaultValueFactory = _ => Stage.Fresh.Name };
        stage.AcceptOnlyFromAmong([.. Stage.All.Select(known => known.Name)]);
        var simulate = new Option<bool>("--simulate") { Description = "Pays the estimated income at high speed and spends it." };
        var command = new Command("play", "Plays the development build, with the console, on a scratch save.") { stage, simulate };
        command.SetAction(given => Play(Stage.All.Single(known => known.Name == given.GetValue(stage)), given.GetValue(simulate)));
        return command;
    }

    private static int Play(Stage stage, bool simulate)
    {
        var save = SaveAt(stage);
        var scratch = Directory.CreateTempSubdirectory("ropewake-");
        try
        {
            return GameHost.Play(scratch.FullName, options =>
                DevelopmentScene.Configure(options).Answering(IncomeEstimator.Simulate, simulate) with { Save = save, Logger = new ConsoleLogger() },
                DevelopmentScene.AddWhenLoaded);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static MemorySaveFile SaveAt(Stage stage)
    {
        if (stage.Prepare is null) return new MemorySaveFile();

        using var game = Harbour.Start(stage, date: TimeProvider.System.GetUtcNow());
        game.Run.Save();
        return game.Save;
    }
}
