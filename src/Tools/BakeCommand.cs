/*
 * Starts a fresh game, opens its level gates, measures the temperatures and writes the map into
 * the data folder of the source tree. Bake does the game's part and returns the map without
 * storing it. The command's action then writes it to the folder that DataFolder finds, and prints
 * one line for each winter sea.
 */
using System.CommandLine;

namespace Ropewake.Tools;

/// <summary>Makes the temperature map from the seas as they are.</summary>
public static class BakeCommand
{
    private const float GatesSinkSeconds = 4f;

    public static Command Command()
    {
        var command = new Command("bake", "Bakes the temperature map of the winter seas into the content's data.");
        command.SetAction(_ =>
        {
            using var game = Harbour.Start(Stage.Fresh);
            var map = Bake(game);
            var file = Path.Combine(DataFolder(), TemperatureMap.File);
            map.Write(File.Create(file));
            foreach (var sea in SeaMap.Seas.Where(sea => sea.IsWinter))
            {
                // Only the centres of a sea's spots are read, and the warmest is printed first:
                // readings of -5, -12 and -9 show as -5 to -12.
                var readings = sea.Spots.Select(spot => map.GetTemperature(spot.Centre.AtHeight())).ToList();
                Console.WriteLine($"{sea.Number,2} {sea.Name,-14}{readings.Max(),6:F0} to {readings.Min(),4:F0} °C");
            }

            Console.WriteLine($"Wrote {file}");
        });
        return command;
    }

    /// <summary>Opens every level gate of the game, and measures it.</summary>
    public static TemperatureBaker Bake(Harbour game)
    {
        game.SetLevel(StatType.level, SeaMap.Seas.Count);
        game.Restart();
        game.Wait(GatesSinkSeconds);
        var map = TemperatureMap.Bake();

        // A step is what reports a logged error.
        game.Step();
        return map;
    }

    private static string DataFolder()
    {
        // Climbs from the program's own folder, not the working directory, and the nearest
        // ancestor that holds src/Content/Data wins. Above the root, Parent is null, which ends
        // the loop.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "src", "Content", "Data") is var data && Directory.Exists(data)) return data;
        throw new DirectoryNotFoundException("The tools are not running from within the source tree.");
    }
}
