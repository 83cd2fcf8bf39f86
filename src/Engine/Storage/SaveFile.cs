namespace Ropewake.Engine.Storage;

/// <summary>Where the store's entries outlive a run. A value is an <c>int</c>, a <c>float</c> or a <c>string</c>.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them; a null value deletes its key.</summary>
    /// <returns>False when nothing could be written.</returns>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>A save that lasts as long as the object does.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, object> Entries { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Entries;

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
