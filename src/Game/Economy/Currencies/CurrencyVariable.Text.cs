namespace Ropewake.Game.Economy;

// The wallet and the hold are written out at every flush, and most flushes find them as the last one left them. Their
// records may be changed from anywhere, so the text is kept for as long as every field that it shows is the same.
public sealed partial class CurrencyVariable
{
    private readonly List<Shown> written = [];
    private string? writtenText;

    public override string Serialize(CurrencyDictionary value)
    {
        if (writtenText is not null && IsAsWritten(value)) return writtenText;

        writtenText = TextForm.ToJson(new DictionaryWrapper { dictionary = Kept(value) });
        written.Clear();
        foreach (var (type, record) in value) written.Add(Shown.Of(type, record));
        return writtenText;
    }

    /// <summary>The table as a save keeps it: a copy where some amount is one that a load would not take.</summary>
    private static CurrencyDictionary Kept(CurrencyDictionary value)
    {
        if (value.Values.All(IsKept)) return value;

        var kept = new CurrencyDictionary();
        foreach (var (type, record) in value)
            kept[type] = IsKept(record)
                ? record!
                : new CurrencyData
                {
                    name = record.name,
                    icon = record.icon,
                    value = Plausible.Kept(record.value),
                    primary = record.primary,
                    special = record.special,
                    forceShow = record.forceShow,
                };
        return kept;
    }

    private static bool IsKept(CurrencyData? record) => record is null || Plausible.Amount(record.value);

    private bool IsAsWritten(CurrencyDictionary value)
    {
        if (value.Count != written.Count) return false;
        var place = 0;
        foreach (var (type, record) in value)
            if (written[place++] != Shown.Of(type, record)) return false;
        return true;
    }

    /// <summary>What the text holds of one record. The amount is kept as bits, which tell 0 from -0 as the text does.</summary>
    private readonly record struct Shown(
        Currency.Type Type, CurrencyData? Record, string Name, Sprite? Icon, int Bits, bool Primary, bool Special, bool ForceShow)
    {
        public static Shown Of(Currency.Type type, CurrencyData? record) => record is null
            ? new(type, null, "", null, 0, false, false, false)
            : new(type, record, record.name, record.icon, BitConverter.SingleToInt32Bits(record.value), record.primary, record.special,
                record.forceShow);
    }
}
