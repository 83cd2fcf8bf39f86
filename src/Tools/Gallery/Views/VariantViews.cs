/*
 * Shows the tutorial, the collections and the quest marks by forcing switches or stored state
 * before the game acts on them. The order is the point in these poses: the override or the stored
 * values come first, and resuming, restarting or starting a quest comes after.
 */
namespace Ropewake.Tools.Gallery;

/// <summary>What the shipped game keeps switched off.</summary>
public sealed class VariantViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("tutorial", game => Tutorial(game, task: 5, progress: 4f)),
        new GameView("tutorial-reward", game => Tutorial(game, task: 13, progress: 300f)),
        new GameView("tutorial-folded", FoldedTutorial),
        new GameView("collections", Collections),
        new GameView("quest-marks", QuestMarks) { Stage = Stage.Sea4 },
    ];

    private static void Tutorial(Harbour game, int task, float progress)
    {
        ABTestingSystem.Override(nameof(ABTestingSystem.TestQuest), true);
        game.ResumeTutorialAt(task, progress);
        game.Wait(1.5f);
    }

    private static void FoldedTutorial(Harbour game)
    {
        Tutorial(game, task: 17, progress: 32f);
        game.Press(TutorialCard.Hide);
        game.Wait(1f);
    }

    private static void Collections(Harbour game)
    {
        // The introduction is marked as done and the progress written before the restart, so the
        // window is opened in a game that started with both.
        Store.Current.SetInt(CollectionInitializer.IntroducedKey, 1);
        game.Assets.Collections.Levels.Value = [2, 0, 0, 0, 0];
        game.Assets.Collections.Done[0].Value = true;
        game.Assets.Bots.ShrimpCollected.Value = 137;
        game.Restart();
        game.Press(CollectionsWindow.Name);
        game.Wait(0.5f);
    }

    private static void QuestMarks(Harbour game)
    {
        ABTestingSystem.Override(nameof(ABTestingSystem.HasQuests), true);
        game.Quest("Quest_4").Start();
        // Fishing is stopped before the boat moves, so that it catches nothing while waiting near
        // the quest's spot.
        game.Run.Systems.Get<FishingSystem>().StopCatching();
        game.Teleport(SeaMap.Spot("quest-4").Centre - Vector2.UnitY * 18f);
        game.Wait(2f);
    }
}
