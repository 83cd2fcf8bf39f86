/*
 * Checks the bank's life: it earns while the player is away, points an arrow at itself when full,
 * and pays into the wallet when collected. A test starts a game, sets the vault level or content,
 * and where time away matters restarts with a time span. It then visits the bank, presses Collect
 * and waits, because payment arrives between 0.8 and 1.05 seconds after the press. Expected sums
 * rest on ten Money a minute, cut off by the vault's capacity, which is 241 on a fresh game.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Economy;

public sealed class BankTests
{
    /// <summary>
    /// Ten a minute over a thirtieth of a minute makes the two-second tolerance below about 0.33
    /// Money.
    /// </summary>
    private const float IncomePerMinute = 10f;

    /// <summary>Loading takes a moment, and the leaving time drops its fraction of a second.</summary>
    private const float TwoSeconds = IncomePerMinute / 30f;

    /// <summary>
    /// The bank starts with 100 except in the 180-minute cases, where it starts empty. So 1.5
    /// minutes give 100 + 15 = 115, five minutes back give 100 - 50 = 50, and an hour back would
    /// give -500 but stops at 0. Two counted hours give 120 x 10 = 1200, which level 40 can hold
    /// and level 12 cuts to 241.
    /// </summary>
    [Theory]
    [InlineData(180, 40, 1200)] // Only two of the three hours count.
    [InlineData(180, 12, 241)] // The vault is full.
    [InlineData(1.5, 12, 115)]
    [InlineData(-5, 12, 50)] // The clock was set back.
    [InlineData(-60, 12, 0)]
    [InlineData(180, 0, 0)]
    public void Time_away_is_paid_into_the_bank(double minutesAway, int vaultLevel, float expected)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.bankCapacity, vaultLevel);
        game.Assets.Bank.Content.Value = minutesAway == 180 ? 0f : 100f;
        game.Restart(TimeSpan.FromMinutes(minutesAway));
        game.BankContent.ShouldBe(expected, TwoSeconds);
    }

    [Fact]
    public void A_full_bank_is_pointed_to_opens_its_door_and_pays_a_second_after_the_press()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var arrow = Filter.Of<GPSComponent>().With<BankMarker>();
        arrow.First.Get<GPSComponent>().canvasGroup.Alpha.ShouldBe(0f);

        // An hour earns 600, well over the 241 that the vault holds, so the bank is certainly
        // full.
        game.Restart(TimeSpan.FromHours(1));
        var sign = Filter.Of<GPSComponent>().With<BankMarker>().First.Get<GPSComponent>().canvasGroup;
        var vault = Filter.Of<BankComponent>().First.Get<BankComponent>().transform.Get<BankAnimation>();
        sign.Alpha.ShouldBe(1f);
        vault.moneyRow.ShouldAllBe(stack => stack.IsActive);

        game.Visit("bank");
        Rotations.Angle(vault.door.LocalRotation, Rotations.Euler(vault.open)).ShouldBeLessThan(1f);
        game.Press("Collect");
        game.Wait(0.8f);
        // Coins are already in flight at 0.8 seconds while the wallet is still empty; the next
        // quarter of a second brings the payment. Lengthening the first wait past a second would
        // break this check.
        game.Wallet[Money].ShouldBe(0f);
        game.Assets.Ui.Effects.Children.Count(child => child.Name == "flying coin").ShouldBe(12);
        game.Wait(0.25f);
        game.Wallet[Money].ShouldBe(241f);
        sign.Alpha.ShouldBe(0f);
        vault.moneyRow.ShouldAllBe(stack => !stack.IsActive);
    }

    [Fact]
    public void A_vault_bought_to_its_end_sends_the_coins_of_a_full_bank()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var last = Balance.LastLevel(StatType.bankCapacity);
        game.SetLevel(StatType.bankCapacity, last);
        // The content is set directly, since no counted time away could fill a vault of this
        // level.
        game.Assets.Bank.Content.Value = Balance.GetValue(StatType.bankCapacity, last);
        game.Visit("bank");

        game.Press("Collect");
        game.Wait(0.8f);

        game.Assets.Ui.Effects.Children.Count(child => child.Name == "flying coin").ShouldBe(12);
        game.Wait(0.25f);
        game.Wallet[Money].ShouldBe(Balance.GetValue(StatType.bankCapacity, last));
    }

    /// <summary>
    /// A vault at its end holds nearly the most that any amount can be. Its payout and its refilled content outlast a restart whole,
    /// and a second payout stops at the most rather than turning the wallet endless.
    /// </summary>
    [Fact]
    public void What_a_vault_at_its_end_holds_and_pays_outlasts_restarts_and_a_second_payout_stops_at_the_most()
    {
        // The two amounts add up to about 6.68e38, beyond the largest float, so plain addition
        // would give infinity. The second collect must therefore end at the largest finite value.
        const float fullVault = 3.3408617e38f, most = 3.4028235e38f;
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.bankCapacity, 1359);
        game.Assets.Bank.Content.Value = fullVault;
        Collect(game);
        game.Assets.Bank.Content.Value = fullVault;

        game.Restart();
        // An amount that failed to load would be set aside under this prefix, so the absence of
        // such keys shows that both values were read back.
        game.Save.Entries.Keys.ShouldNotContain(key => key.StartsWith(Store.UnreadablePrefix, StringComparison.Ordinal));
        (game.Wallet[Money], game.BankContent).ShouldBe((fullVault, fullVault));

        Collect(game);
        game.Wallet[Money].ShouldBe(most);
        game.Restart();
        game.Wallet[Money].ShouldBe(most);
        // Less than 1 rather than exactly 0, because the bank goes on earning about 0.17 a second
        // after it is emptied.
        game.BankContent.ShouldBeLessThan(1f);
    }

    [Fact]
    public void After_a_collect_the_arrow_keeps_its_direction_distance_and_sign_until_the_bank_is_full_again()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Restart(TimeSpan.FromHours(1));
        var arrow = Filter.Of<GPSComponent>().With<BankMarker>().First.Get<GPSComponent>();
        game.Visit("bank");
        // At 26 metres the boat is beyond the twenty at which the arrow hides, so there is a
        // visible arrow to compare with later.
        game.Teleport(SeaMap.Site("bank").Ahead(26f));
        var (facing, distance) = (arrow.transform.Rotation, arrow.distance!.Text);
        arrow.canvasGroup.Alpha.ShouldBe(1f);

        game.Press("Collect");
        // Moving far away would change both direction and distance if the arrow still followed the
        // bank, so equal values show that it is frozen.
        game.Teleport(SeaMap.Start.Position);

        (arrow.canvasGroup.Alpha, arrow.transform.Rotation, arrow.distance.Text).ShouldBe((1f, facing, distance));
    }

    /// <summary>
    /// The switch follows the rounded distance in the label: 20.4 reads 20 and stays hidden
    /// although it is past twenty, while 20.6 reads 21 and shows.
    /// </summary>
    [Theory]
    [InlineData(20.4f, 0f, "20m.")]
    [InlineData(20.6f, 1f, "21m.")]
    [InlineData(35f, 1f, "35m.")]
    public void A_full_bank_is_pointed_to_from_beyond_twenty_metres(float metres, float alpha, string distance)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Restart(TimeSpan.FromHours(1));
        var arrow = Filter.Of<GPSComponent>().With<BankMarker>().First.Get<GPSComponent>();
        var bank = Filter.Of<BankComponent>().First.Get<BankComponent>().transform.Position;
        var away = Vector3.Normalize((SeaMap.Site("bank").Ahead(20f).AtHeight() - bank).WithY(0f));

        // The distance runs in a straight line up to the bank, so the height is taken out by
        // Pythagoras. With a bank 3 high and 20.6 metres wanted, the boat goes sqrt(424.36 - 9),
        // about 20.38, along the water.
        game.Teleport(bank.WithY(0f) + away * MathF.Sqrt(metres * metres - bank.Y * bank.Y));

        (arrow.canvasGroup.Alpha, arrow.distance!.Text).ShouldBe((alpha, distance));
    }

    [Theory]
    [InlineData(12, "en-GB", "0 / 241")]
    [InlineData(160, "de-DE", "0 / 1,790831E+07")]
    public void A_collect_leaves_the_whole_capacity_in_the_label_in_full(int vaultLevel, string culture, string label)
    {
        using var game = Harbour.Start(Stage.Fresh, options => options with { Culture = new CultureInfo(culture) });
        game.SetLevel(StatType.bankCapacity, vaultLevel);
        // Ten minutes earn 100, less than either capacity, so the label must show the vault's
        // capacity and not the amount collected.
        game.Restart(TimeSpan.FromMinutes(10));
        game.Visit("bank");

        game.Press("Collect");

        game.Assets.Ui.Windows.FindAll<OfflineReward>().Single().rewardText.Text.ShouldBe(label);
    }

    [Theory]
    [InlineData(-1)] // Before the press.
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(59)]
    [InlineData(61)]
    [InlineData(120)]
    public void A_kill_neither_loses_nor_doubles_the_money(int lastFlushFramesAfterPress)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Restart(TimeSpan.FromMinutes(10));
        game.Visit("bank");
        // About 100 is in the bank here, far enough below 241 that income earned during the test
        // is not cut off and can be added to the expected sum.
        var (before, since) = (game.BankContent, game.Calendar.GetUtcNow());

        game.Run.Save();
        game.Press("Collect");
        // For -1 no frame is stepped and no save follows, so the last saved state is the one from
        // before the press.
        game.Step(Math.Max(lastFlushFramesAfterPress, 0));
        if (lastFlushFramesAfterPress >= 0) game.Run.Save();
        game.Wait(0.2f);

        // Killed again before and after a save of its own, so that a payment made at start-up would show if it came twice.
        game.RestartAfterKill();
        game.RestartAfterKill();
        game.Run.Save();
        game.RestartAfterKill();

        // Wallet and bank are summed because the money may rightly be in either, depending on
        // which save was the last. Losing or doubling the payment would shift the sum by about
        // 100, far outside the tolerance of 0.67.
        var earnedSince = (float)(game.Calendar.GetUtcNow() - since).TotalMinutes * IncomePerMinute;
        (game.Wallet[Money] + game.BankContent).ShouldBe(before + earnedSince, 2f * TwoSeconds);
    }

    private static void Collect(Harbour game)
    {
        game.Visit("bank");
        game.Press("Collect");
        // Longer than the second that the payment takes, so the wallet is settled when this
        // returns.
        game.Wait(1.1f);
    }
}
