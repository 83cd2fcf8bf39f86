namespace Ropewake.Engine.Globals;

/// <summary>A global variable of any type.</summary>
public interface IGlobalVariable
{
    bool AutoSave { get; }
    string StorageKey { get; }

    /// <summary>The current value in its text form.</summary>
    string Text { get; }

    /// <summary>The text that a save writes, which the next load reads back; null leaves the text saved before.</summary>
    string? SavedText { get; }

    object? BoxedValue { get; }

    void Reset();
}

/// <summary>A global event with a current value, which is saved with every flush if <see cref="AutoSave"/> is set.</summary>
public class GlobalVariable<T>(string key, T initial) : GlobalEvent<T>(key), IGlobalVariable
{
    private T current = initial;
    private string? defaultText;

    public bool AutoSave { get; init; }

    /// <summary>A saved value that this refuses counts as unreadable.</summary>
    public Func<T, bool>? Accepts { get; init; }

    /// <summary>
    /// The nearest value to one that <see cref="Accepts"/> refuses which it takes, so that play that leaves a value out of bounds
    /// still saves one that the next start reads. Where there is none, a save leaves the text saved before.
    /// </summary>
    public Func<T, T>? Keeps { get; init; }

    /// <summary>Whether the type is meant to be saved. Only <see cref="AutoSave"/> decides that it is.</summary>
    public virtual bool CanBeAutoSaved => true;

    public string StorageKey { get; } = GlobalRegistry.KeyPrefix + key;
    public string Text => Serialize(Value);

    public string? SavedText
    {
        get
        {
            var value = Value;
            if (Accepts is not { } accepts || accepts(value)) return Serialize(value);
            if (Keeps is null) return null;
            var kept = Keeps(value);
            return accepts(kept) ? Serialize(kept) : null;
        }
    }

    public object? BoxedValue => Value;

    /// <summary>Setting it publishes now.</summary>
    public T Value
    {
        get
        {
            Load();
            return current;
        }
        set
        {
            Load();
            Publish(current = value);
        }
    }

    public void SetForNextFrame(T value)
    {
        Load();
        PublishNextFrame(current = value);
    }

    /// <summary>Goes back to the configured value, without publishing.</summary>
    public void Reset()
    {
        Load();
        if (!string.IsNullOrEmpty(defaultText)) current = Deserialize(defaultText);
    }

    // Not in the constructor: a subclass's text form may need fields of its own.
    private void Load()
    {
        if (defaultText is not null) return;
        defaultText = Serialize(current);
        if (AutoSave) current = Store.Current.Read(StorageKey, ReadSaved, current);
    }

    private T ReadSaved(string text)
    {
        var saved = Deserialize(text);
        return Accepts?.Invoke(saved) == false ? throw new FormatException("The value is out of range.") : saved;
    }
}
