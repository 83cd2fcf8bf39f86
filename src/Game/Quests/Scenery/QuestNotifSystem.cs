/*
 * Compares what the player holds of a fish's quest currency with the running quest's goal each
 * frame, and switches that fish's markers to match. Fish without a quest key are skipped.
 */
namespace Ropewake.Game.Quests;

/// <summary>Marks the fish that a running quest still needs, for players who began the session in the summer seas.</summary>
public sealed class QuestNotifSystem(QuestsData questsData, GlobalVariable<int> statCurrentLevel) : UpdateSystem
{
    private const int HighestLevel = 8;

    private readonly Filter fishFilter = Filter.Of<FishComponent>().With<FishAnimationComponent>().With<InitializedMarker>()
        .With<FishAnimationSystem.FishAnimationRuntimeComponent>();

    private int levelAtStart;

    /// <summary>
    /// Read here and not in OnUpdate, so passing level 8 during play does not take the markers
    /// away.
    /// </summary>
    public override void OnInitialize() => levelAtStart = statCurrentLevel.Value;

    public override void OnUpdate(float deltaTime)
    {
        if (!ABTestingSystem.HasQuests || levelAtStart > HighestLevel) return;

        foreach (var entity in fishFilter)
        {
            ref var fish = ref entity.Get<FishComponent>();
            if (string.IsNullOrEmpty(fish.questCost.questKey)) continue;

            var wanted = fish.currentHealth > 0f && IsWanted(fish.questCost);
            for (var i = 0; i < fish.questNotifs.Count; i++) fish.questNotifs[i].Enabled = wanted;
        }
    }

    /// <summary>
    /// An unknown quest, or one that is not running, gives false. With a goal of 5, holding 4 marks
    /// the fish and holding 5 does not.
    /// </summary>
    private bool IsWanted(in QuestCost drop) =>
        questsData.GetQuestsDataByKey(drop.questKey) is { IsRunning: true } quest &&
        Currency.currencies.Get(drop.cost.type) < quest.GoalFor(drop.cost.type);
}
