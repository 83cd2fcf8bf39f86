using Pair = (Ropewake.Game.Economy.Currency.Type type, float value);

namespace Ropewake.Game.Economy;

// Arithmetic changes the left-hand table and returns it. A currency that it lacks is skipped between tables, otherwise an error.
// A sum or a product that goes past the largest amount stops there, so no amount turns endless; a quotient keeps the rules of floats.
// A comparison with several pairs holds when it holds for each, so == and != are not each other's opposite there. But an endless or
// undefined amount is more than any wallet holds, whatever else the price asks: paying it would leave the wallet undefined.
public sealed partial class CurrencyVariable
{
    private static readonly Func<float, float, float> Plus = (owned, amount) => Plausible.Bounded(owned + amount);
    private static readonly Func<float, float, float> Minus = (owned, amount) => Plausible.Bounded(owned - amount);
    private static readonly Func<float, float, float> Times = (owned, amount) => Plausible.Bounded(owned * amount);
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
            record.value = Plus(record.value, theirs.value);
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
    public static bool operator <=(CurrencyVariable table, Pair pair) => IsAtMost(table.Get(pair.type), pair.value);
    public static bool operator >=(CurrencyVariable table, Pair pair) => IsAtLeast(table.Get(pair.type), pair.value);
    public static bool operator <(CurrencyVariable table, Pair pair) => IsBelow(table.Get(pair.type), pair.value);
    public static bool operator >(CurrencyVariable table, Pair pair) => IsAbove(table.Get(pair.type), pair.value);

    public static bool operator ==(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned == amount);
    public static bool operator !=(CurrencyVariable table, Pair[] pairs) => table.All(pairs, (owned, amount) => owned != amount);
    public static bool operator <=(CurrencyVariable table, Pair[] pairs) => IsEndless(pairs) || table.All(pairs, IsAtMost);
    public static bool operator >=(CurrencyVariable table, Pair[] pairs) => table.All(pairs, IsAtLeast);
    public static bool operator <(CurrencyVariable table, Pair[] pairs) => IsEndless(pairs) || table.All(pairs, IsBelow);
    public static bool operator >(CurrencyVariable table, Pair[] pairs) => table.All(pairs, IsAbove);

    private static bool IsAtLeast(float owned, float amount) => owned >= amount && float.IsFinite(amount);

    // An endless debt is endless too: a wallet above it would also be below it.
    private static bool IsAbove(float owned, float amount) => owned > amount && float.IsFinite(amount);

    private static bool IsAtMost(float owned, float amount) => owned <= amount || !float.IsFinite(amount);

    private static bool IsBelow(float owned, float amount) => owned < amount || !float.IsFinite(amount);

    /// <summary>Whether some listed amount is endless or undefined, which no wallet comes up to.</summary>
    private static bool IsEndless(Pair[] pairs)
    {
        foreach (var (_, amount) in pairs)
            if (!float.IsFinite(amount)) return true;
        return false;
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();
}
