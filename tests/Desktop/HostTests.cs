/*
 * Runs the real program against displays that suit it or not, and checks its exit code and what it
 * writes for the player. RealDesktop supplies the surroundings and is disposed after each test;
 * Start is used where the game should come up, Launch where it should refuse. The last test needs
 * no game and writes to the log directly.
 */
using Microsoft.Extensions.Logging;
using Ropewake.Desktop.Host;
using Ropewake.Tools.Gallery;

namespace Ropewake.Tests.Desktop;

public sealed class HostTests : IDisposable
{
    private readonly RealDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_first_alone()
    {
        var first = desktop.Start();

        var second = desktop.Launch();

        second.WaitForExit().ShouldBe(1);
        second.Complaints.ShouldBe("Ropewake is already running.");
        first.Close().ShouldBe(0);
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        var game = desktop.Launch(display: "");

        game.WaitForExit().ShouldBe(1);
        game.Complaints.ShouldBe("Ropewake cannot start because there is no display to open its window on.");
    }

    [Fact]
    public void On_a_display_without_OpenGL_the_game_says_so()
    {
        using var plain = new VirtualScreen("-extension", "GLX");

        var game = desktop.Launch(plain.Name);

        game.WaitForExit().ShouldBe(1);
        game.Complaints.ShouldBe("Ropewake cannot start because this display does not offer OpenGL 3.3.");
    }

    [Fact]
    public void A_flood_of_errors_keeps_the_log_small_and_its_latest_lines()
    {
        var folder = Directory.CreateDirectory(desktop.DataFolder);
        // The log is closed before its files are measured and read.
        using (var log = new LogFile(folder.FullName))
        {
            // That makes 501 messages of over 10,000 characters each, some five million in all,
            // and the last is number 500.
            for (var i = 0; i <= 500; i++) log.Logger.LogError("Fault {Number}: {Detail}", i, new string('x', 10_000));
        }

        // The limit is 2.1 times the size of one file: 1,000 bytes per file would allow 2,100 in
        // the whole folder.
        folder.GetFiles().Sum(file => file.Length).ShouldBeLessThan(LogFile.BytesPerFile * 21 / 10);
        folder.GetFiles().ShouldContain(file => File.ReadAllText(file.FullName).Contains("Fault 500:"));
    }
}
