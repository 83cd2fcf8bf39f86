namespace Ropewake.Game.Framework;

/// <param name="accepts">A saved number that this refuses, such as a row that its table lacks, is set aside and the default used.</param>
public sealed class SavableInt(string name, int defaultValue = 0, Func<int, bool>? accepts = null) : ASavable<int>(name, defaultValue)
{
    protected override int LoadValue() =>
        accepts is null ? Store.Current.GetInt(name, defaultValue) : Store.Current.GetInt(name, accepts, defaultValue);

    protected override void SaveValue(int value) => Store.Current.SetInt(name, value);
}

public sealed class SavableFloat(string name, float defaultValue = 0f) : ASavable<float>(name, defaultValue)
{
    protected override float LoadValue() => Store.Current.GetFloat(name, defaultValue);

    protected override void SaveValue(float value) => Store.Current.SetFloat(name, value);
}

public sealed class SavableBool(string name, bool defaultValue = false) : ASavable<bool>(name, defaultValue)
{
    protected override bool LoadValue() => Store.Current.Read(name, Parse, defaultValue);

    protected override void SaveValue(bool value) => Store.Current.SetString(name, value.ToString());

    /// <summary>Only the first letter counts, so that every kind of stored flag reads a text alike.</summary>
    internal static bool Parse(string text) => text.StartsWith('T');
}

public sealed class SavableString(string name, string? defaultValue = null) : ASavable<string>(name, defaultValue ?? "")
{
    protected override string LoadValue() => Store.Current.GetString(name, this.defaultValue);

    protected override void SaveValue(string value) => Store.Current.SetString(name, value);
}

public sealed class SavableLong(string name, long defaultValue = 0) : ASavable<long>(name, defaultValue)
{
    protected override long LoadValue() =>
        Store.Current.Read(name, static text => long.Parse(text, NumberStyles.Any, CultureInfo.InvariantCulture), defaultValue);

    protected override void SaveValue(long value) => Store.Current.SetString(name, TextForm.Write(value));
}

/// <summary>Changing the list in place saves nothing: set <see cref="ASavable{T}.Value"/> again afterwards.</summary>
public sealed class SavableList<T>(string name, List<T>? defaultValue = null) : ASavable<List<T>>(name, defaultValue ?? [])
{
    protected override List<T> LoadValue() =>
        Store.Current.Read(name, static text => text.Trim() == "null" ? [] : TextForm.FromJson<List<T>>(text), this.defaultValue);

    protected override void SaveValue(List<T> value) => Store.Current.SetString(name, TextForm.ToJson(value));
}
