/*
 * Checks how schools refill: after time away, while the game runs, under baits and for quests.
 * Most tests open an empty Pond, Add a school beside the boat and step once so that it fills, then
 * Take a fish to start a countdown. Saved state lives in Store under the school's Guid, with the
 * count under the same key plus "i", so it has to be written before the school is added.
 */
namespace Ropewake.Tests.Game.World;

public sealed class SpawnTests
{
    private static readonly SchoolRow Five = new("Shrimp1_1", Count: 5, Seconds: 60, ["2-01"], Bubble: true);

    /// <summary>
    /// With 60 seconds a fish, 2 saved and 150 seconds away give two more fish and 30 seconds left.
    /// A full school stops at 5 with a fresh 60, and a saved 9 is cut to 5. A saved time 100
    /// seconds ahead adds no fish and lengthens the countdown to 160.
    /// </summary>
    [Theory]
    [InlineData(0, null, 3, 60)]
    [InlineData(2, 150, 4, 30)]
    [InlineData(4, 86_400, 5, 60)]
    [InlineData(2, -100, 2, 160)]
    [InlineData(9, 10, 5, 60)]
    public void A_school_comes_back_as_if_the_game_had_run_on(int saved, int? secondsAway, int fish, int countdown)
    {
        using var game = Pond.Open(crew: 0);
        var guid = new School(Five, SeaMap.Spot("2-01")).Guid;
        Store.Current.SetInt(guid + "i", saved);
        // The extra half second keeps the gap off a whole-second boundary, so the little time that
        // passes before it is read can't tip it into the next second. The expected countdowns are
        // whole, so the fraction has to be dropped on loading.
        Store.Current.SetString(guid, secondsAway is { } away ? $"{Time.UtcNow.AddSeconds(-away - 0.5 * Math.Sign(away)).Ticks}" : "never");

        var school = Add(game);
        // This has to be set before the first step, which fills the school. It matters only in the
        // row whose saved time can't be read, where 3 fish appear although 0 are saved.
        school.Get<SpawnTimeComponent>().startFishCount = 3;
        game.Step();

        (game.LiveFish.Count, Store.Current.GetInt(guid + "i")).ShouldBe((fish, fish));
        school.Get<SpawnTimeComponent>().elapsedTime.ShouldBe(countdown, 0.1f);
    }

    [Fact]
    public void A_caught_fish_is_missing_after_a_restart_until_its_time_has_passed()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var all = game.LiveFish.Count;
        game.CatchOne();
        // Without a crew no further fish should be caught after the restart, which would upset the
        // count.
        game.SetLevel(StatType.crewSize, 0);
        game.Restart();
        game.LiveFish.Count.ShouldBe(all - 1);

