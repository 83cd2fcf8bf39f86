using Serilog;
using Serilog.Extensions.Logging;

namespace Ropewake.Desktop.Host;

/// <summary>The errors, beside the save: the file being written and the one before it, a megabyte each at most.</summary>
public sealed class LogFile(string folder) : IDisposable
{
    public const int BytesPerFile = 1 << 20;

    private readonly SerilogLoggerProvider provider = new(
        new LoggerConfiguration()
            .MinimumLevel.Error()
            .WriteTo.File(Path.Combine(folder, "ropewake.log"), formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger(),
        dispose: true);

    public Microsoft.Extensions.Logging.ILogger Logger => field ??= provider.CreateLogger(GameWindow.Title);

    public void Dispose() => provider.Dispose();
}
