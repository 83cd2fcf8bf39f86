using static Ropewake.Game.Economy.BuyItemEventEnum.ItemType;

namespace Ropewake.Tests.Game.Framework;

public sealed class SavedPointTests
{
    [Fact]
    public void A_boat_and_a_bait_that_are_nowhere_save_without_fault_and_come_back_on_the_water()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var sailed = SeaMap.Spot("1-03").Centre;
        game.Teleport(sailed);
        game.DropBait(baitCoinsUp);
        game.Step();
        game.Run.Save();

        var (boat, baits) = (game.Assets.Boat.SavedPosition.Value, game.Assets.Economy.PlacedBaits.Value);
        (boat[0], boat[1], boat[2]) = (float.NaN, float.NaN, float.NaN);
        baits[0] = baits[0] with { position = new Vector3(float.NaN) };
        game.Run.Save();
        game.Restart();

        game.BoatPosition.FlatDistance(sailed.AtHeight()).ShouldBeLessThan(1f);
        var bait = game.Baits.Single().Get<BaitComponent>().transform.Position;
        SeaMap.Coast.Clearance(new Vector2(bait.X, bait.Z)).ShouldBeGreaterThan(0f);
    }
}
