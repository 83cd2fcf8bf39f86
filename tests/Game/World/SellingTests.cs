/*
 * Plays a started game through catching and selling, and checks what the wallet, the hold, the
 * cargo and the scene contain afterwards. The boat is brought to a base by sailing, by teleport or
 * by the auto pilot, and the sale follows from its arrival; no test calls a sale directly. Money
 * on board stands in game.Hold and reaches game.Wallet with the sale. Two tests restart the game
 * midway, to show that this state survives in the save.
 */
namespace Ropewake.Tests.Game.World;

public sealed class SellingTests
{
    private const Currency.Type Money = Currency.Type.Money;

    [Fact]
    public void A_catch_on_board_survives_a_restart_and_sells_once()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var worth = game.CatchUntilFull();
        // The catch is counted before the restart and compared with the sale events at the end, so
        // a fish that is lost or sold twice breaks the match.
        var (caught, sold) = (game.CaughtFish.Count, 0);
        game.Restart();
        game.VisibleTexts().ShouldContain("Hold full! Sell at the base");
        game.FindButton("shop").ShouldBeNull();
        EventManager.Subscribe(EventManager.FishSell, _ => sold++);
        // Health is lowered first, because otherwise the later comparison with the boat's full
        // health would pass without any repair at the base.
        game.Assets.Boat.Health.Value = 1f;

        game.SailTo(game.NearestBase);
        game.Wait(2f);
        (game.Wallet[Money], game.Hold[Money], game.Assets.Boat.Cargo.Value, sold).ShouldBe((worth, 0f, 0f, caught));
        game.Assets.Boat.Health.Value.ShouldBe(game.Boat.health);
        game.Boat.barrels.LocalScale.ShouldBe(Vector3.Zero);
        game.VisibleTexts().ShouldNotContain("Hold full! Sell at the base");

        game.Restart();
        game.Wallet[Money].ShouldBe(worth);
        game.FindButton("shop").ShouldNotBeNull();
    }

    [Fact]
    public void A_killed_game_comes_back_as_it_was_at_one_moment_of_its_last_600_frames()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var moments = new List<(float, float, float, int, int)>();
        var places = new List<Vector3>();
        game.Boat.botActive = true;
        while (moments.Count < 2000)
        {
            game.Step();
            moments.Add(Now());
            places.Add(game.BoatPosition);
        }

        game.RestartAfterKill();
        // Proves that the auto pilot sold something, so the comparison below is not between two
        // untouched games.
        game.Wallet[Money].ShouldBePositive();
        // Looks through indexes 1400 to 1999 when 2000 frames were recorded. The five values and
        // the place must match at the same index, so a save that mixes the money of one frame with
        // the cargo of another fails.
        Enumerable.Range(moments.Count - 600, 600).Any(i => moments[i] == Now() && places[i].FlatDistance(game.BoatPosition) < 1f)
            .ShouldBeTrue();

        (float, float, float, int, int) Now() =>
            (game.Wallet[Money], game.Hold[Money], game.Assets.Boat.Cargo.Value, game.CaughtFish.Count, game.LevelOf(StatType.level));
    }

    [Theory]
    [InlineData(1f, 45f, 30, 3)]
    [InlineData(0f, 0f, 0, 0)]
    public void A_base_showers_up_to_thirty_coins_for_a_loaded_boat_only(float cargo, float paid, int coins, int leaves)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // The hold is filled directly, and equally for both rows. With cargo 0 the 45 money stays
        // unpaid, while with cargo 1 it is paid in full but shown as only 30 coins.
        Currency.onBoatCurrencies.Set((Money, 45f)).Set((Currency.Type.Fertilizer, 3f));
        game.Assets.Boat.Cargo.Value = cargo;
        game.Teleport(SeaMap.Sea(1).Base);
        var harbour = game.NearestBase.Entity.Get<BaseComponent>();
        (game.Wallet[Money], harbour.coins.ParticleCount, harbour.fertilizer.ParticleCount).ShouldBe((paid, coins, leaves));
        harbour.coins.Influences.ShouldBe([game.Boat.filed]);
    }

    [Fact]
    public void A_sale_fills_the_tank_and_from_a_second_later_draws_the_coins_in_for_a_second()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.EmptyTheSeas();
        Currency.onBoatCurrencies.Set((Money, 45f));
        (game.Assets.Boat.Cargo.Value, game.Assets.Boat.Fuel.Value) = (1f, 0f);
        game.Teleport(SeaMap.Sea(1).Base);
        game.Assets.Boat.Fuel.Value.ShouldBe(game.Boat.fuel);
        game.Boat.fuel.ShouldBePositive();

        var ranges = new List<float>();
        game.Wait(0.25f);
        // The range is read 0.25, 0.75, 1.25, 1.75 and 2.25 seconds after arrival. The offset of a
        // quarter keeps the readings clear of the switches at about one and two seconds.
        for (var i = 0; i < 5; i++, game.Wait(0.5f)) ranges.Add(game.Boat.filed.EndRange);
        ranges.ShouldBe([0f, 0f, 100f, 100f, 0f]);
    }

    [Fact]
    public void Catches_take_the_ropes_in_turn_and_none_outlives_the_sale()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.cargo, 20);
        game.Step();
        var ropes = game.Boat.cargoRopes.Ropes;
        // One fish more than there are ropes, so the last one comes round to rope 0 and pushes out
        // fish 0. With three ropes, fish 3 would hang where fish 0 did.
        List<SceneObject> fish = [.. Enumerable.Range(0, ropes.Count + 1).Select(_ => game.CatchOne().entityProvider.Owner)];
        game.Wait(0.4f);
        fish[0].IsDestroyed.ShouldBeTrue();
        ropes[0].Cargo!.Owner.FindInParents<FishProvider>()!.Owner.ShouldBe(fish[^1]);
        fish[1].Entity.Has<BlockMarker>().ShouldBeTrue();

        game.Teleport(SeaMap.Sea(1).Base);
        game.Wait(0.7f);
        fish.ShouldAllBe(one => one.IsDestroyed);
        ropes.ShouldAllBe(rope => !rope.IsUsed);
    }

    [Fact]
    public void The_auto_pilot_catches_and_sells_by_itself()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Boat.botActive = true;
        game.WaitUntil(() => game.Wallet[Money] > 0f, withinSeconds: 90f);
    }
}
