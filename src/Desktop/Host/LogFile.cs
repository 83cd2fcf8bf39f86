using Serilog;
using Serilog.Events;
using Serilog.Extensions.Logging;

namespace Ropewake.Desktop.Host;

/// <summary>
/// The errors and the host's notes, beside the save: the file being written and the one before it, a megabyte each at most.
/// </summary>
public sealed class LogFile(string folder) : IDisposable
{
    public const int BytesPerFile = 1 << 20;

    private const string NotesCategory = GameWindow.Title + ".Host";

    private readonly SerilogLoggerProvider provider = new(
        new LoggerConfiguration()
            .MinimumLevel.Error()
            .MinimumLevel.Override(NotesCategory, LogEventLevel.Warning)
            .WriteTo.File(Path.Combine(folder, "ropewake.log"), formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger(),
        dispose: true);

    public Microsoft.Extensions.Logging.ILogger Logger => field ??= provider.CreateLogger(GameWindow.Title);

    /// <summary>Keeps warnings too: the few things that the host tells the player's log about the system.</summary>
    public Microsoft.Extensions.Logging.ILogger Notes => field ??= provider.CreateLogger(NotesCategory);

    public void Dispose() => provider.Dispose();
}
