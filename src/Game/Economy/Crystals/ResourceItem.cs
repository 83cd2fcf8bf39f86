namespace Ropewake.Game.Economy;

/// <summary>Some minutes of the player's income in one currency, for a fixed price in crystals.</summary>
public sealed class ResourceItem
{
    public Cost cost;

    /// <summary>Minutes of income.</summary>
    public float timeValue = 1f;

    /// <summary>Its amount follows the estimated income.</summary>
    public Cost reward;

    public Sprite? icon;
    public Action? onRefresh;

    private static IAPs Window => IAPs.instance!;

    public static float GetRes(Cost[] costs, Currency.Type type) => ResourceIncomeHelper.GetRes(costs, type);

    public void Init() => Window.onUpdate += Refresh;

    public void Refresh()
    {
        // The half keeps the reward above nothing for a player who earns none of the currency yet.
        reward.value = MathF.Floor((GetRes(Window.cachedPrice, reward.type) + 0.5f) * timeValue);
        onRefresh?.Invoke();
    }

    public bool IsCanBuy() => Currency.currencies >= cost.getTuple();

    public void Buy()
    {
        if (!IsCanBuy())
        {
            Window.ShowNotEnough();
            return;
        }

        Currency.currencies -= cost;
        Currency.currencies += reward;
        Audio.instance.Play(Audio.SoundsType.Buy);
        Log.Info($"{reward.type} ({timeValue})");
        Analytics.Send("CrystallConsumption", ("IAPExchanger", cost.value));
    }
}
