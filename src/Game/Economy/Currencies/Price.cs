namespace Ropewake.Game.Economy;

/// <summary>Amounts of several currencies, in the order in which they were first set. A currency that is not listed reads as 0.</summary>
public sealed class Price
{
    private readonly List<Cost> currencies = new(1);

    public Price() { }

    public Price(IEnumerable<Cost> cost)
    {
        foreach (var (type, value) in cost) this[type] = value;
    }

    public float this[Currency.Type type]
    {
        get => IndexOf(type) is >= 0 and var index ? currencies[index].value : 0f;
        set
        {
            if (IndexOf(type) is >= 0 and var index) currencies[index] = new Cost(type, value);
            else currencies.Add(new Cost(type, value));
        }
    }

    public float GetcurrencyByType(Currency.Type type) => this[type];

    public void RemoveType(Currency.Type type)
    {
        if (IndexOf(type) is >= 0 and var index) currencies.RemoveAt(index);
    }

    public (Currency.Type type, float value)[] GetCurrencies() => currencies.InTuple();

    public Cost[] GetCostCurrencies() => [.. currencies];

    /// <summary>The same as comparing the table with <see cref="GetCurrencies"/>, without making the array.</summary>
    public bool CanBePaidFrom(CurrencyVariable table)
    {
        foreach (var cost in currencies)
            if (!(table >= cost.getTuple())) return false;
        return true;
    }

    private int IndexOf(Currency.Type type)
    {
        for (var i = 0; i < currencies.Count; i++)
            if (currencies[i].type == type) return i;
        return -1;
    }
}
