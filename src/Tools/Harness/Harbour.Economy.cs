namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>What the wallet holds at this moment.</summary>
    public Price Wallet => Amounts(Assets.Economy.Wallet);

    /// <summary>The catch on board at this moment.</summary>
    public Price Hold => Amounts(Assets.Economy.Hold);

    /// <summary>Puts an amount into the wallet and plays on until every display knows.</summary>
    public void Grant(Currency.Type type, float amount)
    {
        Currency.currencies += (type, amount);
        Step(2);
    }

    public int LevelOf(StatType stat) => Assets.Economy.StatLevels[stat].Value;

    public void SetLevel(StatType stat, int level) => Assets.Economy.StatLevels[stat].Value = level;

    private static Price Amounts(CurrencyVariable table) => new(table.Value.Select(entry => new Cost(entry.Key, entry.Value.value)));
}
