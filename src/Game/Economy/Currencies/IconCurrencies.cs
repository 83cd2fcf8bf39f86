/*
 * Gives static access to one registry of currency records, and adds to the wallet those it lacks.
 */
namespace Ropewake.Game.Economy;

/// <summary>The display registry: every currency's name, picture and flags. At start it completes the wallet.</summary>
public sealed class IconCurrencies(CurrencyDictionary value) : Behaviour
{
    private static readonly RunLocal<IconCurrencies?> Registered = new();

    public readonly CurrencyDictionary value = value;

    public static IconCurrencies instance => Registered.Value!;

    public static CurrencyDictionary GetValue() => instance.value;

    public static Sprite? IconOf(Currency.Type type) => GetValue()[type].icon;

    protected override void OnCreate()
    {
        // A later registry takes over only once the registered one's owner is destroyed.
        if (Registered.Value is not { Owner.IsDestroyed: false }) Registered.Value = this;
    }

    protected override void OnStart()
    {
        var wallet = Currency.currencies.Value;
        // Existing wallet records stay; an added one is shared, so spending also changes the
        // registry's value.
        foreach (var (type, record) in value) wallet.TryAdd(type, record);
    }
}
