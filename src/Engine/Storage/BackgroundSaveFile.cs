namespace Ropewake.Engine.Storage;

/// <summary>
/// Takes the waiting for the disk out of the frame. Flushes are written in order; one that fails goes out with the next,
/// in the same transaction, so the file always holds one whole moment.
/// </summary>
public sealed class BackgroundSaveFile(ISaveFile file) : ISaveFile, IDisposable
{
    // Touched only by the chain of writes, one link at a time.
    private readonly Dictionary<string, object?> unwritten = [];
    private Task writes = Task.CompletedTask;

    public IReadOnlyDictionary<string, object> Load()
    {
        Finish();
        return file.Load();
    }

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        KeyValuePair<string, object?>[] flush = [.. changes];
        writes = writes.ContinueWith(_ => Write(flush), TaskScheduler.Default);
        return true;
    }

    public bool TryTakeNotice(out SaveNotice notice) => file.TryTakeNotice(out notice);

    /// <summary>Waits for the writes under way and gives whatever has failed one more try.</summary>
    public void Finish()
    {
        writes.Wait();
        Write([]);
    }

    public void Dispose() => Finish();

    private void Write(KeyValuePair<string, object?>[] flush)
    {
        foreach (var (key, value) in flush) unwritten[key] = value;
        if (unwritten.Count > 0 && file.TryWrite(unwritten)) unwritten.Clear();
    }
}
