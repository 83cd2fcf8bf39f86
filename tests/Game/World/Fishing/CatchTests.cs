/*
 * Covers fishing from the boat, from the choice of a fish to its landing and sale. FishingSystem
 * hands out the rods by priority and distance, the ropes wear the health down, and a fish at zero
 * comes on board with its price, experience and quest drops. Most tests use Pond, a bare stage
 * with a chosen crew, and put fish at exact distances; StopCatching and StartCatching bracket the
 * setup so that the rods meet all the fish in one frame.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.World;

public sealed class CatchTests
{
    [Fact]
    public void A_newcomer_soon_has_a_catch_which_survives_a_restart_and_sells_once()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.CatchOne(withinSeconds: 15f);
        var worth = game.CatchUntilFull();
        // Copies the values out, so that the comparison after the restart is not made with the
        // same objects.
        var caught = game.CaughtFish.ConvertAll(fish => (fish.fishName, fish.size, fish.exp, fish.cost[0]));
        worth.ShouldBe(caught.Sum(fish => fish.Item4.value));
        game.Assets.Boat.Cargo.Value.ShouldBe(game.Boat.cargo);

        game.Restart();
        game.CaughtFish.ConvertAll(fish => (fish.fishName, fish.size, fish.exp, fish.cost[0])).ShouldBe(caught);
        game.Boat.barrels.LocalScale.X.ShouldBeGreaterThan(0f);
        // With fish about, the boat would catch more on its way to the base and sell for more than
        // was counted.
        game.EmptyTheSeas();
        game.SailTo(game.NearestBase);
        game.Wait(3f);
        game.Wallet[Money].ShouldBe(worth);
    }

    [Fact]
    public void Rods_go_by_priority_then_by_distance_one_a_frame_and_are_remade_with_the_crew()
    {
        using var game = Pond.Open(crew: 3, rodsOnAFish: 2);
        var fishing = game.Run.Systems.Get<FishingSystem>();
        fishing.StopCatching();
        // The first fish is farther but has the higher priority, the second is near, and the third
        // lies just outside the radius and must get nothing.
        Entity[] fish = [game.Put(12f, (ref fish) => fish.priority = 1f), game.Put(4f), game.Put(game.Boat.radius + 0.01f)];
        fishing.StartCatching();

        game.Step();
        // A fish gains one rod a frame, even though two are allowed. The third rod goes to the
        // first fish in the next frame.
        fish.Select(Pond.Rods).ShouldBe([1, 1, 0]);
        game.Step();
        fish.Select(Pond.Rods).ShouldBe([2, 1, 0]);

        game.SetLevel(StatType.crewSize, 5);
        game.Step(4);
        // The larger crew gets new rods: two for either fish in reach, while the fifth has nothing
        // to do.
        fish.Select(Pond.Rods).ShouldBe([2, 2, 0]);
        Filter.Of<FishingRodComponent>().Count.ShouldBe(5);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(-2f, -1f)]
    [InlineData(0f, 0.5f)]
    public void A_lower_priority_waits_however_near_it_is(float nearer, float farther)
    {
        using var game = Pond.Open();
        var fishing = game.Run.Systems.Get<FishingSystem>();
        fishing.StopCatching();
        // There is a single rod, so the fish at 12 can have it only if priority goes before
        // distance.
        Entity[] fish = [game.Put(4f, (ref fish) => fish.priority = nearer), game.Put(12f, (ref fish) => fish.priority = farther)];
        fishing.StartCatching();

        game.Step();
        fish.Select(Pond.Rods).ShouldBe([0, 1]);
    }

    /// <summary>
    /// A rope takes 16 a second, and the ice power of 50 makes that 16 * 1.5 = 24 for a winter
    /// fish. The shortest catch sets the cap: 1000 health over 80 seconds allows 12.5, while over
    /// 0.4 seconds it allows 2500, which is never reached.
    /// </summary>
    [Theory]
    [InlineData(FishSeason.summer, 0.4f, 16f)]
    [InlineData(FishSeason.winter, 0.4f, 24f)]
    [InlineData(FishSeason.winter, 80f, 12.5f)]
    public void A_rope_wears_a_fish_down_by_its_power_up_to_the_cap(FishSeason season, float shortestCatch, float perSecond)
    {
        using var game = Pond.Open();
        Attributes.instance.iceFishingPower.value = 50f;
        var fish = game.Put(5f, (ref fish) => (fish.season, fish.minTimeCatching) = (season, shortestCatch));
        game.Step(60);

        fish.Fish().currentHealth.ShouldBe(1000f - perSecond, 0.01f);
        // The bar cuts off the fraction, so 984 of 1000 reads 98%.
        game.VisibleTexts().ShouldContain($"{(int)((1000f - perSecond) / 10f)}%");
    }

    [Theory]
    [InlineData("swims off")]
    [InlineData("is left far behind")]
    [InlineData("is switched off")]
    [InlineData("no longer fits")]
    [InlineData("is locked out")]
    [InlineData("sinks the boat")]
    public void A_fish_gives_back_its_rod_and_bar_and_heals_when_it(string escapes)
    {
        // The rod has to be on the fish before it escapes, or there would be nothing to give back.
        using var game = Pond.Open();
        var fish = game.Put(5f);
        var body = fish.Fish().transform;
        game.Wait(0.5f);
        fish.Rods().ShouldBe(1);

        if (escapes == "swims off") body.Position += Vector3.UnitX * 20f;
        if (escapes == "is left far behind") fish.Remove<CloseMarker>();
        if (escapes == "is switched off") body.SetActive(false);
        if (escapes == "no longer fits") game.Assets.Boat.Cargo.Value = game.Boat.cargo;
        if (escapes == "is locked out") game.Run.Systems.Get<FishingSystem>().StopCatching();
        if (escapes == "sinks the boat") game.Assets.Boat.Damage.Publish(1000f);
        game.Step(4);

        // The damage of the first half second must be undone completely.
        body.Get<FishProvider>().Data.currentHealth.ShouldBe(1000f);
        Filter.Of<FishingRodComponent>().With<ActiveMarker>().Count.ShouldBe(0);
        Filter.Of<HealthBarComponent>().With<InitializedMarker>().Count.ShouldBe(0);
    }

    [Fact]
    public void A_wall_shields_a_fish_until_a_rope_is_on_it()
    {
        using var game = Pond.Open();
        // The wall stands at 10, between the boat and the fish at 14.
        var wall = new SceneObject().At(game.BoatPosition + Vector3.UnitX * 10f).With(new CircleCollider(1f) { Layer = Layers.Walls });
        game.Run.Scene.Add(wall);
        var fish = game.Put(14f);
        int RodsWith(bool walled)
        {
            wall.SetActive(walled);
            game.Step(3);
            return fish.Rods();
        }

        // The order matters, because the rod carries over from one call to the next: the wall
        // prevents a new rope but does not cut one that is already out.
        new[] { true, false, true }.Select(RodsWith).ShouldBe([0, 1, 1]);
    }

    [Fact]
    public void A_full_hold_warns_once_to_each_approach()
    {
        using var game = Pond.Open(cargoLevel: 1);
        var warnings = 0;
        game.Assets.Shell.Haptics.Subscribe(_ => warnings++);
        // Too big for the smallest hold, though well within reach.
        var fish = game.Put(5f, (ref fish) => fish.size = 5);
        game.Wait(10f);
        warnings.ShouldBe(1);

        // The fish must leave and come back to count as a new approach; ten seconds in one place
        // bring no second warning.
        fish.Fish().transform.Position += Vector3.UnitX * 30f;
        game.Wait(10f);
        fish.Fish().transform.Position -= Vector3.UnitX * 30f;
        game.Step(2);
        warnings.ShouldBe(2);
    }

    [Fact]
    public void Criticals_double_what_comes_on_board_but_not_what_the_bus_hears()
    {
        using var game = Pond.Open();
        var gold = Attributes.instance.gold;
        // A chance of 100 makes both criticals certain.
        gold.medalCriticalResource.attr.value = gold.medalCriticalExp.attr.value = 100f;
        var heard = new List<FishComponent>();
        EventManager.Subscribe(EventManager.FishCatch, fish => heard.Add((FishComponent)fish));

        Cost[] costs = [new(Money, 10f), new(Caviar, 1f)];
        // The price is a copy of the array, so that doubling it cannot touch the base price.
        game.Land((ref fish) => (fish.baseCost, fish.cost, fish.exp) = (costs, [.. costs], 3.25f));
        game.Wait(0.3f);

        (game.Hold[Money], game.Hold[Caviar], game.Assets.Boat.Exp.Value).ShouldBe((20f, 2f, 6f));
        (heard.Single().cost[0].value, heard.Single().exp).ShouldBe((10f, 3.25f));
        game.VisibleTexts().ShouldContain("+6 XP");
    }

    [Fact]
    public void Fish_caught_together_each_get_a_pop_up_which_is_used_again()
    {
        using var game = Pond.Open(crew: 3);
        var popUps = Filter.Of<ExpEffectComponent>();
        for (var round = 0; round < 2; round++)
        {
            Entity[] fish = [game.Put(4f), game.Put(6f), game.Put(8f)];
            game.Step();
            // Setting the health to zero directly makes the three land in the same step.
            foreach (var one in fish) one.Fish().currentHealth = 0f;
            game.Step(2);
            popUps.With<ActiveMarker>().Count.ShouldBe(3);
            game.Wait(1.2f);
        }

        (popUps.Count, popUps.With<ActiveMarker>().Count).ShouldBe((3, 0));
    }

    [Fact]
    public void A_quest_fish_waits_for_its_quest_and_drops_from_its_count_up_to_the_goal()
    {
        using var game = Pond.Open();
        var quest = new Quest { questKey = "Errand", resourceGoals = [new(Quest_3, 4f)] };
        game.Assets.Quests.Book.Quests.Add(quest);
        static void Carrying(ref FishComponent fish) =>
            fish.questCost = new QuestCost(new Cost(Quest_3, 2f), 3, "Errand", availableOnlyOnQuest: true);

        // Within reach, but its quest has not begun. It is destroyed afterwards, or it would be
        // caught later and spoil the count.
        var early = game.Put(-5f, Carrying);
        game.Step(5);
        early.Rods().ShouldBe(0);
        early.Fish().transform.Destroy();

        quest.Start();
        var held = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            game.Land(Carrying);
            held.Add(game.Wallet[Quest_3]);
        }

        // The drop begins with the third catch, 2 at a time, and stops at the goal of 4.
        held.ShouldBe([0f, 0f, 2f, 4f, 4f]);
        Filter.Of<QuestEffectComponent>().First.Get<QuestEffectComponent>().richText.Text.ShouldBe("+ 2 <sprite name=\"Quest_3\">");
        game.Restart();
        // The catches go on being counted after the goal has been reached, and the count is saved.
        game.Assets.Fishing.QuestFish.Value["Shrimp1_1"].ShouldBe(5);
    }

    /// <summary>
    /// A drop worth nothing is still shown if it names the running quest, and one without a quest
    /// is shown if it has an amount.
    /// </summary>
    [Theory]
    [InlineData("Errand", 0f, true)]
    [InlineData("", 0f, false)]
    [InlineData("", 2f, true)]
    public void A_drop_floats_up_when_it_serves_a_running_quest_or_is_worth_something(string questKey, float amount, bool shown)
    {
        using var game = Pond.Open();
        var quest = new Quest { questKey = "Errand", resourceGoals = [new(Quest_3, 4f)] };
        game.Assets.Quests.Book.Quests.Add(quest);
        quest.Start();
        var added = new List<Currency.Type>();
        CurrencyVariable.OnCurrencyAdd += added.AddRange;

        // With a count of 1 the very first catch drops something.
        game.Land((ref fish) => fish.questCost = new QuestCost(new Cost(Quest_3, amount), 1, questKey, availableOnlyOnQuest: false));

        // The drop is announced to subscribers in all three cases, also when nothing floats up.
        added.ShouldContain(Quest_3);
        Filter.Of<QuestEffectComponent>().With<ActiveMarker>().Count.ShouldBe(shown ? 1 : 0);
    }
}
