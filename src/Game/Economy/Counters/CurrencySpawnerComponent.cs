namespace Ropewake.Game.Economy;

/// <summary>A row of currency counters.</summary>
public struct CurrencySpawnerComponent
{
    public SceneObject parent;
    public Func<CurrencyTemplate> template;

    /// <summary>The row takes the currencies whose records have the same flag.</summary>
    public bool primary;

    public CurrencyVariable currencies;

    /// <summary>The currencies that have their counter.</summary>
    public Dictionary<Currency.Type, bool>? initedCurrencies;
}

public sealed class CurrencySpawnerProvider(CurrencySpawnerComponent data) : Provider<CurrencySpawnerComponent>(data);

/// <summary>One counter.</summary>
public sealed class CurrencyTemplate(Image image, ValueUpdater valueUpdater) : Behaviour
{
    public readonly Image image = image;
    public readonly ValueUpdater valueUpdater = valueUpdater;
}
