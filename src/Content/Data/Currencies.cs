namespace Ropewake.Content.Data;

/// <summary>A currency's name and where the heads-up display counts it.</summary>
public sealed record CurrencyEntry(Currency.Type Type, string Name, bool Primary = false, bool Special = false, bool ForceShow = false);

public static class Currencies
{
    public const string File = "currencies.json";

    public static IReadOnlyList<CurrencyEntry> All { get; } = Tables.Load<CurrencyEntry[]>(File);

    public static Sprite Icon(Currency.Type type) => new("currency-" + type);

    /// <summary>A new table that holds none of every currency.</summary>
    public static CurrencyDictionary EmptyTable()
    {
        var table = new CurrencyDictionary();
        foreach (var (type, name, primary, special, forceShow) in All)
            table[type] = new() { name = name, icon = Icon(type), primary = primary, special = special, forceShow = forceShow };
        return table;
    }
}
