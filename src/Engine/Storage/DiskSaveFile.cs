/*
 * Loads and writes the save database and keeps it recoverable. Load reads the save and then renews
 * the copy; damage goes to Recover, which reads the copy, sets the save aside and puts the copy in
 * its place. Load has to come before TryWrite, because it decides mayWrite. Disk work that may
 * fail goes through TryOnDisk, and notices wait in a queue for TryTakeNotice.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Ropewake.Engine.Storage;

/// <summary>
/// The save in a folder, with a copy from the last good start beside it. A damaged save is set aside and the copy takes its
/// place; a save that cannot be read, or set aside, is never written to.
/// </summary>
public sealed class DiskSaveFile(string folder, ILogger logger) : ISaveFile
{
    public const string FileName = "progress.db";
    public const string CopyName = "progress.backup.db";
    public const string JournalSuffix = "-journal";

    /// <summary>
    /// Concurrent because BackgroundSaveFile writes on a pool thread while its caller takes
    /// notices.
    /// </summary>
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly string save = Path.Combine(folder, FileName);
    private readonly string copy = Path.Combine(folder, CopyName);
    private bool mayWrite = true;
    private bool toldOfWriting;

    public IReadOnlyDictionary<string, object> Load()
    {
        if (!File.Exists(save)) return new Dictionary<string, object>();
        try
        {
            var entries = SaveDatabase.Read(save);
            // Only after a successful read, so a damaged save never replaces the good copy.
            // Failure here costs the renewal, not the loaded entries.
            TryOnDisk("The copy of the save could not be renewed.", () => File.Move(Duplicate(save), copy, overwrite: true));
            return entries;
        }
        catch (InvalidDataException damage)
        {
            return Recover(damage);
        }
        catch (SqliteException exception)
        {
            logger.LogError(exception, "The save cannot be opened and is left alone.");
            mayWrite = false;
            return ReadCopy() ?? [];
        }
    }

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        // The first failure is logged and queues one notice; later ones only return false. With
        // mayWrite false the disk is not touched.
        var written = mayWrite && TryOnDisk(toldOfWriting ? null : "The save could not be written.", () =>
        {
            Directory.CreateDirectory(folder);
            SaveDatabase.Write(save, changes);
        });
        if (written || toldOfWriting) return written;

        toldOfWriting = true;
        notices.Enqueue(SaveNotice.CannotWrite);
        return false;
    }

    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    private Dictionary<string, object> Recover(InvalidDataException damage)
    {
        // What a kill during the very first flush leaves behind.
        if (new FileInfo(save).Length == 0 && !File.Exists(copy)) return [];

        logger.LogError(damage, "The save is damaged and is set aside.");
        var entries = ReadCopy();
        notices.Enqueue(entries is null ? SaveNotice.StartedAfresh : SaveNotice.RestoredFromCopy);
        mayWrite = TryOnDisk("The damaged save could not be set aside.", () => SetAside(restore: entries is not null));
        return entries ?? [];
    }

    private void SetAside(bool restore)
    {
        // Takes the first free number: with progress.damaged-1.db present, the next is
        // progress.damaged-2.db.
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"progress.damaged-{number}.db"))
            .First(path => !Path.Exists(path));
        // The journal goes first, since SQLite could otherwise apply it to the database that next
        // bears the save's name.
        if (File.Exists(save + JournalSuffix)) File.Move(save + JournalSuffix, aside + JournalSuffix);
        // Replace moves the damaged save to aside and a duplicate into its place, so the copy
        // itself remains.
        if (restore) File.Replace(Duplicate(copy), save, aside);
        else File.Move(save, aside);
    }

    private Dictionary<string, object>? ReadCopy()
    {
        Dictionary<string, object>? entries = null;
        if (File.Exists(copy)) TryOnDisk("The copy of the save cannot be read either.", () => entries = SaveDatabase.Read(copy));
        return entries;
    }

    /// <summary>Copies a file to a scratch name, wholly on the disk, from where one rename puts it in place.</summary>
    private string Duplicate(string path)
    {
        using var source = File.OpenRead(path);
        using var duplicate = File.Create(save + ".new");
        source.CopyTo(duplicate);
        // Flushed before the caller renames it, so the final name does not point to half-written
        // data.
        duplicate.Flush(flushToDisk: true);
        return duplicate.Name;
    }

    /// <summary>
    /// Turns the listed exceptions into false; others pass through. A null complaint keeps the
    /// failure out of the log.
    /// </summary>
    private bool TryOnDisk(string? complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException)
        {
            if (complaint is not null) logger.LogError(exception, "{Complaint}", complaint);
            return false;
        }
    }
}
