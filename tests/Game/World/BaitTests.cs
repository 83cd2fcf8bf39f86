/*
 * Follows baits from the slot button through the drop to their expiry, and over restarts. Dropping
 * takes one from the item count and places a bait at the boat; the count, the placed baits and
 * their remaining time must all come back from the save. Time away is simulated either by
 * advancing the calendar or by the span given to Restart.
 */
using static Ropewake.Game.Economy.BuyItemEventEnum.ItemType;

namespace Ropewake.Tests.Game.World;

public sealed class BaitTests
{
    [Fact]
    public void A_slot_goes_with_its_last_bait_and_comes_back_with_a_purchase()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.DropBait(baitCoinsUp);
        game.Step(2);
        // The fresh stage begins with two of this bait, so the first drop leaves 1 and the second
        // takes the button away.
        game.FindButton(nameof(baitCoinsUp))!.Owner.Caption().Text.ShouldBe("1");
        game.DropBait(baitCoinsUp);
        game.Baits.Select(bait => bait.Get<BaitComponent>().transform.Position).ShouldBe([game.BoatPosition, game.BoatPosition]);
        game.FindButton(nameof(baitCoinsUp)).ShouldBeNull();

        game.Restart();
        game.FindButton(nameof(baitCoinsUp)).ShouldBeNull();

        game.Grant(Currency.Type.Money, 1e10f);
        game.Grant(Currency.Type.Fertilizer, 1e10f);
        // The captions count up from 1, so the empty slot comes back with the first purchase.
        // Single also fails if a purchase adds a second button for the same bait.
        foreach (var count in (string[])["1", "2"])
        {
            game.Assets.Economy.BuyItem.Publish(baitCoinsUp);
            game.Step(3);
            game.VisibleButtons().Single(button => button.Owner.Name == nameof(baitCoinsUp)).Owner.Caption().Text.ShouldBe(count);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Baits_at_one_spot_each_keep_their_own_time_over_a_restart(bool killed)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.DropBait(baitSpawnUp);
        game.Calendar.Advance(TimeSpan.FromSeconds(30));
        game.DropBait(baitCoinsUp);
        Leave(seconds: 10);
        Kinds().ShouldBe([baitSpawnUp, baitCoinsUp]);

        // In the orderly case the first bait is now 30 + 10 + 20 = 60 seconds old and has run out,
        // while the second is 30 seconds younger and stays.
        game.Calendar.Advance(TimeSpan.FromSeconds(20));
        game.Step();
        Leave(seconds: 0);
        Kinds().ShouldBe([baitCoinsUp]);
        // One of two was used of both kinds. Neither the restarts nor the expiry may give one back
        // or take another.
        game.Assets.Economy.ItemCounts.Values.ShouldAllBe(count => count.Value == 1);

        IEnumerable<ItemType> Kinds() => game.Baits.Select(bait => bait.Get<BaitComponent>().baitType);

        // The seconds count only for an orderly restart. A kill comes on a frame number divisible
        // by 600, and whatever is expected afterwards must have been saved by then.
        void Leave(int seconds)
        {
            if (killed) game.WaitUntil(() => Time.Frame % 600 == 0);
            if (killed) game.RestartAfterKill();
            else game.Restart(TimeSpan.FromSeconds(seconds));
        }
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(61, false)]
    public void Saved_baits_work_from_the_first_frame_unless_their_time_ran_out_meanwhile(int secondsAway, bool works)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.BaitPower, 50);
        game.Teleport(SeaMap.Spot("1-01").Centre);
        game.DropBait(baitCoinsUp);
        game.DropBait(baitSpawnUp);
        game.Teleport(SeaMap.Spot("1-03").Centre);

        game.Restart(TimeSpan.FromSeconds(secondsAway));

        // No step is taken after the restart, so the baits must already have acted on the school
        // and on the price of its fish.
        var school = Filter.Of<FishSpawnerComponent>().First;
        var fish = school.Get<FishSpawnerComponent>().fishes[0].Fish();
        (school.Get<SpawnTimeComponent>().time == 1).ShouldBe(works);
        (fish.cost[0].value - fish.baseCost[0].value).ShouldBe(works ? 55f : 0f);
        game.Assets.Economy.PlacedBaits.Value.Count.ShouldBe(works ? 2 : 0);
    }
}
