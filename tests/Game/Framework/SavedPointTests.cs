using static Ropewake.Game.Economy.BuyItemEventEnum.ItemType;

namespace Ropewake.Tests.Game.Framework;

public sealed class SavedPointTests
{
    /// <summary>
    /// The bait and the bot lose their places, so the log names each of their values, once however often the game saves. The boat
    /// keeps where it last sailed, so it loses nothing and is not named.
    /// </summary>
    [Fact]
    public void A_boat_a_bait_and_a_bot_that_are_nowhere_save_come_back_on_the_water_and_the_log_names_once_what_was_lost()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var sailed = SeaMap.Spot("1-03").Centre;
        game.Teleport(sailed);
        game.Hire(deliveryBots: 1);
        game.DropBait(baitCoinsUp);
        game.Step();
        game.Run.Save();

        var (baits, bots) = (game.Assets.Economy.PlacedBaits, game.Assets.Bots.SavedDeliveryBots);
        var boat = game.Assets.Boat.SavedPosition.Value;
        (boat[0], boat[1], boat[2]) = (float.NaN, float.NaN, float.NaN);
        baits.Value[0] = baits.Value[0] with { position = new Vector3(float.NaN) };
        game.DeliveryBots.Single().Get<BotComponent>().transform.Position = new Vector3(float.PositiveInfinity, 0f, 0f);
        game.StopsAtErrors = false;
        game.Run.Save();
        game.Run.Save();
        game.Restart();

        game.TakeErrors().ShouldBe([LostPoint(baits.StorageKey), LostPoint(bots.StorageKey)], ignoreOrder: true);
        game.BoatPosition.FlatDistance(sailed.AtHeight()).ShouldBeLessThan(1f);
        var bait = game.Baits.Single().Get<BaitComponent>().transform.Position;
        SeaMap.Coast.Clearance(new Vector2(bait.X, bait.Z)).ShouldBeGreaterThan(0f);
        game.Assets.Bots.SavedDeliveryBots.Value.ShouldHaveSingleItem().position.ShouldBe(Vector3.Zero);
    }

    private static string LostPoint(string key) =>
        $"The saved value '{key}' held a point out of the world; the origin is saved in its place.";
}
