using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Framework;

public sealed class SavedAmountTests
{
    /// <summary>The largest amount there is, where every gain stops.</summary>
    private const float Most = 3.4028235e38f;

    /// <summary>What a vault bought to its end holds, nearly the most.</summary>
    private const float FullVault = 3.3408617e38f;

    /// <summary>Where play leaves an amount, and what reads it back after a restart.</summary>
    private static readonly Dictionary<string, (Action<Harbour, float> Put, Func<Harbour, float> Read)> Places = new()
    {
        ["wallet"] = ((game, amount) => game.Assets.Economy.Wallet.Set((Caviar, amount)), game => game.Wallet[Caviar]),
        ["hold"] = ((game, amount) => game.Assets.Economy.Hold.Set((Caviar, amount)), game => game.Hold[Caviar]),
        ["price of a fish on board"] = (
            (game, amount) => game.CaughtFish.Add(new FishComponent { size = 1, cost = [new(Money, amount)] }),
            game => game.CaughtFish.Single().cost.Single().value),
        ["experience of a fish on board"] = (
            (game, amount) => game.CaughtFish.Add(new FishComponent { size = 1, exp = amount, cost = [] }),
            game => game.CaughtFish.Single().exp),
        ["fish on a delivery bot"] = (
            (game, amount) =>
            {
                game.Hire(deliveryBots: 1);
                game.DeliveryBots.Single().Get<DeliveryBotComponent>().cargo.Add(new FishComponent { size = 1, cost = [new(Caviar, amount)] });
            },
            game => game.DeliveryBots.Single().Get<DeliveryBotComponent>().cargo.Single().cost.Single().value),
        ["bank"] = ((game, amount) => game.Assets.Bank.Content.Value = amount, game => game.BankContent),
        // The bank writes down what is in flight as the save begins, so play's amount is put there after it.
        ["bank's money in flight"] = (
            (game, amount) => game.Run.Saving += () => game.Assets.Bank.InFlight.Value = amount, game => game.Wallet[Money] - 5f),
        // Past the last level that has a price, no amount of experience is spent on a level.
        ["experience"] = (
            (game, amount) =>
            {
                game.SetLevel(StatType.level, 70);
                game.Assets.Boat.Exp.Value = amount;
            },
            game => game.Assets.Boat.Exp.Value),
        ["cargo"] = ((game, amount) => game.Assets.Boat.Cargo.Value = amount, game => game.Assets.Boat.Cargo.Value),
        ["cold"] = ((game, amount) => game.Assets.Boat.ColdDamage.Value = amount, game => game.Assets.Boat.ColdDamage.Value),
        ["mine"] = ((game, amount) => game.Mine("MineGold1").currentValue = amount, game => game.Mine("MineGold1").currentValue),
    };

    /// <summary>
    /// What a full vault pays, which is kept whole, and what a save keeps of an endless gain, an endless debt and an undefined amount.
    /// </summary>
    private static readonly (float Amount, float Kept)[] Amounts =
        [(3.3e38f, 3.3e38f), (float.PositiveInfinity, Most), (float.NegativeInfinity, 0f), (float.NaN, 0f)];

    public static TheoryData<string, float, float> Cases =>
        [.. Places.Keys.SelectMany(place => Amounts.Select(amount => (place, amount.Amount, amount.Kept)))];

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_amount_past_what_a_load_takes_is_saved_as_the_nearest_one_it_takes_and_nothing_else_is_lost(
        string place, float amount, float kept)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.bankCapacity, 1359);
        game.Grant(Money, 5);
        var (put, read) = Places[place];
        put(game, amount);
        game.Restart();

        game.Save.Entries.Keys.ShouldNotContain(key => key.StartsWith(Store.UnreadablePrefix, StringComparison.Ordinal));
        var (most, slack) = Bounds(place);
        read(game).ShouldBe(Math.Min(kept, most), slack);
        game.Wallet[Money].ShouldBeGreaterThanOrEqualTo(5f);
        game.Grant(Money, 5);
        game.Restart();
        game.Wallet[Money].ShouldBeGreaterThanOrEqualTo(10f);
    }

    /// <summary>
    /// Health may fall below nothing as the boat sinks, so a load takes any number of it; but none that is endless or undefined,
    /// and a boat that comes back with no number of health comes back whole.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Health_left_endless_or_undefined_is_saved_as_a_number_and_the_boat_comes_back_whole(float health)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Assets.Boat.Health.Value = health;
        game.Restart();

        game.Save.Entries.Keys.ShouldNotContain(key => key.StartsWith(Store.UnreadablePrefix, StringComparison.Ordinal));
        game.Assets.Boat.Health.Value.ShouldBe(game.Boat.health);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(1e36f)]
    [InlineData(3.4028235e38f)]
    [InlineData(123456.79f)]
    public void An_amount_that_a_load_takes_is_written_as_it_always_was(float amount)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Assets.Bank.Content.Value = amount;
        game.Assets.Economy.Wallet.Set((Caviar, amount));
        game.Run.Save();

        game.Run.Store.GetString(game.Assets.Bank.Content.StorageKey).ShouldBe(TextForm.Write(amount));
        game.Run.Store.GetString(game.Assets.Economy.Wallet.StorageKey).ShouldContain($"\"value\":{TextForm.ToJson(amount)}");
    }

    /// <summary>
    /// The bank holds no more than its vault, and the boat freezes only so far. The bank earns and the cold thaws a little while the
    /// game starts again.
    /// </summary>
    private static (float Most, float Slack) Bounds(string place) => place switch
    {
        "bank" => (FullVault, 1f),
        "cold" => (Cold.Capacity, 10f),
        _ => (float.MaxValue, 0f),
    };
}
