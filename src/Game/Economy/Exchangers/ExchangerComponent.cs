namespace Ropewake.Game.Economy;

/// <summary>A fixed amount of one currency for a fixed amount of another.</summary>
public readonly record struct ExchangeData(Currency.Type fromCurrencyType, Currency.Type toCurrencyType, float fromValue, float toValue);

/// <summary>A building that trades currencies at fixed rates.</summary>
public struct ExchangerComponent : IStructure
{
    public ExchangerProvider provider;
    public SceneObject transform;

    /// <summary>In the order shown.</summary>
    public ExchangeData[] exhangeList;

    readonly SceneObject IStructure.Place => transform;
}

/// <summary>Also fills in the building's sign: what is paid here and what is received.</summary>
public sealed class ExchangerProvider : Provider<ExchangerComponent>
{
    public required Image fromImage;
    public required Image toImage;
    public required Sprite iconIfManyCurrencies;

    public ExchangerProvider(ExchangeData[] exhangeList) => Data = new ExchangerComponent { provider = this, exhangeList = exhangeList };

    protected override void OnCreate() => Data.transform = Owner;

    protected override void OnStart()
    {
        fromImage.Sprite = IconOf(pair => pair.fromCurrencyType);
        toImage.Sprite = IconOf(pair => pair.toCurrencyType);
    }

    private Sprite? IconOf(Func<ExchangeData, Currency.Type> side) =>
        Data.exhangeList.Select(side).Distinct().ToList() is [var only] ? IconCurrencies.IconOf(only) : iconIfManyCurrencies;
}