        game.Restart(away: TimeSpan.FromHours(3));
        game.LiveFish.Count.ShouldBe(all);
    }

    [Fact]
    public void The_countdown_shows_near_the_boat_and_runs_while_the_game_is_paused()
    {
        using var game = Pond.Open(crew: 0);
        var school = Add(game);
        game.Step();
        Take(school);
        // After 2.5 seconds 57.5 are left, and the label drops the fraction.
        game.Wait(2.5f);
        game.VisibleTexts().ShouldContain("00:00:57");

        Time.Scale = 0f;
        // These 59 unscaled seconds outlast the 57.5 that are left, so the fish returns only if
        // the countdown ignores Time.Scale.
        game.Step(59, secondsEach: 1f);
        game.LiveFish.Count.ShouldBe(5);

        Time.Scale = 1f;
        game.Wait(1f);
        Filter.Of<SpawnerTimerOutComponent>().With<InitializedMarker>().Count.ShouldBe(0);
    }

    /// <summary>
    /// The 54 fits 60 less a whole 6; two baits adding up would give 48. A power of 500 stops at 1
    /// second.
    /// </summary>
    [Theory]
    [InlineData(6.9f, 54)]
    [InlineData(500f, 1)]
    public void Spawn_baits_shorten_the_interval_once_and_never_to_nothing(float power, int interval)
    {
        using var game = Pond.Open(crew: 0);
        var school = Add(game);
        game.SinkBait(ItemType.baitSpawnUp, power);
        game.SinkBait(ItemType.baitSpawnUp, power);
        game.Step(5);
        school.Get<SpawnTimeComponent>().time.ShouldBe(interval);
    }

    [Fact]
    public void A_coin_bait_raises_only_new_fish_and_the_raise_outlasts_a_reprice()
    {
        using var game = Pond.Open(crew: 0);
        var school = Add(game);
        game.Step();
        game.SinkBait(ItemType.baitCoinsUp, 6.9f);
        Take(school);
        // The 62 seconds outlast the interval of 60 once, so just one fish is replaced while the
        // bait works.
        game.Step(62, secondsEach: 1f);
        Attributes.instance.iceSnowFlakeIncome.ForceUpgrade();
        game.Step();

        // The new fish joins at the end of the list, with 2 raised by a whole 6 to 8. The reprice
        // must neither drop that raise nor spread it to the older four.
        school.Get<FishSpawnerComponent>().fishes.Select(fish => (fish.Fish().cost[0].value, fish.Fish().goldGlow!.ActiveSelf))
            .ShouldBe([(2f, false), (2f, false), (2f, false), (2f, false), (8f, true)]);
    }

    [Fact]
    public void Fish_given_back_to_the_pool_come_out_as_new_so_the_school_never_grows()
    {
        using var game = Pond.Open(crew: 0);
        var school = Add(game, Five with { Count = 1, Seconds = 1 });
        game.Wait(0.5f);
        for (var round = 0; round < 3; round++)
        {
            var fish = Take(school);
            // The marker and the odd exp are left on the fish on purpose: if the pool hands it out
            // unreset, the filter below finds nothing or exp isn't 4.
            fish.Add<TargetMarker>();
            fish.Fish().exp = 999f;
            school.Get<FishSpawnerComponent>().pool.Reclaim(fish.Fish().entityProvider);
            game.Wait(1.5f);

            var again = game.LiveFish.With<CloseMarker>().Without<TargetMarker>().ToList().ShouldHaveSingleItem();
            (again.Fish().exp, again.Get<FishAnimationComponent>().animatedObject.IsActive).ShouldBe((4f, true));
        }

        // One child after three rounds shows that the same object was reused and no new one was
        // made.
        school.Get<FishSpawnerComponent>().transform.Children.Count.ShouldBe(1);
    }

    [Fact]
    public void A_quest_school_rests_while_the_goal_is_held()
    {
        using var game = Pond.Open(crew: 0);
        game.Assets.Quests.Book.Quests.Add(new Quest { questKey = "Errand", resourceGoals = [new(Currency.Type.Quest_1, 2f)] });
        game.Grant(Currency.Type.Quest_1, 2f);
        Add(game, Five with { Seconds = 1, QuestKey = "Errand" });
        game.Wait(3f);
        game.LiveFish.Count.ShouldBe(0);

        // One of the two goal items is taken away, so the goal is no longer met and five fish have
        // time to come at one a second.
        game.Grant(Currency.Type.Quest_1, -1f);
        game.Wait(6f);
        game.LiveFish.Count.ShouldBe(5);
    }

    private static Entity Add(Harbour game, SchoolRow? row = null) => game.AddSchool(row ?? Five, game.BoatPosition + Vector3.UnitX * 20f);

    /// <summary>
    /// The school must have been stepped first, since an empty list throws here. The fish leaves
    /// its school but isn't handed to the pool; a test that wants that calls Reclaim itself.
    /// </summary>
    private static Entity Take(Entity school)
    {
        var fish = school.Get<FishSpawnerComponent>().fishes[0];
        Schools.Remove(fish);
        return fish;
    }
}
