namespace Ropewake.Engine.Storage;

/// <summary>Trouble with the save that the player should hear of.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged; the copy from the last good start has been loaded.</summary>
    RestoredFromCopy,

    /// <summary>The save was damaged and there was no usable copy.</summary>
    StartedAfresh,

    /// <summary>The disk is full or read-only. Every flush tries again.</summary>
    CannotWrite,
}

/// <summary>Where the store's entries outlive a run. A value is an <c>int</c>, a <c>float</c> or a <c>string</c>.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them; a null value deletes its key.</summary>
    /// <returns>False when nothing could be written.</returns>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Each notice is given out once.</summary>
    bool TryTakeNotice(out SaveNotice notice);
}

/// <summary>A save that lasts as long as the object does.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, object> Entries { get; } = [];
    public Queue<SaveNotice> Notices { get; } = new();

    public IReadOnlyDictionary<string, object> Load() => Entries;

    public bool TryTakeNotice(out SaveNotice notice) => Notices.TryDequeue(out notice);

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) Entries.Remove(key);
            else Entries[key] = value;
        }

        return true;
    }
}
