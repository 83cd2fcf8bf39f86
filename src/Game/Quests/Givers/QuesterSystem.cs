/*
 * Polls every giver's quest on each update, so markers and items follow it without events; only
 * the finishing show hangs on one. Tend works in a fixed order: state and markers, setup once
 * behind InitializedMarker, items, the visit, and retirement last. mainQuester and Visited hold
 * copies of the component, whose references stay live while currentState is that of the moment of
 * copying.
 */
namespace Ropewake.Game.Quests;

/// <summary>Keeps each giver's markers and items in step with its quest, knows whom the boat is visiting, and retires them.</summary>
public sealed partial class QuesterSystem(
    StructureDisplayButtonSystem displayButtonSystem,
    QuestsData questsData,
    QuestBotSystem questBotSystem,
    FishingSystem fishingSystem) : UpdateSystem
{
    private const int LargestBurst = 30;

    public static readonly int PowerUp = Animator.Hash("Power Up");

    /// <summary>
    /// Starts as a blank giver, so that CurrentQuester can be read before the first visit.
    /// </summary>
    private static readonly RunLocal<QuesterComponent> Visited = new(() => new QuesterComponent());

    private readonly Filter questerFilter = Filter.Of<QuesterComponent>().With<FloatingButtonTarget>();
    private QuesterComponent mainQuester;

    /// <summary>The giver whose area the boat entered last.</summary>
    public static QuesterComponent CurrentQuester => Visited.Value;

    public static string CurrentQuestKey => CurrentQuester.questKey;

    public override void OnInitialize()
    {
        foreach (var quest in questsData.Quests) quest.OnFinished += OnQuestFinished;
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in questerFilter) Tend(entity);
    }

    /// <summary>
    /// The order of the tests matters. CanFinish is false for a finished quest, so that case comes
    /// first, and it ignores whether the quest was started: with a goal of 10 and 12 in the wallet,
    /// an unstarted quest must still give CanStartQuest.
    /// </summary>
    private static void CheckState(ref QuesterComponent quester, Quest quest) => quester.currentState =
        quest.QuestFinished ? QuesterState.QuestFinished
        : !quest.QuestStarted ? QuesterState.CanStartQuest
        : quest.CanFinish() ? QuesterState.CanFinishQuest
        : QuesterState.CantFinishQuest;

    private static void ApplyState(in QuesterComponent quester)
    {
        foreach (var (state, marker) in quester.markers) marker.SetActive(state == quester.currentState);
    }

    private static void SetVisualItem(QuestItemVisual item, bool present)
    {
        item.root.SetActive(present);
        item.inactiveRoot.SetActive(!present);
    }

    private void Tend(Entity entity)
    {
        ref var quester = ref entity.Get<QuesterComponent>();
        // Throws on a key that the book lacks.
        var quest = questsData.Require(quester.questKey);
        CheckState(ref quester, quest);
        ApplyState(quester);
        if (quest.IsMainQuest) mainQuester = quester;

        var finished = quester.currentState == QuesterState.QuestFinished;
        if (!entity.Has<InitializedMarker>())
        {
            if (finished && quester.disableOnNextStart)
            {
                quester.root.SetActive(false);
                // Leaves before BindItems, so isActive is still null and the item loop below must
                // not be reached.
                return;
            }

            if (finished) quester.effect?.Owner.SetActive(false);
            BindItems(quester);
            entity.Add<InitializedMarker>();
        }

        foreach (var (_, item) in quester.itemVisualDictionary) SetVisualItem(item, item.isActive.Value);
        if (entity.Has<OnTriggerEnterComponent>()) Visited.Value = quester;
        // Must come last, since it destroys the entity whose component the ref points to.
        if (finished) Retire(entity, quest);
    }

    private void BindItems(in QuesterComponent quester)
    {
        foreach (var (key, item) in quester.itemVisualDictionary)
        {
            // The dictionary key is the key of the quest that brings the item, so it serves both
            // for the saved name and for the lookup below.
            item.isActive = new SavableBool($"{quester.questKey}_visual_{key}");
            // The game may have been closed while the item was still in the air.
            if (!item.isActive.Value && questsData.GetQuestsDataByKey(key) is { QuestFinished: true }) item.isActive.Value = true;
        }
    }

    /// <summary>
    /// Runs once for a giver, because the entity is gone afterwards; otherwise the effect would
    /// restart on every update.
    /// </summary>
    private void Retire(Entity entity, Quest quest)
    {
        var quester = entity.Get<QuesterComponent>();
        displayButtonSystem.ShowButton(entity.Get<FloatingButtonTarget>().structure, false);
        if (quester.powerUpEffect is { } effect)
        {
            var reward = quest.ResourceRewards is [var first, ..] ? first.value : 0f;
            // Clamped before the cast, so a large reward cannot overflow: 250 gives 30 particles,
            // 12.7 gives 12, and no reward gives 0.
            effect.Bursts[0] = effect.Bursts[0] with { Count = (int)Math.Clamp(reward, 0f, LargestBurst) };
            effect.Play();
        }

        foreach (var part in quester.disabledRoots) part.SetActive(false);
        quester.root.Find<ColliderTagProvider>()?.Enabled = false;
        entity.Destroy();
    }
}
