/*
 * Sets an object and its behaviours to a starting state, then keeps them in line with the stage of
 * a quest. The provider applies the starting state through SetRootState, and the system applies
 * the flags of the current stage through the same method every frame, so other code that toggles
 * the object is overruled while a flag applies.
 */
namespace Ropewake.Game.Quests;

/// <summary>Shows or hides an object as a quest goes on. Its provider must not be on that object.</summary>
public struct QuestObjectComponent()
{
    public Behaviour[] behaviours = [];
    public SceneObject root = null!;
    public string questKey = "";

    /// <summary>The behaviours run while the object is hidden, instead of while it is shown.</summary>
    public bool reverseBehaviour;

    public bool disableOnStart;
    public bool activateOnStartQuest;
    public bool activateOnFinishQuest;
    public bool deactivateOnStartQuest;
    public bool deactivateOnFinishQuest;
}

public sealed class QuestObjectProvider(QuestObjectComponent data) : Provider<QuestObjectComponent>(data)
{
    protected override void OnStart() =>
        QuestObjectSystem.SetRootState(Data.root, Data.behaviours, !Data.disableOnStart, Data.reverseBehaviour);
}

public sealed class QuestObjectSystem(QuestsData questsData) : UpdateSystem
{
    private readonly Filter filter = Filter.Of<QuestObjectComponent>();

    public static void SetRootState(SceneObject root, Behaviour[] behaviours, bool state, bool reverseBehaviour)
    {
        root.SetActive(state);
        // Without reversal the behaviours follow the object. With it, a hidden object (false !=
        // true) has them on and a shown one (true != true) has them off.
        foreach (var behaviour in behaviours) behaviour.Enabled = state != reverseBehaviour;
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in filter)
        {
            ref var it = ref entity.Get<QuestObjectComponent>();
            if (questsData.GetQuestsDataByKey(it.questKey) is not { } quest) continue;

            // Finished is tested first, so the start flags no longer count once the quest is over.
            var (show, hide) = quest.QuestFinished ? (it.activateOnFinishQuest, it.deactivateOnFinishQuest)
                : quest.QuestStarted ? (it.activateOnStartQuest, it.deactivateOnStartQuest)
                : (false, false);
            // Hiding wins if both flags are set. With neither, the object keeps the state it
            // already has.
            if (show || hide) SetRootState(it.root, it.behaviours, !hide, it.reverseBehaviour);
        }
    }
}
