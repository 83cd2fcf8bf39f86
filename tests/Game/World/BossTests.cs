/*
 * Plays the boss fights of the sixth and seventh seas. Bones from the minions, once sold at the
 * base, buy weaknesses at the shrine, which lower the health and damage of the boss until it is
 * landed; the next boss then starts whole. FetchBones and Sell are the repeated legs of that
 * round. The last test follows the other boss, whose key pays the toll into the cove.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.World;

public sealed class BossTests
{
    /// <summary>
    /// With this progress the boss wins unless it has been weakened, which the tests below rely on.
    /// </summary>
    private static readonly Stage EarlyInSea6 = new("sea6", new Progress
    {
        Level = 6,
        Boat = new(Power: 100, Cargo: 30, Speed: 33, Health: 18, Radius: 30, Crew: 8, Teamwork: 3),
        Evolution = 1,
        BlackMarket = 20,
    }.ApplyTo);

    [Fact]
    public void Weaknesses_scale_the_boss_from_its_full_strength_also_after_a_restart()
    {
        using var game = Harbour.Start(EarlyInSea6);
        var full = game.NearestFish("BoneBoss")!.Fish();
        // This is the exact price of the eleven levels bought below, as the empty wallet confirms.
        game.Grant(BoneMinion, 157);
        game.Visit(ShrineWindow.Name);

        for (var level = 0; level < 10; level++) game.Buy(game.Weaknesses[0]).ShouldBeTrue();
        game.Buy(game.Weaknesses[1]).ShouldBeTrue();
        game.Wallet[BoneMinion].ShouldBe(0f);
        ShouldBeWeakened();
        // The weaknesses must be applied to the full strength again, not to values that were
        // already weakened.
        game.Restart();
        ShouldBeWeakened();

        void ShouldBeWeakened()
        {
            var boss = game.NearestFish("BoneBoss")!.Fish();
            // Every level divides by 1.1, so ten levels leave 1 / 1.1^10 = 0.385543 of the health.
            // The damage has had one level and is divided once.
            boss.health.ShouldBe(full.health * 0.385543f, 2f);
            boss.currentHealth.ShouldBe(MathF.Truncate(boss.health));
            boss.damage.ShouldBe(full.damage / 1.1f, 0.001f);
        }
    }

    [Fact]
    public void The_bone_boss_sinks_a_boat_of_its_sea_that_has_made_no_offering()
    {
        using var game = Harbour.Start(EarlyInSea6);
        game.Fight(game.NearestFish("BoneBoss")!).ShouldBeFalse();
    }

    [Fact]
    public void Bones_of_the_minions_weaken_the_boss_enough_to_land_it_and_the_next_one_is_whole_again()
    {
        using var game = Harbour.Start(EarlyInSea6);
        var fullHealth = game.NearestFish("BoneBoss")!.Fish().health;
        // Buying takes the weakness with the lowest level, and the earlier one on a tie. Once the
        // second has reached 6, the first therefore has at least 6 as well.
        while (game.Weaknesses[1].CurrentLevel < 6)
        {
            // A limit of fifteen minutes of game time, so that a round which brings no bones
            // cannot go on for ever.
            Time.Elapsed.ShouldBeLessThan(15 * 60);
            FetchBones(game);
            game.SailTo(SeaMap.Site(ShrineWindow.Name).Position.AtHeight(), closeEnough: 21f);
            game.Wait(1.5f);
            game.Press(nameof(Structures.BossWeaknesses));
            game.Wait(0.5f);
            // Buys until an offering is refused.
            while (game.Buy(game.Weaknesses.MinBy(weakness => weakness.CurrentLevel)!)) { }
            game.Press(Kit.CloseButtonName);
        }

        Sell(game, sea: 6);
        game.Fight(game.NearestFish("BoneBoss")!).ShouldBeTrue();
        // Landing the boss uses up the offerings.
        game.Weaknesses.ShouldAllBe(weakness => weakness.CurrentLevel == 0 && weakness.value == 0f);
        Sell(game, sea: 6);
        // What the boss drops reaches the wallet with the sale at the base.
        game.Wallet[BoneBoss].ShouldBe(1f);

        // With no boss about, an offering waits for the next one.
        game.Grant(BoneMinion, 2);
        game.Visit(ShrineWindow.Name);
        game.Buy(game.Weaknesses[0]).ShouldBeTrue();
        // The hour away brings the next boss, which has to meet the one level bought in the
        // meantime.
        game.Restart(TimeSpan.FromHours(1));
        game.NearestFish("BoneBoss")!.Fish().health.ShouldBe(fullHealth / 1.1f, 2f);
    }

    [Fact]
    public void A_boat_of_the_seventh_sea_lands_the_octopus_whose_key_opens_the_cove()
    {
        using var game = Harbour.Start(new Stage("sea7", new Progress
        {
            Level = 7,
            Boat = new(Power: 111, Cargo: 30, Speed: 43, Health: 21, Radius: 40, Crew: 10, Teamwork: 4),
            Evolution = 2,
            BlackMarket = 16,
        }.ApplyTo));
        game.Fight(game.NearestFish("Octopus")!).ShouldBeTrue();
        Sell(game, sea: 7);

        // Stops 18 units short of the passage, where the button for the toll appears.
        game.SailTo((SeaMap.Passage("key-cove").Centre - Vector2.UnitX * 18f).AtHeight());
        game.Wait(1.2f);
        game.Press("pay-toll");
        // The key itself is the toll, so it is gone once the button is pressed.
        game.Wallet[OctopusBossKey].ShouldBe(0f);
        game.Wait(3f);
        game.SailTo(SeaMap.Spot("key-cove-1").Centre.AtHeight(), withinSeconds: 20f);
    }

    private static void FetchBones(Harbour game)
    {
        // Goes on while more than half the health is left, a minion is about and the hold has room
        // for more than two of its size: a minion of size 5 needs more than 10 free units.
        while (game.Assets.Boat.Health.Value > game.Boat.health / 2f && game.NearestFish("BoneMinion") is { } minion &&
            game.HoldRoom > 2 * minion.Fish().size)
            game.Fight(minion).ShouldBeTrue();
        Sell(game, sea: 6);
    }

    /// <summary>
    /// The boat has to stay near the base for a while, because the catch is not sold at the moment
    /// of arrival.
    /// </summary>
    private static void Sell(Harbour game, int sea)
    {
        game.SailTo(SeaMap.Sea(sea).Base.Position.AtHeight(), closeEnough: 21f);
        game.Wait(3f);
    }
}
