namespace Ropewake.Game.Framework;

public static class ASavableUtils
{
    public const string SpecialChars = "/.,#$[]()";

    public static string FixSpecialChars(string name)
    {
        foreach (var special in SpecialChars) name = name.Replace(special, '_');
        return name;
    }
}

/// <summary>A value under one key of the store: read once, at first need, and written through on every set.</summary>
public abstract class ASavable<T>(string name, T defaultValue)
{
    protected readonly string name = ASavableUtils.FixSpecialChars(name);
    protected readonly T defaultValue = defaultValue;

    private T value = defaultValue;
    private bool isInited;

    /// <summary>Raised on every set, also of the value already held, before the store is written.</summary>
    public event Action<T>? ValueChanged;

    public virtual T Value
    {
        get
        {
            if (!isInited) (value, isInited) = (LoadValue(), true);
            return value;
        }
        set
        {
            this.value = value;
            ValueChanged?.Invoke(value);
            SaveValue(value);
        }
    }

    protected abstract T LoadValue();

    protected abstract void SaveValue(T value);
}
