/*
 * Checks how a fish is generated, priced and moved. The recipe and home-square tests call
 * FishProvider and FishActiveSystem directly, while the others run a whole game: Pond gives an
 * emptied sea, Harbour the stocked one. A Pond test puts a fish in the water, changes its
 * component through a ref, lets the game step so that the systems can react, and then reads the
 * same entity again.
 */
using static Ropewake.Game.Economy.Currency.Type;
using Build = Ropewake.Game.World.FishProvider.FishSizeClasses;
using Moves = Ropewake.Game.World.FishProvider.FishMomementClasses;

namespace Ropewake.Tests.Game.World;

public sealed class FishTests
{
    [Theory]
    [InlineData(0, Moves.normalSlow, Build.normal, 20, 2, 1, 2, 0)]
    [InlineData(1, Moves.normalSlow, Build.normal, 39, 4, 2, 2, 0)]
    [InlineData(10, Moves.normalSlow, Build.normal, 2222, 96, 6, 15, 0)]
    [InlineData(10, Moves.attackerFast, Build.normal, 2222, 240, 6, 15, 8)]
    [InlineData(10, Moves.escaperFast, Build.big, 2445, 336, 30, 15, 0)]
    [InlineData(10, Moves.normalFast, Build.small, 1111, 36, 1, 15, 0)]
    [InlineData(31, Moves.normalSlow, Build.normal, 2603221, 128262, 71, 3005, 0)]
    public void The_recipe_gives_the_known_numbers(
        int level, Moves moves, Build build, float health, float money, int size, float exp, float bite)
    {
        // Winter is only the level 31 row, and it adds a second cost of one SnowFlake to the
        // money; the rows up to level 10 must give money alone.
        var winter = level > 30;
        var provider = new FishProvider(new FishComponent { season = winter ? FishSeason.winter : FishSeason.summer })
        {
            FishLvl = level,
            FishMomementClass = moves,
            fishSizeClass = build,
        };
        provider.Generate();

        var fish = provider.Data;
        (fish.health, fish.size, fish.exp, fish.damage).ShouldBe((health, size, exp, bite));
        fish.cost.ShouldBe(winter ? [new(Money, money), new(SnowFlake, 1f)] : [new Cost(Money, money)]);
    }

    [Fact]
    public void An_upgrade_reprices_the_fish_in_the_water_each_currency_by_its_own_bonuses()
    {
        using var game = Pond.Open();
        // Equal base prices of 10 make the expected values show the bonuses alone. The spread
        // gives the fish a separate cost array, so repricing cost in place can't alter baseCost.
        Cost[] costs = [new(Money, 10f), new(SnowFlake, 10f), new(ValentineHeart, 10f), new(Caviar, 10f)];
        var fish = game.Put(40f, (ref fish) => (fish.baseCost, fish.cost) = (costs, [.. costs]));
        game.Step();

        var attributes = Attributes.instance;
        (attributes.fridge.value, attributes.permanentBoosterResources.value, game.Assets.Fishing.FishMult.Value) = (20f, 50f, 1);
        attributes.iceSnowFlakeIncome.ForceUpgrade();
        game.Step();
        // The values match products of 10: money 10 × 1.2 × 1.5 × 2 = 36, snowflakes 10 × 1.1 ×
        // 1.5 × 2 = 33, hearts 10 × 2 = 20 and caviar 10 × 1.5 × 2 = 30. A bonus applied to the
        // wrong currency changes its number.
        fish.Fish().cost.Select(cost => cost.value).ShouldBe([36f, 33f, 20f, 30f], 0.001f);
    }

