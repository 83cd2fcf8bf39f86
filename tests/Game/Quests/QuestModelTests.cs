/*
 * Checks the quest model without its windows: one quest from start to reward, and a book of quests
 * that works out the progress to show. State is kept under the quest key, so a new object with the
 * same key picks it up through Init.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Quests;

public sealed class QuestModelTests
{
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 5f)]
    public void A_quest_finishes_once_its_goals_are_held_and_stays_finished(bool takeCurrencies, float left)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Each call builds a separate object with the same key. The second one knows only what
        // Init restores after the restart.
        static Quest Errand() =>
            new() { questKey = "Errand", resourceGoals = [new(Quest_1, 5f)], resourceRewards = [new(Caviar, 7f)], winterResist = true };
        var quest = Errand();
        quest.Start();
        game.Grant(Quest_1, 4f);
        quest.CanFinish().ShouldBeFalse();
        game.Grant(Quest_1, 1f);
        quest.CanFinish().ShouldBeTrue();

        quest.Finish(takeCurrencies);
        game.Reported("Quests").Count().ShouldBe(2);
        game.Restart();

        quest = Errand();
        quest.Init();
        (quest.QuestStarted, quest.QuestFinished, quest.CanFinish()).ShouldBe((true, true, false));
        (game.Wallet[Quest_1], game.Wallet[Caviar], game.Boat.hasWinterResist.Value).ShouldBe((left, 7f, true));
    }

    [Theory]
    [InlineData(0, 0f, 1f, 7f)]
    [InlineData(1, 1f, 2f, 7f)]
    [InlineData(2, 2f, 5f, 10f)]
    [InlineData(3, 0f, 1f, 7f)]
    public void The_book_tells_its_progress_and_tops_up_a_main_quest_that_alone_is_left(int finished, float last, float current, float held)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var book = new QuestsData(
        [
            new Quest { questKey = "First", resourceGoals = [new(Quest_1, 1f)] },
            new Quest { questKey = "Second", resourceGoals = [new(Quest_2, 2f)] },
            new Quest { questKey = "Last", isMainQuest = true, resourceGoals = [new(Quest_3, 5f), new(Quest_3, 10f)] },
        ]);
        game.Grant(Quest_3, 7f);
        // With two finished, only the main quest is left: progress runs from 2 to 5, and Init
        // raises the 7 held to 10, its larger goal. With all three finished, progress falls back
        // to the first quest and the wallet stays at 7.
        foreach (var quest in book.Quests.Take(finished)) quest.Finish(takeCurrencies: false);
        book.Init();

        book.GetLastAndCurrentQuestData().ShouldBe((last, current));
        game.Wallet[Quest_3].ShouldBe(held);
        (book.Quests[2].HasEnough(Quest_3), book.Quests[2].HasEnough(Money)).ShouldBe((held >= 10f, false));
    }
}
