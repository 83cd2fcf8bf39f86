namespace Ropewake.Game.Economy;

/// <summary>An amount of one currency, as content and saves state it.</summary>
public record struct Cost(Currency.Type type, float value)
{
    public readonly (Currency.Type type, float value) getTuple() => (type, value);
}

public static class CostExtension
{
    public static (Currency.Type type, float value)[] InTuple(this IReadOnlyList<Cost> costs)
    {
        var pairs = new (Currency.Type, float)[costs.Count];
        for (var i = 0; i < pairs.Length; i++) pairs[i] = costs[i].getTuple();
        return pairs;
    }
}
