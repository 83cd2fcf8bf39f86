using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Framework;

public sealed class SavedAmountTests
{
    private static readonly Dictionary<string, (Action<Harbour, float> Put, Func<Harbour, float> Read)> Places = new()
    {
        ["wallet"] = ((game, amount) => game.Assets.Economy.Wallet.Set((Caviar, amount)), game => game.Wallet[Caviar]),
        ["hold"] = ((game, amount) => game.Assets.Economy.Hold.Set((Caviar, amount)), game => game.Hold[Caviar]),
        ["bank"] = ((game, amount) => game.Assets.Bank.Content.Value = amount, game => game.BankContent),
        ["experience"] = ((game, amount) => game.Assets.Boat.Exp.Value = amount, game => game.Assets.Boat.Exp.Value),
        ["cold"] = ((game, amount) => game.Assets.Boat.ColdDamage.Value = amount, game => game.Assets.Boat.ColdDamage.Value),
        ["mine"] = ((game, amount) => game.Mine("MineGold1").currentValue = amount, game => game.Mine("MineGold1").currentValue),
        ["fish on board"] = (
            (game, amount) => game.CaughtFish.Add(new FishComponent { size = 1, exp = amount, cost = [new(Money, amount)] }),
            game => game.CaughtFish.Single().cost.Single().value + game.CaughtFish.Single().exp),
    };

    public static TheoryData<string, float> Cases => [.. Places.Keys.SelectMany(place =>
        new[] { float.PositiveInfinity, float.NaN, float.NegativeInfinity }.Select(amount => (place, amount)))];

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_endless_or_undefined_amount_is_saved_as_one_that_reads_back_and_later_gains_are_kept(string place, float amount)
    {
        using var game = Harbour.Start(Stage.Fresh);
        Places[place].Put(game, amount);
        game.Restart();

        Places[place].Read(game).ShouldBeInRange(0f, 2e36f);
        game.Grant(Money, 5);
        game.Restart();
        game.Wallet[Money].ShouldBe(5);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 1e36f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void The_wallet_keeps_the_nearest_amount_that_a_load_takes(float amount, float kept)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Assets.Economy.Wallet.Set((Caviar, amount));
        game.Restart();
        BitConverter.SingleToInt32Bits(game.Wallet[Caviar]).ShouldBe(BitConverter.SingleToInt32Bits(kept));
    }
}
