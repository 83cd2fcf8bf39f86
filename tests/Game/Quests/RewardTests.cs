/*
 * Requests two rewards at once and checks that they are shown in turn, stay open when another
 * window is requested, and reach the wallet only on Collect.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Quests;

public sealed class RewardTests
{
    [Fact]
    public void Rewards_take_turns_outlast_other_windows_and_are_paid_in_full_when_collected()
    {
        using var game = Harbour.Start(Stage.Fresh);
        Request("first", (Caviar, 7f));
        // Repeated currencies add up: four single Caviar on top of the first reward's 7 make the
        // 11 expected at the end.
        Request("second", (Caviar, 1f), (Caviar, 1f), (Caviar, 1f), (Caviar, 1f), (Fertilizer, 5f));
        game.Wait(0.7f);
        // The reward cannot be collected yet; its button appears later.
        game.FindButton("reward/Collect").ShouldBeNull();

        game.Assets.Shell.WindowOpen.PublishNextFrame(ShellWindows.Settings);
        game.Wait(0.5f);
        game.VisibleTexts().ShouldContain("first");
        game.Wallet[Caviar].ShouldBe(0f);

        game.Press("reward/Collect");
        game.Wallet[Caviar].ShouldBe(7f);
        game.Wait(2f);
        game.Press("reward/Collect");
        game.Wait(2f);
        (game.Wallet[Caviar], game.Wallet[Fertilizer]).ShouldBe((11f, 5f));
        game.FindButton("reward/Collect").ShouldBeNull();
    }

    private static void Request(string title, params (Currency.Type, float)[] rewards) =>
        EntityWorld.Current.Create().Set(new RewardDataEventComponent { rewards = rewards, rewardName = title, extraTitle = "" });
}
