namespace Ropewake.Game.Framework;

/// <summary>A number stored as a JSON record under its name as given, and written only when a set changes it.</summary>
public sealed class SaveableVariable<T>(string inName, T inDefaultValue = default) where T : struct, INumberBase<T>
{
    private readonly string name = inName;
    private readonly T defaultValue = inDefaultValue;
    private T _value;
    private bool bInited;

    /// <summary>Raised on every change, before the store is written.</summary>
    public event Action<T>? onValueChanged;

    public bool IsSetted => Store.Current.Has(name);

    public T value
    {
        get
        {
            if (!bInited) (_value, bInited) = (Store.Current.Read(name, Parse, defaultValue), true);
            return _value;
        }
        set
        {
            // Until it has been read or set, the zero held in memory says nothing about what is stored.
            if (bInited && value.Equals(_value)) return;
            (_value, bInited) = (value, true);
            onValueChanged?.Invoke(value);
            Store.Current.SetString(name, TextForm.ToJson(new Wrapper { value = _value }));
        }
    }

    public static implicit operator T(SaveableVariable<T> variable) => variable.value;

    private static T Parse(string text) => TextForm.Finite(TextForm.FromJson<Wrapper>(text).value);

    private sealed class Wrapper
    {
        public required T value;
    }
}
