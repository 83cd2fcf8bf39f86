using System.Text.Json;

namespace Ropewake.Engine.Storage;

/// <summary>All saved progress and settings, by key. It lives in memory; a flush writes what has changed.</summary>
public sealed class Store(ISaveFile file)
{
    /// <summary>An entry that could not be read is kept under its key with this in front.</summary>
    public const string UnreadablePrefix = "unreadable:";

    private readonly Dictionary<string, object> entries = new(file.Load());
    private readonly Dictionary<string, object?> changes = [];

    public static Store Current => Run.Current.Store;

    public bool Has(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <param name="accepts">A number that this refuses is set aside and counts as missing.</param>
    public int GetInt(string key, Func<int, bool> accepts, int fallback = 0)
    {
        var value = Get(key, fallback);
        if (accepts(value)) return value;
        SetAside(key);
        return fallback;
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        var value = Get(key, fallback);
        if (float.IsFinite(value)) return value;
        SetAside(key);
        return fallback;
    }

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Parses the text under a key. A text that does not parse is set aside and counts as missing.</summary>
    public T Read<T>(string key, Func<string, T> parse, T fallback)
    {
        if (Get<string?>(key, null) is not { } text) return fallback;
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException or ArgumentException)
        {
            SetAside(key, exception);
            return fallback;
        }
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (entries.Remove(key)) changes[key] = null;
    }

    public void DeleteAll()
    {
        foreach (var key in entries.Keys) changes[key] = null;
        entries.Clear();
    }

    /// <summary>Gives up on an entry that makes no sense: logs its key, keeps its value aside and removes it.</summary>
    public void SetAside(string key, Exception? reason = null)
    {
        if (!entries.TryGetValue(key, out var value)) return;
        Log.Error($"The saved value '{key}' cannot be read; its default is used.", reason);
        Set(UnreadablePrefix + key, value);
        Delete(key);
    }

    /// <summary>Changes that could not be written stay for the next flush.</summary>
    internal void Commit()
    {
        if (changes.Count > 0 && file.TryWrite(changes)) changes.Clear();
    }

    private T Get<T>(string key, T fallback)
    {
        if (!entries.TryGetValue(key, out var stored)) return fallback;
        if (stored is T value) return value;
        SetAside(key);
        return fallback;
    }

    private void Set<T>(string key, T value) where T : notnull
    {
        if (entries.TryGetValue(key, out var stored) && stored is T old && EqualityComparer<T>.Default.Equals(old, value)) return;
        changes[key] = entries[key] = value;
    }
}
