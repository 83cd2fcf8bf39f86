using Pair = (Ropewake.Game.Economy.Currency.Type type, float value);

namespace Ropewake.Game.Economy;

// Arithmetic changes the left-hand table and returns it. A currency that it lacks is skipped between tables, otherwise an error.
// A comparison with several pairs holds when it holds for each, so == and != are not each other's opposite there.
// No amount, not even an endless one, is at least an endless or undefined one: paying that would leave the wallet undefined.
public sealed partial class CurrencyVariable
{
    private static readonly Func<float, float, float> Plus = (owned, amount) => owned + amount;
    private static readonly Func<float, float, float> Minus = (owned, amount) => owned - amount;
    private static readonly Func<float, float, float> Times = (owned, amount) => owned * amount;
    private static readonly Func<float, float, float> Over = (owned, amount) => owned / amount;

    /// <summary>Sets the wallet's amount, whatever the result is assigned to.</summary>
    public static implicit operator CurrencyVariable(Pair pair) => Currency.currencies.Set(pair);

    /// <summary>The sale: adds a whole table and announces what there was some of.</summary>
    public static CurrencyVariable operator +(CurrencyVariable table, CurrencyVariable other)
    {
        var gained = new List<Currency.Type>();
        foreach (var (type, theirs) in other.Value)
        {
            if (!table.Value.TryGetValue(type, out var record)) continue;
            if (theirs.value > 0f) gained.Add(type);
            record.value += theirs.value;
        }

        CurrencyAdded.Value?.Invoke(gained);
        return table.PublishChange();
    }

    public static CurrencyVariable operator +(CurrencyVariable table, Cost cost)
    {
        table.Apply([cost.getTuple()], Plus);
        CurrencyAdded.Value?.Invoke([cost.type]);
        return table;
    }

    public static CurrencyVariable operator -(CurrencyVariable table, Cost cost) => table.Apply([cost.getTuple()], Minus);
    public static CurrencyVariable operator +(CurrencyVariable table, IReadOnlyList<Cost> costs) => table.Apply(costs.InTuple(), Plus);
    public static CurrencyVariable operator -(CurrencyVariable table, IReadOnlyList<Cost> costs) => table.Apply(costs.InTuple(), Minus);

    public static CurrencyVariable operator -(CurrencyVariable table, CurrencyVariable other) => table.Apply(other, Minus);
    public static CurrencyVariable operator *(CurrencyVariable table, CurrencyVariable other) => table.Apply(other, Times);
    public static CurrencyVariable operator /(CurrencyVariable table, CurrencyVariable other) => table.Apply(other, Over);

    public static CurrencyVariable operator +(CurrencyVariable table, Pair pair) => table.Apply([pair], Plus);
    public static CurrencyVariable operator -(CurrencyVariable table, Pair pair) => table.Apply([pair], Minus);
    public static CurrencyVariable operator *(CurrencyVariable table, Pair pair) => table.Apply([pair], Times);
    public static CurrencyVariable operator /(CurrencyVariable table, Pair pair) => table.Apply([pair], Over);

    public static CurrencyVariable operator +(CurrencyVariable table, Pair[] pairs) => table.Apply(pairs, Plus);
    public static CurrencyVariable operator -(CurrencyVariable table, Pair[] pairs) => table.Apply(pairs, Minus);
    public static CurrencyVariable operator *(CurrencyVariable table, Pair[] pairs) => table.Apply(pairs, Times);
    public static CurrencyVariable operator /(CurrencyVariable table, Pair[] pairs) => table.Apply(pairs, Over);

    public static bool operator ==(CurrencyVariable table, Pair pair) => table.Get(pair.type) == pair.value;
    public static bool operator !=(CurrencyVariable table, Pair pair) => table.Get(pair.type) != pair.value;
    public static bool operator <=(CurrencyVariable table, Pair pair) => table.Get(pair.type) <= pair.value;
    public static bool operator >=(CurrencyVariable table, Pair pair) => IsAtLeast(table.Get(pair.type), pair.value);
    public static bool operator <(CurrencyVariable table, Pair pair) => table.Get(pair.type) < pair.value;
    public static bool operator >(CurrencyVariable table, Pair pair) => table.Get(pair.type) > pair.value;

    public static bool operator ==(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned == amount);
    public static bool operator !=(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned != amount);
    public static bool operator <=(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned <= amount);
    public static bool operator >=(CurrencyVariable table, Pair[] pairs) => table.All(pairs, IsAtLeast);
    public static bool operator <(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned < amount);
    public static bool operator >(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned > amount);

    private static bool IsAtLeast(float owned, float amount) => owned >= amount && float.IsFinite(amount);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();
}
