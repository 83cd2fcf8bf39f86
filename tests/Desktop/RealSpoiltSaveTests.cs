/*
 * Starts the real game on saves whose numbers are at or past the end of their range, and checks
 * what it logs, keeps and writes back. The first save comes from a DamageTrial, the second from a
 * headless Harbour played to a late state. Both go in through PutInSave before the start, and
 * Saved reads the outcome.
 */
using System.Text.RegularExpressions;
using Ropewake.Tools.Soaking;

namespace Ropewake.Tests.Desktop;

public sealed partial class RealSpoiltSaveTests
{
    [Fact]
    public void A_late_save_with_every_table_overrun_opens_in_the_window_naming_only_those_keys_and_every_mine_produces()
    {
        var trial = new DamageTrial(RealDesktop.Now.AddMinutes(-3));
        var spoilt = trial.PastEveryEnd();
        using var desktop = new RealDesktop();
        desktop.PutInSave(spoilt);
        var mines = spoilt.Keys.Where(key => MineTime().IsMatch(key)).ToList();

        // A moment of the save would be read by a game of its own, which would fall back on the same keys.
        var game = desktop.Start();
        // Losing the focus makes the game save, so each round forces a save and then looks whether
        // every mine's entry has risen above the one put in.
        game.WaitUntil(() =>
        {
            game.LoseFocus();
            game.TakeFocus();
            var saved = desktop.Saved();
            return mines.TrueForAll(key => TextForm.Read<double>((string)saved[key]) > TextForm.Read<double>((string)spoilt[key]));
        }, "every mine to produce");
        game.Close().ShouldBe(0);

        var errors = desktop.Log.Split('\n').Where(line => line.Contains("[ERR]")).ToList();
        errors.ShouldNotBeEmpty();
        errors.ShouldAllBe(line => trial.KeysWithTables.Any(key => line.Contains($"'{key}'")));
        // TrueForAll holds for an empty list, so the wait proves something only if there were
        // mines.
        mines.ShouldNotBeEmpty();
    }

    [Fact]
    public void A_late_save_with_a_full_vault_at_its_end_and_as_many_coins_keeps_both_whole_after_a_start_and_a_quit()
    {
        // Each amount fits below the largest float, about 3.4e38, but their sum would be infinite,
        // so the two must be kept apart.
        const float coins = 3.3e38f, fullVault = 3.3408617e38f;
        using var desktop = new RealDesktop();
        using (var late = Harbour.Start(Stage.Fresh, date: RealDesktop.Now))
        {
            late.SetLevel(StatType.bankCapacity, 1359);
            late.Assets.Bank.Content.Value = fullVault;
            late.Grant(Currency.Type.Money, coins);
            late.Run.Save();
            desktop.PutInSave(late.Save.Entries);
        }

        desktop.Start().Close().ShouldBe(0);

        var saved = desktop.Saved();
        saved.Keys.ShouldNotContain(key => key.StartsWith(Store.UnreadablePrefix, StringComparison.Ordinal));
        desktop.Log.ShouldBeEmpty();
        using var next = Harbour.Resume(saved, date: RealDesktop.Now);
        (next.Wallet[Currency.Type.Money], next.BankContent).ShouldBe((coins, fullVault));
    }

    /// <summary>
    /// Needs at least one character between the two ends: "Mine3last" matches, "Minelast" does not.
    /// </summary>
    [GeneratedRegex("^Mine.+last$")]
    private static partial Regex MineTime();
}
