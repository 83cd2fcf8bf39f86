using Microsoft.Extensions.Logging;

namespace Ropewake.Engine.Storage;

/// <summary>The folder that holds the save, the log and the analytics journal, claimed for one copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    private const string GameName = "Ropewake";
    private const string LockName = "running.lock";

    private readonly FileStream? claim;
    private AnalyticsJournal? journal;

    private DataFolder(string path, FileStream? claim) => (Location, this.claim) = (path, claim);

    /// <summary>Under $XDG_DATA_HOME on Linux, and its like elsewhere.</summary>
    public static string OfUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), GameName);

    public string Location { get; }

    /// <returns>Null while another copy of the game has the folder. One that cannot be written to is given out all the same.</returns>
    public static DataFolder? TryClaim(string path)
    {
        var lockFile = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);

            // Asking only to read lets the lock work on a read-only disk too.
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(path, null);
        }
    }

    /// <summary>Dispose of it after the last flush, which waits until that is on the disk.</summary>
    public BackgroundSaveFile OpenSave(ILogger logger) => new(new DiskSaveFile(Location, logger));

    public AnalyticsRecorder OpenAnalytics(TimeProvider calendar) => new((journal ??= new AnalyticsJournal(Location, calendar)).Append);

    public void Dispose()
    {
        journal?.Dispose();
        claim?.Dispose();
    }
}
