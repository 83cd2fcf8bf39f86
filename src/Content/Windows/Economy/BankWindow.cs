/*
 * Builds the bank's card and ties it to the stored savings. AddTo gathers the card's controls, the
 * bank's saved values, the capacity level and the path of the flying coins in one OfflineReward.
 * It then adds the building's button, which is given the same Name as the card.
 */
namespace Ropewake.Content.Windows;

public static class BankWindow
{
    public const string Name = "bank";

    public static void AddTo(GameAssets assets)
    {
        var (ui, coin) = (assets.Ui, Currencies.Icon(Currency.Type.Money));
        var window = ui.Card(Name,
            ui.Header(Icons.Bank, "Bank"),
            ui.Paragraph("Your savings grow while you fish, and for up to two hours while you are away."),
            ui.Hoard(out _, out var slider, out var content, coin),
            ui.Gold("Collect", out var collect));

        // Counters.AddTo must have run before this, because the coin target is found by the name
        // given there.
        var account = new OfflineReward
        {
            lastDate = assets.Bank.LeavingTime,
            rewardMoney = assets.Bank.Content,
            moneyInFlight = assets.Bank.InFlight,
            bankCapacityLevel = assets.Economy.StatLevels[StatType.bankCapacity],
            rewardText = content,
            collect = collect,
            slider = slider,
            Coin = () => ui.Icon(coin, 48f).Named("flying coin"),
            Canvas = ui.Effects,
            TargetObject = ui.Hud.Area.FindNamed(Counters.CoinTarget)!,
        };
        // The same account is both a component here and the provider's data, so the two work on
        // one state.
        window.AddChild(new SceneObject("account").With(account, new OfflineRewardProvider(account)));
        ui.Windows.AddChild(window);
        Building.Button(ui, Structures.Bank, Icons.Bank, "Bank", Name);
    }

    /// <summary>What has piled up in a bank or a mine: a large icon beside a gauge.</summary>
    public static SceneObject Hoard(this Kit ui, out Image icon, out Slider slider, out RichLabel amount, Sprite? sprite = null) =>
        ui.SandRow(ui.Icon(out icon, 68f, sprite), ui.Meter(out slider, out amount, Theme.Gold, 44f).Flexible());
}
