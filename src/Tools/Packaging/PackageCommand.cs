/*
 * Defines the command that publishes the game for each chosen platform and packs the result into
 * an archive. Package takes one platform through every step: clear the old folder, publish, drop
 * the symbols, write the notices, pack. The notices need the assets file that publishing leaves
 * under the build folder, and must be written before packing to be in the archive.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Ropewake.Tools.Packaging;

/// <summary>Makes the release archives: the game with its own runtime, and none of the tools.</summary>
public static class PackageCommand
{
    private const string GameName = "Ropewake";

    private static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    public static Command Command()
    {
        var platforms = new Argument<string[]>("platforms") { Description = "Only these.", DefaultValueFactory = _ => Platforms };
        platforms.AcceptOnlyFromAmong(Platforms);
        var command = new Command("package", "Makes self-contained release archives in artifacts/package.") { platforms };
        // All stops at the first platform that fails, so later ones are not built and the exit
        // code is 1.
        command.SetAction(arguments => arguments.GetRequiredValue(platforms).All(Package) ? 0 : 1);
        return command;
    }

    private static bool Package(string platform)
    {
        Console.Error.WriteLine($"Building for {platform}…");
        var root = RepositoryRoot();
        var output = Path.Combine(root, "artifacts", "package");
        var build = Path.Combine(output, "build");
        var folder = Path.Combine(output, platform, GameName);
        // Files left from an earlier build would otherwise be packed with the new ones.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        if (!Publish(Path.Combine(root, "src", "Desktop"), platform, build, folder)) return false;

        // Some native packages bring debugging symbols that outweigh the whole game.
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb")) File.Delete(symbols);
        var restored = Path.Combine(build, "obj", "Ropewake.Desktop", "project.assets.json");
        File.WriteAllText(Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"), LicenceNotices.Of(restored, platform));

        var stem = Path.Combine(output, $"{GameName}-{typeof(PackageCommand).Assembly.GetName().Version!.ToString(3)}-{platform}");
        Console.WriteLine(platform.StartsWith("win", StringComparison.Ordinal) ? Zip(folder, stem) : Tarball(folder, stem));
        return true;
    }

    private static bool Publish(string project, string platform, string build, string folder)
    {
        // Arguments passed as a list need no quoting, even when a path has spaces. The output is
        // not redirected, so build errors reach the console.
        using var dotnet = Process.Start("dotnet",
        [
            "publish", project, "--configuration", "Release", "--runtime", platform, "--self-contained", "--artifacts-path", build,
            "--output", folder, "-p:PublishReadyToRun=true", "-p:DebugType=none", "-m:1", "--nologo", "--verbosity", "quiet",
        ]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }

    private static string Zip(string folder, string stem)
    {
        using var file = File.Create(stem + ".zip");
        ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        return file.Name;
    }

    private static string Tarball(string folder, string stem)
    {
        using var file = File.Create(stem + ".tar.gz");
        // Disposal runs in reverse order, so the compressor writes its last bytes while the file
        // is still open.
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        return file.Name;
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the running tools until one holds the solution file; above the
        // drive's root there is no parent, and it throws.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, $"{GameName}.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools were not started from the game's repository.");
        return folder.FullName;
    }
}
