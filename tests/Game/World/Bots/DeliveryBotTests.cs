/*
 * Checks the bot that fetches the catch from the boat and sells it at the base. Loaded prepares a
 * boat with fish and one bot; the bot takes what fits, carries it off and is paid on arrival. The
 * tests interrupt this with a restart or a kill, or put the boat where the bot cannot go, and
 * compare wallet and hold to see that no fish is lost or paid for twice.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.World;

public sealed class DeliveryBotTests
{
    [Theory]
    [InlineData("stays")]
    [InlineData("quits")]
    [InlineData("is killed")]
    public void A_bot_takes_what_fits_and_sells_it_once_whether_the_game(string meanwhile)
    {
        // Of the room for six units the 3 takes half, the 5 no longer fits and is passed over, and
        // the 2 still does. The bot leaves with 5 units, and the 5 stays on board.
        using var game = Loaded(SeaMap.Spot("3-12").Centre, 3, 5, 2);
        game.WaitUntil(() => game.DeliveryBots[0].Has<PatrolMarker>());
        (game.CaughtFish.Single().size, game.Assets.Boat.Cargo.Value, game.Hold[Money]).ShouldBe((5, 5f, 50f));

        if (meanwhile == "quits") game.Restart();
        if (meanwhile == "is killed")
        {
            // A kill saves nothing by itself. The flush is asked for and then needs a step to be
            // carried out.
            game.Run.RequestFlush();
            game.Step();
            game.RestartAfterKill();
        }

        // Or the boat would add to its catch, now that a restart has filled the seas again.
        game.Run.Systems.Get<FishingSystem>().StopCatching();
        game.DeliveryBots.Single().Get<DeliveryBotComponent>().cargo.Select(fish => fish.size).ShouldBe([3, 2]);
        game.WaitUntil(() => game.Wallet[Money] > 0f);
        game.DeliveryBots[0].Get<BotComponent>().DistanceTo(SeaMap.Sea(3).Base.Position.AtHeight()).ShouldBeLessThan(25f);

        // Sizes 3 and 2 at ten each.
        game.Wallet[Money].ShouldBe(50f);

        game.Restart();
        game.Run.Systems.Get<FishingSystem>().StopCatching();
        game.Wait(20f);
        (game.Wallet[Money], game.Hold[Money]).ShouldBe((100f, 0f));
    }

    [Fact]
    public void A_bot_waits_for_a_boat_behind_a_closed_gate_and_comes_when_it_can()
    {
        using var game = Loaded(SeaMap.Spot("2-02").Centre, 4);
        game.Wait(5f);
        // The bot does not even set out while the gate is closed.
        game.DeliveryBots[0].Get<BotComponent>().agent.HasPath.ShouldBeFalse();

        game.Teleport(SeaMap.Spot("3-01").Centre);
        game.WaitUntil(() => game.Wallet[Money] == 40f);
        (game.CaughtFish.Count, game.Hold[Money]).ShouldBe((0, 0f));
    }

    /// <summary>A boat with fish that are worth ten times their size, and one bot with room for six units.</summary>
    private static Harbour Loaded(Vector2 place, params int[] sizes)
    {
        var game = Pond.Open();
        game.Teleport(place);
        // The list of fish, the money in the hold and the cargo must agree, since the bot takes
        // from all three.
        foreach (var size in sizes)
        {
            game.CaughtFish.Add(new FishComponent { size = size, cost = [new(Money, 10f * size)] });
            Currency.onBoatCurrencies += game.CaughtFish[^1].cost;
            game.Assets.Boat.Cargo.Value += size;
        }

        // Hired last, so that it finds the whole load when it first chooses.
        game.Hire(deliveryBots: 1);
        return game;
    }
}
