namespace Ropewake.Game.Economy;

/// <summary>A saved table of currencies. Every change is made in place and published for the next frame.</summary>
public sealed partial class CurrencyVariable(string key, CurrencyDictionary configured)
    : GlobalVariable<CurrencyDictionary>(key, configured)
{
    private static readonly RunLocal<Action<List<Currency.Type>>?> CurrencyAdded = new();

    /// <summary>Raised at once with the currencies gained by adding a whole table or a single <see cref="Cost"/>.</summary>
    public static event Action<List<Currency.Type>> OnCurrencyAdd
    {
        add => CurrencyAdded.Value += value;
        remove => CurrencyAdded.Value -= value;
    }

    public DictionaryWrapper Wrapper
    {
        get => new() { dictionary = Value };
        set => Value = value.dictionary;
    }

    public float Get(Currency.Type type) => Value[type].value;

    public CurrencyVariable Set((Currency.Type type, float value) pair) => Apply([pair], static (_, amount) => Plausible.Bounded(amount));

    /// <summary>Whether some listed amount is more than is owned, so that the price cannot be paid. An endless one always is.</summary>
    public bool AtLeastOneIsMore((Currency.Type type, float value)[] pairs) => !All(pairs, static (owned, amount) => !IsBelow(owned, amount));

    public bool AtLeastOneIsLess((Currency.Type type, float value)[] pairs) => !All(pairs, static (owned, amount) => !(amount < owned));

    public static bool AtLeastOneIsMore((Currency.Type type, float value)[] pairs, float x) => pairs.Any(pair => pair.value > x);

    public static bool AtLeastOneIsLess((Currency.Type type, float value)[] pairs, float x) => pairs.Any(pair => pair.value < x);

    public void Clear() => Apply(this, static (_, _) => 0f);

    public void ForceReset()
    {
        Reset();
        PublishChange();
    }

    /// <summary>Replaces the records of the current table with those of the text. Currencies that the table lacks are dropped.</summary>
    public override CurrencyDictionary Deserialize(string text)
    {
        var dictionaryWrapper = TextForm.FromJson<DictionaryWrapper>(text);
        if (dictionaryWrapper.dictionary is not { } saved || saved.Values.Any(record => record is null || !float.IsFinite(record.value)))
            throw new FormatException("The text holds no table of currencies.");

        // One absurd amount must not cost the player all the others.
        var table = Value;
        foreach (var (type, record) in saved)
        {
            if (!Plausible.Amount(record.value)) Store.Current.SetAside(StorageKey);
            else if (table.ContainsKey(type)) table[type] = record;
        }

        return table;
    }

    private CurrencyVariable PublishChange()
    {
        PublishNextFrame(Value);
        return this;
    }

    private CurrencyVariable Apply(ReadOnlySpan<(Currency.Type, float)> pairs, Func<float, float, float> operation)
    {
        foreach (var (type, amount) in pairs)
        {
            var record = Value[type];
            record.value = operation(record.value, amount);
        }

        return PublishChange();
    }

    private CurrencyVariable Apply(CurrencyVariable other, Func<float, float, float> operation)
    {
        foreach (var (type, theirs) in other.Value)
            if (Value.TryGetValue(type, out var record)) record.value = operation(record.value, theirs.value);
        return PublishChange();
    }

    private bool All(ReadOnlySpan<(Currency.Type, float)> pairs, Func<float, float, bool> holds)
    {
        foreach (var (type, amount) in pairs)
            if (!holds(Get(type), amount)) return false;
        return true;
    }

    public sealed class DictionaryWrapper
    {
        public CurrencyDictionary dictionary = null!;
    }
}
