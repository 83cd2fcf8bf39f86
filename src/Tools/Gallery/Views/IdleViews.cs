/*
 * Shows what builds up or is traded while the player is idle: the bank, a mine, the exchanger and
 * the crystal shop. Time passes in two ways here, by a restart after an absence for the bank and
 * by advancing the calendar for the mine. The views of a building from outside reuse the pose that
 * opens its window, and then close it.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Gallery;

public sealed class IdleViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("bank", game => Bank(game, minutesAway: 16)),
        new GameView("bank-door", BankDoor),
        new GameView("bank-arrow", game => game.Restart(TimeSpan.FromHours(1))),
        new GameView("mine", Mine) { Stage = Stage.Sea4 },
        new GameView("mine-sign", game => Outside(game, Mine)) { Stage = Stage.Sea4 },
        new GameView("exchanger", Exchanger) { Stage = Stage.Sea4 },
        new GameView("exchanger-sign", game => Outside(game, Exchanger)) { Stage = Stage.Sea4 },
        new GameView("crystals", Crystals) { Stage = Stage.Sea4 },
        new GameView("boosters", Boosters) { Stage = Stage.Sea4 },
    ];

    private static void Bank(Harbour game, int minutesAway)
    {
        game.Restart(TimeSpan.FromMinutes(minutesAway));
        game.Visit("bank");
    }

    private static void BankDoor(Harbour game) => Outside(game, _ => Bank(game, minutesAway: 60));

    /// <summary>
    /// The visit must leave a window open, since the close button is pressed straight after it.
    /// </summary>
    private static void Outside(Harbour game, Action<Harbour> visit)
    {
        visit(game);
        game.Press(Kit.CloseButtonName);
        game.Wait(1f);
    }

    private static void Mine(Harbour game)
    {
        game.Grant(Money, 6000);
        game.Visit("MineGold4");
        foreach (var row in (string[])["income", "income", "income", "capacity", "capacity"]) game.Press($"{row}/buy");
        // The calendar moves on after the upgrades have been pressed, so the nine minutes are
        // spent at the levels they gave.
        game.Calendar.Advance(TimeSpan.FromMinutes(9));
        game.Wait(1f);
    }

    private static void Exchanger(Harbour game)
    {
        game.Grant(Fertilizer, 34);
        game.Grant(SpecialFish4, 3);
        game.Visit("exchanger-4");
    }

    private static void Crystals(Harbour game)
    {
        game.Grant(HardCurrency, 140);
        game.NextEstimate();
        game.Visit("crystal-shop");
    }

    private static void Boosters(Harbour game)
    {
        // Crystals leaves the shop open with currency granted. The booster resources are then
        // raised to their maximum before the Boosters page is pressed, so the page comes up with
        // them at that level.
        Crystals(game);
        while (!Attributes.instance.permanentBoosterResources.IsAtMaximum) Attributes.instance.permanentBoosterResources.ForceUpgrade();
        game.Press("Boosters");
        game.Press("IAP_permanentBoosterExp/buy");
    }
}
