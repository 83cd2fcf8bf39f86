/*
 * Checks how catcher bots choose a fish, wear it down and turn it into money. A bot holds its
 * choice as its target, which then carries a TargetMarker; when caught, the fish leaves the sea at
 * once but is paid for a little later. Put places fish that a bot would accept, and a change makes
 * one unsuitable or sets it apart. The later tests look at the moments in between: an escape, a
 * quit before payment, and long fishing.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.World;

public sealed class CatcherBotTests
{
    /// <summary>What a bot of the first level finishes in fifteen seconds.</summary>
    private const float MostHealth = 240f;

    /// <summary>
    /// Looked up anew at each use, so a game with a bot shop must be running.
    /// </summary>
    private static Vector3 Slipway => Filter.Of<BotsShopComponent>().First.Get<BotsShopComponent>().transform.Position;

    [Fact]
    public void The_first_bot_that_a_player_buys_finds_work_in_sight_of_the_shop()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.health, 150);
        // The exact price leaves the wallet empty, so any money after that was earned by the bot.
        game.Grant(Money, Balance.GetMoneyPrice(StatType.catcherBotCount));
        game.Visit(ShopWindow.BotsName);
        game.Buy(StatType.catcherBotCount).ShouldBeTrue();

        game.WaitUntil(() => game.Wallet[Money] > 0f);
        game.Catchers.Single().Get<BotComponent>().DistanceTo(Slipway).ShouldBeLessThan(60f);
    }

    [Fact]
    public void A_bot_takes_the_nearest_fish_that_it_can_handle_and_reach()
    {
        using var game = Pond.Open();
        // Each change spoils one fish in a single way: one point too much health, an escaper,
        // constant movement, a negative priority, or a price in two currencies.
        FishChange[] unsuitable =
        [
            (ref fish) => fish.health = MostHealth + 1f,
            (ref fish) => fish.behaviorType = FishBehaviorType.escaper,
            (ref fish) => fish.alwaysMoving = true,
            (ref fish) => fish.priority = -1f,
            (ref fish) => (fish.baseCost, fish.cost) = ([new(Money, 1f), new(Caviar, 1f)], [new(Money, 1f), new(Caviar, 1f)]),
        ];
        // These lie right at the slipway, so a bot would take them first if it did not turn them
        // down.
        foreach (var change in unsuitable) Put(game, Slipway, change);
        var behindAGate = Put(game, SeaMap.Spot("2-02").Centre.AtHeight());
        // What it drops besides its price is lost to a bot, which takes it all the same.
        Put(game, SeaMap.Spot("3-01").Centre.AtHeight(), (ref fish) => fish.questCost = new QuestCost(new Cost(ValentineHeart, 1f)));
        game.Hire(catchers: 2);
        var bots = game.Catchers;

        game.Wait(2f);
        // Two bots and one suitable fish: one bot has to stay without a target.
        bots.Select(TargetOf).Count(target => target is null).ShouldBe(1);
        behindAGate.Has<TargetMarker>().ShouldBeFalse();

        // Both start with a negative priority, which keeps the bots off until the two are released
        // in the same frame. The farther one is put down first, so that a choice by order instead
        // of distance would fail.
        var farther = Put(game, SeaMap.Spot("3-06").Centre.AtHeight(), (ref fish) => fish.priority = -1f);
        var nearer = Put(game, SeaMap.Spot("3-12").Centre.AtHeight(), (ref fish) => fish.priority = -1f);
        farther.Fish().priority = nearer.Fish().priority = 0f;
        game.Step();
        bots.Select(TargetOf).ShouldContain(nearer);
        farther.Has<TargetMarker>().ShouldBeFalse();
    }

    [Fact]
    public void A_fish_that_slips_away_heals_and_is_then_sold_once_without_cargo_or_experience()
    {
        using var game = Pond.Open();
        var fish = Put(game, Slipway, (ref fish) => fish.health = 40f);
        game.Hire(catchers: 1);
        // Waits until the fish has lost more than 10 of its 40, so there is something to heal.
        game.WaitUntil(() => fish.Fish().currentHealth < 30f);

        // Out of reach, the fish heals fully and is no longer being caught, yet the bot keeps it
        // as its target and follows.
        fish.Fish().transform.Position = SeaMap.Spot("3-08").Centre.AtHeight();
        game.Step();
        (fish.Fish().currentHealth, fish.Has<CatchingMarker>(), TargetOf(game.Catchers[0])).ShouldBe((40f, false, fish));

        // Read beforehand, because the fish is gone once it has been caught.
        var worth = fish.Fish().cost.Single().value;
        game.WaitUntil(() => !fish.Has<ActiveMarker>());
        // The fish has left the sea but is still on its way to the bot, and nothing has been paid
        // yet.
        game.Wallet[Money].ShouldBe(0f);
        game.Wait(3f);
        (game.Wallet[Money], game.Assets.Bots.ShrimpCollected.Value).ShouldBe((worth, 1));
        (game.Assets.Boat.Cargo.Value, game.Assets.Boat.Exp.Value, TargetOf(game.Catchers[0])).ShouldBe((0f, 0f, null));
    }

    [Fact]
    public void A_fish_on_its_way_to_the_bot_at_quit_is_either_still_in_the_sea_or_paid_for()
    {
        using var game = Pond.Open();
        var fish = Put(game, Slipway, (ref fish) => fish.health = 40f);
        // The count of fish in the school is saved under this key, which is needed after the
        // restart when the old entity is no longer there.
        var (countKey, worth) = (fish.Fish().spawnerEntity!.Get<SpawnTimeComponent>().guid + "i", fish.Fish().cost.Single().value);
        game.Hire(catchers: 1);
        game.WaitUntil(() => !fish.Has<ActiveMarker>());
        // A few frames into the way from sea to bot, before the payment.
        game.Step(10);

        game.Restart();
        var saved = (Store.Current.GetInt(countKey), game.Wallet[Money], game.Assets.Bots.ShrimpCollected.Value);
        // Either the fish is in the sea and unpaid, or it is gone and paid for once. Any other mix
        // would lose a fish or sell it twice.
        saved.ShouldBeOneOf((1, 0f, 0), (0, worth, 1));
    }

    [Fact]
    public void However_long_bots_fish_the_world_holds_no_more_objects_than_before()
    {
        using var game = Pond.Open();
        var school = game.AddSchool(new SchoolRow("Shrimp1_3", 4, 1, ["3-14"]), SeaMap.Spot("3-14").Centre.AtHeight());
        game.SetLevel(StatType.catcherBotPower, 40);
        game.Hire(catchers: 4);
        // Lets the bots and their effects create the objects that they will use again, so that
        // these count as part of the world before.
        game.Wait(20f);
        var before = Count(game.Run.Scene.Root);

        game.WaitUntil(() => game.Assets.Bots.ShrimpCollected.Value > 120, withinSeconds: 180f);

        var spawner = school.Get<FishSpawnerComponent>();
        spawner.transform.Children.Count.ShouldBeLessThanOrEqualTo(8);
        school.Get<SpawnTimeComponent>().fishCurrentCount.ShouldBe(spawner.fishes.Count);
        // More than 120 fish are caught in between. If even one object were left behind for each,
        // the allowance of 25 would be exceeded.
        Count(game.Run.Scene.Root).ShouldBeLessThan(before + 25);

        static int Count(SceneObject branch) => 1 + branch.Children.Sum(Count);
    }

    private static Entity? TargetOf(Entity bot) => bot.Get<BotComponent>().target;

    /// <summary>A fish that a bot would take, unless it is changed. It is far from the boat, so it keeps still.</summary>
    private static Entity Put(Harbour game, Vector3 place, FishChange? change = null) => game.Put(60f, (ref fish) =>
    {
        // Overrides the place that game.Put chose. The home position goes along with it, so the
        // fish belongs where it lies.
        fish.transform.Position = fish.spawnerPosition = place;
        (fish.behaviorType, fish.health) = (FishBehaviorType.normal, MostHealth);
        // Comes last, so that it can override the values set above.
        change?.Invoke(ref fish);
    });
}