    // The corner is one where the distance to the centre rounds to less than the half side.
    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(-1f, 0f, false)]
    [InlineData(0f, 1f, false)]
    [InlineData(0f, -1f, false)]
    [InlineData(0.99f, -0.99f, true)]
    public void A_fish_on_the_edge_of_its_square_is_out_of_it(float alongX, float alongZ, bool home)
    {
        const float Half = 33.3f;
        var centre = new Vector3(-477.67789f, 0f, -477.67789f);
        var fish = new FishComponent { spawnerPosition = centre, spawnerMaxPatrolArea = Half };

        // The row that counts as home is 32.967 off on both axes, about 46.6 from the centre in a
        // straight line. A round test with radius Half would reject it, so this also pins the
        // square shape.
        FishActiveSystem.FishInHome(fish, new Vector3(centre.X + alongX * Half, 0f, centre.Z + alongZ * Half)).ShouldBe(home);
    }

    [Fact]
    public void Only_fish_near_the_boat_move_and_they_keep_to_their_square()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // The start positions are kept by entity, because the asserts below need both where a fish
        // began and where it is now.
        var before = game.LiveFish.ToList().ToDictionary(fish => fish, fish => fish.Fish().transform.Position);
        game.Wait(20f);

        // Fish that have lost ActiveMarker during the wait, as landed ones do, are passed over.
        foreach (var (entity, start) in before.Where(pair => pair.Key.Has<ActiveMarker>()))
        {
            var (fish, distance) = (entity.Fish(), start.FlatDistance(game.BoatPosition));
            var shown = entity.Get<FishAnimationComponent>().animatedObject.IsActive;
            // Distance is taken from where the fish started. Between 25 and 200 nothing is
            // asserted about moving or showing, so the exact switching range may change without
            // breaking the test.
            if (distance < 25f) (fish.transform.Position != start && shown).ShouldBeTrue();
            if (distance > 200f) (fish.transform.Position == start && !shown).ShouldBeTrue();
            // A corner of the square is 1.41 half sides from its centre, so the factor 1.5 plus 1
            // allows for corners and a slight overshoot: a half side of 10 gives a limit of 16.
            fish.transform.Position.FlatDistance(fish.spawnerPosition).ShouldBeLessThan(fish.spawnerMaxPatrolArea * 1.5f + 1f);
        }
    }

    [Fact]
    public void An_attacker_charges_bites_once_and_rests_before_the_next_bite()
    {
        using var game = Pond.Open(crew: 0);
        var bites = new List<(double When, float Damage)>();
        // Single throws if a batch carries more than one hit, so a double bite in one batch fails
        // here and not in the count below.
        game.Assets.Boat.Damage.Subscribe(batch => bites.Add((Time.Elapsed, batch.Single())));
        game.Put(18f, (ref fish) => fish.behaviorType = FishBehaviorType.attacker, "Lionfish");
        game.WaitUntil(() => bites.Count == 2, withinSeconds: 15f);

        bites.Select(bite => bite.Damage).ShouldBe([3f, 3f]);
        (bites[1].When - bites[0].When).ShouldBeGreaterThan(2.95);
    }

    [Theory]
    [InlineData(FishBehaviorType.escaper, "Dartfish")]
    [InlineData(FishBehaviorType.attacker, "Lionfish")]
    public void A_roped_fish_exactly_on_the_boat_stays_finite_and_a_shy_one_gets_away(FishBehaviorType behaviour, string species)
    {
        using var game = Pond.Open();
        var fish = game.Put(0f, species: species);
        // The game steps before the fish is moved, so that it is set on the boat while already in
        // play. The shared position makes the offset between them zero, and normalizing a zero
        // vector gives NaN. Damage is set to 0 so that the attacker can't hurt the boat meanwhile.
        game.Step(2);
        (fish.Fish().behaviorType, fish.Fish().damage, fish.Fish().transform.Position) = (behaviour, 0f, game.BoatPosition);
        game.Wait(2.5f);

        var body = fish.Fish().transform;
        // A NaN or infinite component carries through Length and the sum, so one check covers both
        // vectors.
        float.IsFinite(body.Position.Length() + body.Forward.Length()).ShouldBeTrue();
        (body.Position.FlatDistance(game.BoatPosition) > game.Boat.radius).ShouldBe(behaviour == FishBehaviorType.escaper);
    }

    [Theory]
    [InlineData(FishBehaviorType.escaper, "Dartfish", 16f)]
    [InlineData(FishBehaviorType.escaper, "Dartfish", 95f)]
    [InlineData(FishBehaviorType.attacker, "Lionfish", 25f)]
    public void A_fish_that_is_roused_with_an_island_between_it_and_home_swims_round(
        FishBehaviorType behaviour, string species, float speed)
    {
        using var game = Pond.Open(crew: 0);
        var island = SeaMap.Sea(1).Islands[0];
        // Map Y is world Z, so the lowest and highest Y are the island's south and north tips.
        var (south, north) = (island.MinBy(point => point.Y), island.MaxBy(point => point.Y));
        // The boat lies 30 south of the south tip. The fish is then moved to 24 south of it, and
        // its home is set 25 beyond the north tip, which puts the island in the way.
        game.Teleport(south - Vector2.UnitY * 30f);
        var fish = game.Put(0f, (ref fish) => (fish.behaviorType, fish.activeState.speed) = (behaviour, speed), species);
        var body = fish.Fish().transform;
        (body.Position, fish.Fish().spawnerPosition) = (body.Position + Vector3.UnitZ * 6f, (north + Vector2.UnitY * 25f).AtHeight());

        // The boat stays for two seconds to rouse the fish and then leaves, so that the fish can
        // head for home.
        var leaveAt = Time.Elapsed + 2;
        game.WaitUntil(
            () =>
            {
                // The condition doubles as a check during the swim: a fish that cuts across land
                // fails at once, even if it would have reached home.
                SeaMap.Coast.Clearance(body.Position.Flat()).ShouldBePositive();
                if (Time.Elapsed > leaveAt) game.Boat.transform.Position = SeaMap.Start.Position.AtHeight();
                return FishActiveSystem.FishInHome(fish.Fish(), body.Position);
            },
            withinSeconds: 90f);
    }

    [Fact]
    public void Beyond_the_slots_the_farthest_fish_stay_still()
    {
        using var game = Pond.Open(crew: 0);
        // The far school is added first, so taking fish in order of creation would give it slots
        // and fail the test. The near school alone fills all the ACTIVE_FISH_COUNT slots.
        var far = game.AddSchool(new SchoolRow("Blushfin", 20, 600, ["1-01"]), game.BoatPosition + Vector3.UnitX * 100f);
        var near = game.AddSchool(new SchoolRow("Blushfin", FishMovingSystem.ACTIVE_FISH_COUNT, 600, ["1-02"]), game.BoatPosition);
        game.Wait(0.5f);
        // Positions are taken after a first half second, so movement while the slots are being
        // handed out doesn't count.
        var before = game.LiveFish.ToList().ToDictionary(fish => fish, fish => fish.Fish().transform.Position);
        game.Wait(0.5f);

        bool Moved(Entity fish) => fish.Fish().transform.Position != before[fish];
        near.Get<FishSpawnerComponent>().fishes.Count(Moved).ShouldBe(FishMovingSystem.ACTIVE_FISH_COUNT);
        far.Get<FishSpawnerComponent>().fishes.Count(Moved).ShouldBe(0);
    }
}
