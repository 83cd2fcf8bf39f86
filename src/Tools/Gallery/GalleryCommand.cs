/*
 * Draws the chosen views one after another through a single hidden window and reports what is
 * wrong with them. Command reads the arguments, Draw opens each view as a posed run, and
 * Photograph takes that run through both shapes. Problems are gathered rather than thrown, so one
 * run of the command lists them all, and the exit code tells the outcome: 0 for none, 1 for some,
 * 2 for an unknown view.
 */
using System.CommandLine;
using Ropewake.Desktop.Host;
using Ropewake.Desktop.Rendering;

namespace Ropewake.Tools.Gallery;

/// <summary>Takes a wide and a tall picture of each view with the real renderer.</summary>
public static class GalleryCommand
{
    /// <summary>Frames in which the layout and the camera follow a change of shape.</summary>
    private const int SettlingFrames = 3;

    private static readonly (string Name, int Width, int Height)[] Shapes = [("wide", 1280, 720), ("tall", 540, 960)];

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("VIEW") { Description = "The views to draw; all of them when none is named." };
        var language = new Option<Language>("--language") { Description = "The device's language." };
        var command = new Command("gallery", "Writes VIEW.wide.png and VIEW.tall.png of each view.") { folder, names, language };
        command.SetAction(given => Draw(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(language)));
        return command;
    }

    private static int Draw(DirectoryInfo folder, string[] names, Language language)
    {
        // Names must be unique across all the sets, since a repeated key makes ToDictionary throw.
        var views = Discovery.InstancesOf<ViewSet>().SelectMany(set => set.Views).ToDictionary(view => view.Name);
        // Checked before the folder is made or a window opened, so a mistyped name leaves nothing
        // behind.
        if (names.FirstOrDefault(name => !views.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no view '{unknown}'. The views are: {string.Join(' ', views.Keys)}");
            return 2;
        }

        folder.Create();
        // Declared before the window, so it is disposed after it and outlives it.
        using var screen = VirtualScreen.WhereNeeded();
        using var window = new GameWindow(new ConsoleLogger(), hidden: true);
        var renderer = new FrameRenderer(window);
        var problems = new List<string>();
        // Named views are drawn in the order given, otherwise in that of the sets.
        foreach (var name in names.Length > 0 ? names : [.. views.Keys])
        {
            Console.Error.WriteLine(name);
            try
            {
                // Disposed at the end of each round, before the next view opens its own run.
                using var posed = views[name].Open(language);
                problems.AddRange(Photograph(posed, renderer, Path.Combine(folder.FullName, name)).Select(problem => $"{name}.{problem}"));
            }
            catch (Exception failure)
            {
                // A view that fails costs only its own pictures; the loop goes on with the next.
                problems.Add($"{name}: {failure}");
            }
        }

        // Asked after the loop, when the one painter has been through all the chosen views.
        problems.AddRange(renderer.Painter.MissingDrawings.Select(sprite => $"The sprite '{sprite}' has no drawing."));
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(problems.Count == 0 ? $"The pictures are in {folder.FullName}." : $"{problems.Count} problems in the gallery.");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <returns>What is wrong with the pictures.</returns>
    private static List<string> Photograph(Sandbox posed, FrameRenderer renderer, string path)
    {
        var problems = new List<string>();
        foreach (var (shape, width, height) in Shapes)
        {
            posed.Run.Screen.Resize(width, height);
            // Without these frames the picture would show the layout of the previous shape.
            posed.Step(SettlingFrames);
            renderer.Photograph($"{path}.{shape}.png");
            // With the prefix that Draw adds, a problem reads like "store.wide: ...".
            problems.AddRange(posed.TakeErrors().Concat(TextAudit.Problems(posed.Run.Interface)).Select(problem => $"{shape}: {problem}"));
        }

        return problems;
    }
}
