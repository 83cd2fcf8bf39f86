using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Framework;

public sealed class SavedAmountTests
{
    /// <summary>Where an amount is put in play, what reads it back, and the key that a load names when it gives up on it.</summary>
    private static readonly Dictionary<string, (Action<Harbour, float> Put, Func<Harbour, float> Read, string? Named)> Places = new()
    {
        ["wallet"] = ((game, amount) => game.Assets.Economy.Wallet.Set((Caviar, amount)), game => game.Wallet[Caviar], null),
        ["hold"] = ((game, amount) => game.Assets.Economy.Hold.Set((Caviar, amount)), game => game.Hold[Caviar], null),
        ["fish on board"] = (
            (game, amount) => game.CaughtFish.Add(new FishComponent { size = 1, exp = amount, cost = [new(Money, amount)] }),
            game => game.CaughtFish.Single().cost.Single().value + game.CaughtFish.Single().exp, null),
        ["bank"] = ((game, amount) => game.Assets.Bank.Content.Value = amount, game => game.BankContent,
            GlobalRegistry.KeyPrefix + "BankMoney"),
        ["experience"] = ((game, amount) => game.Assets.Boat.Exp.Value = amount, game => game.Assets.Boat.Exp.Value,
            GlobalRegistry.KeyPrefix + "BoatExp"),
        ["cold"] = ((game, amount) => game.Assets.Boat.ColdDamage.Value = amount, game => game.Assets.Boat.ColdDamage.Value,
            GlobalRegistry.KeyPrefix + "ColdDamage"),
        ["mine"] = ((game, amount) => game.Mine("MineGold1").currentValue = amount, game => game.Mine("MineGold1").currentValue,
            "MineGold1currentValue"),
    };

    public static TheoryData<string, float> Cases => [.. Places.Keys.SelectMany(place =>
        new[] { float.PositiveInfinity, float.NaN, float.NegativeInfinity }.Select(amount => (place, amount)))];

    /// <remarks>
    /// What a record holds is saved as the nearest amount that reads back. A number saved on its own is written as it is, and the
    /// next start names it and gives up on it, as on any value that it cannot read.
    /// </remarks>
    [Theory]
    [MemberData(nameof(Cases))]
    public void An_endless_or_undefined_amount_never_stops_the_saving_and_later_gains_are_kept(string place, float amount)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var (put, read, named) = Places[place];
        put(game, amount);
        game.StopsAtErrors = false;
        game.Restart();

        var errors = game.TakeErrors();
        errors.Count.ShouldBe(named is null ? 0 : 1);
        errors.ShouldAllBe(error => error.StartsWith($"The saved value '{named}' cannot be read", StringComparison.Ordinal));
        read(game).ShouldBeInRange(0f, 2e36f);
        game.StopsAtErrors = true;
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
