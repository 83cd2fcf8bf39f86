namespace Ropewake.Game.Economy;

// For developers: the economy plays itself, so that hours of it can be watched in minutes.
public sealed partial class ResourceIncomeHelper
{
    private const int MostControlPurchases = 2000;

    private static readonly StatType[] SimulatedStats =
    [
        StatType.health, StatType.speed, StatType.crewSize, StatType.cargo, StatType.power,
        StatType.radius, StatType.passiveEarn, StatType.teamBuilding, StatType.bankCapacity,
    ];

    public bool botEnabled;

    /// <summary>Simulated seconds in each step.</summary>
    public float botTimeScale = 60f;

    /// <summary>Frames from one step to the next.</summary>
    public int botCountFrame = 50;

    /// <summary>Simulated seconds so far.</summary>
    public float fakePlayTime;

    /// <summary>The budget of <see cref="ControlBuy"/>.</summary>
    public float sumMoney;

    /// <summary>What <see cref="ControlBuy"/> would have had to pay.</summary>
    public Cost[] totalPrice = [];

    /// <summary>Pays the estimated income of so many seconds, and spends it.</summary>
    public void fakeUpdate(float deltaTime)
    {
        CalcGPS();
        fakePlayTime += deltaTime;
        foreach (var (type, amount) in cachedPrice ?? []) Currency.currencies += (type, amount * deltaTime / TimeSpan.SecondsPerMinute);
        Exp.Value += MathF.Truncate(cachedExp * deltaTime / TimeSpan.SecondsPerMinute);
        TryBuySomething();
    }

    public static void TryBuySomething()
    {
        // Paid as the shop pays: an endless wallet exceeds no endless price, and would be left undefined by paying it.
        foreach (var stat in SimulatedStats)
        {
            var price = Balance.GetPrice(stat).GetCurrencies();
            if (Balance.IsFull(stat) || !(Currency.currencies >= price)) continue;
            Currency.currencies -= price;
            Variables.instance.statCurrentLevel[stat].Value++;
        }

        var table = Attributes.instance;
        Attribute[] offers =
            [.. table.blackMarketAttributes, .. table.greenMarketAttributes, .. table.iceMarketAttributes, table.boatEvolutionLvl];
        foreach (var attribute in offers)
            if (attribute.IsCanUpgrade()) attribute.Upgrade();
    }

    /// <summary>
    /// Raises the cheapest stat again and again, for real and for free, until that would have cost <see cref="sumMoney"/>.
    /// </summary>
    public void ControlBuy()
    {
        var totals = new Price();
        for (var purchases = 0; totals[Currency.Type.Money] < sumMoney && purchases < MostControlPurchases; purchases++)
        {
            var cheapest = SoughtStats.MinBy(static stat => Balance.IsFull(stat) ? float.PositiveInfinity : Balance.GetMoneyPrice(stat));
            if (float.IsInfinity(Balance.GetMoneyPrice(cheapest))) cheapest = StatType.power;
            if (Balance.IsFull(cheapest)) break;
            foreach (var (type, amount) in Balance.GetPrice(cheapest).GetCurrencies()) totals[type] += amount;
            Variables.instance.statCurrentLevel[cheapest].Value++;
        }

        totalPrice = totals.GetCostCurrencies();
    }
}
