/*
 * Runs the tutorial chain, which needs its test answer switched on before the game starts; without
 * it, the first sale only stores a flag. Tests either make that sale through CatchAndSell or jump
 * to a task with ResumeTutorialAt, then raise fish events through Report and collect with
 * ClaimAndWait. The waits in these helpers cover the card's movements.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Quests;

public sealed class TutorialTests
{
    private const string Claim = $"{TutorialCard.Name}/{TutorialCard.Claim}";

    [Fact]
    public void In_the_shipped_game_the_first_sale_only_stores_the_flag()
    {
        using var game = Harbour.Start(Stage.Fresh);
        CatchAndSell(game);

        Store.Current.GetString(TutorialQuestSystem.EnabledKey).ShouldBe("""{"value":1}""");
        TutorialQuestSystem.listQuest.ShouldBeEmpty();
        game.FindButton(TutorialCard.Hide).ShouldBeNull();
    }

    [Fact]
    public void The_chain_begins_with_the_first_sale_pays_once_and_resumes_after_a_restart()
    {
        using var game = WithTutorial();
        game.TutorialTask.ShouldBeNull();
        CatchAndSell(game);
        game.VisibleTexts().ShouldContain("Catch 5 Blue Shrimp near the base");
        game.FindButton(Claim).ShouldBeNull();

        // Seven catches against a goal of five: the surplus must not show, so the card reads 5/5.
        Report(EventManager.FishCatch, "Shrimp1_1", times: 7);
        game.Wait(1.1f);
        game.VisibleTexts().ShouldContain("5/5");
        // The button is kept so that it can be clicked again after the claim. The money may rise
        // by 10 only once.
        var (money, claim) = (game.Wallet[Money], (Button)game.FindButton(Claim)!);
        game.Press(claim);
        claim.Click();
        game.Wallet[Money].ShouldBe(money + 10f);

        game.Wait(1.6f);
        // One catch takes task 2 to 10, the Money cost that Report gives its fish. That progress
        // must come back after the restart.
        Report(EventManager.FishCatch, "Blushfin", times: 1);
        game.Restart();
        game.TutorialTask!.Number.ShouldBe(2);
        game.TutorialTask.currentValue.value.ShouldBe(10f);
    }

    [Theory]
    [InlineData(1, EventManager.FishCatch, "Shrimp1_2", 0)]
    [InlineData(5, EventManager.FishCatch, "Shrimp1_3", 0)]
    [InlineData(5, EventManager.FishSell, "Shrimp1_3", 1)]
    [InlineData(10, EventManager.FishCatch, "KelpPerch", 1)]
    [InlineData(12, EventManager.FishCatch, "RoeCarp", 1)]
    [InlineData(13, EventManager.FishSell, "RoeCarp", 10)]
    public void A_task_counts_only_what_it_asks_for(int task, string moment, string species, float progress)
    {
        using var game = WithTutorial();
        game.ResumeTutorialAt(task);
        Report(moment, species, times: 1);
        game.TutorialTask!.currentValue.value.ShouldBe(progress);
    }

    [Fact]
    public void A_stat_raised_earlier_is_claimed_at_once_and_the_last_claim_ends_the_chain()
    {
        using var game = WithTutorial();
        game.SetLevel(StatType.power, 30);
        // Task 13 starts with its goal already met, and the task after it is met by the power
        // level set above, so both can be claimed without any fish event.
        game.ResumeTutorialAt(13, progress: 300f);
        ClaimAndWait(game);
        ClaimAndWait(game);
        (game.Wallet[Money], game.Wallet[HardCurrency]).ShouldBe((300f, 8f));

        game.SetLevel(StatType.cargo, 20);
        foreach (var moment in (string[])[EventManager.FishCatch, EventManager.FishSell, EventManager.FishCatch, EventManager.FishSell])
        {
            Report(moment, "Shrimp2_4", times: 100);
            ClaimAndWait(game);
        }

        game.TutorialTask.ShouldBeNull();
        game.FindButton(TutorialCard.Hide).ShouldBeNull();
        // Two claims before the loop and four inside it make six reports.
        game.Reported("TutorialQuest").Count.ShouldBe(6);
    }

    [Fact]
    public void A_card_folded_on_its_way_in_still_arrives_and_unfolds_for_the_reward()
    {
        using var game = WithTutorial();
        game.ResumeTutorialAt(1);
        // Five steps leave the card still on its way in when it is toggled.
        game.Step(5);
        var card = game.Assets.Ui.Root.FindInChildren<UIQuestItem>()!;
        card.ChangeState(UIQuestItem.Toggle);
        game.Wait(1.2f);
        card.mainPanel.LocalScale.ShouldBe(Vector3.Zero);

        Report(EventManager.FishCatch, "Shrimp1_1", times: 5);
        ClaimAndWait(game);
        game.TutorialTask!.Number.ShouldBe(2);
    }

    private static Harbour WithTutorial() =>
        Harbour.Start(Stage.Fresh, options => options.Answering(nameof(ABTestingSystem.TestQuest), true));

    private static void CatchAndSell(Harbour game)
    {
        game.CatchOne();
        game.SailTo(game.NearestBase);
        game.WaitUntil(() => game.CaughtFish.Count == 0);
        game.Wait(1.1f);
    }

    /// <summary>
    /// The fish costs 10 Money and 1 Caviar, so a task that counts earnings moves by 10 for each
    /// report and a task that counts fish by 1.
    /// </summary>
    private static void Report(string moment, string species, int times)
    {
        var fish = new FishComponent { fishName = species, lvlOnMap = 2, cost = [new(Money, 10f), new(Caviar, 1f)] };
        for (var i = 0; i < times; i++) EventManager.Rise(moment, fish);
    }

    /// <summary>
    /// The first wait lets the claim button appear, since Press needs it. The second lets the next
    /// card take over before the caller reads or reports anything.
    /// </summary>
    private static void ClaimAndWait(Harbour game)
    {
        game.Wait(1.1f);
        game.Press(Claim);
        game.Wait(1.6f);
    }
}
