/*
 * Poses the medal shop, the hired bots and the baits. OpenMedalShop pays for and opens the shop on
 * one metal, and Collection and Reveal then buy there. Bots and Baits place the boat first,
 * because what they set going depends on where it lies.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Gallery.Views;

public sealed class BotViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("medals", Collection) { Stage = Stage.Sea7 },
        new GameView("medal-reveal", game => Reveal(game, "Gold", "1 medal", 1.9f)) { Stage = Stage.Sea7 },
        new GameView("medal-reveal-five", game => Reveal(game, "Silver", "5 medals", 1.9f)) { Stage = Stage.Sea7 },
        new GameView("bots", Bots),
        new GameView("bait", Baits),
    ];

    private static void OpenMedalShop(Harbour game, string metal)
    {
        game.Grant(Metall1, 5200);
        game.Grant(Metall2, 2400);
        game.Grant(Metall3, 64);
        game.Visit(MedalWindow.Name);
        game.Press(metal);
    }

    private static void Collection(Harbour game)
    {
        OpenMedalShop(game, "Silver");
        // Two rounds of five make ten medals, each five collected before the next purchase.
        for (var i = 0; i < 2; i++)
        {
            game.Press("5 medals");
            game.CollectMedals();
        }
    }

    private static void Reveal(Harbour game, string metal, string offer, float seconds)
    {
        OpenMedalShop(game, metal);
        game.Press(offer);
        // Stops partway through the reveal, without collecting the medals.
        game.Wait(seconds);
    }

    private static void Bots(Harbour game)
    {
        // The waits below are long, and the boat must not sink in them.
        game.Boat.invincibilityTimer = float.MaxValue;
        game.SetLevel(StatType.cargo, 10);
        game.SetLevel(StatType.deliveryBotPower, 2);
        game.CatchUntilFull();
        game.Teleport(SeaMap.Site(ShopWindow.BotsName).Ahead(40f) + new Vector2(27f, 4f));
        game.Hire(catchers: 4);
        game.Wait(11.2f);
        game.Hire(catchers: 4, deliveryBots: 1);
        // Waits for a state instead of a time: the picture needs a delivery bot that carries a
        // PatrolMarker.
        game.WaitUntil(() => game.DeliveryBots.Exists(bot => bot.Has<PatrolMarker>()));
        game.Wait(0.6f);
    }

    private static void Baits(Harbour game)
    {
        var school = SeaMap.Spot("1-01").Centre;
        game.SetLevel(StatType.cargo, 12);
        game.SetLevel(StatType.power, 20);
        // The bait falls where the boat is, so the boat is moved before each drop: first 24 off
        // the school's centre, then onto it.
        game.Teleport(school + new Vector2(4f, 24f));
        game.DropBait(ItemType.baitSpawnUp);
        game.Teleport(school);
        game.DropBait(ItemType.baitCoinsUp);
        game.Wait(4f);
        // Moves the boat aside, so that it does not cover the baits while they work for another 16
        // seconds.
        game.Teleport(school + new Vector2(22f, -2f));
        game.Wait(16f);
    }
}
