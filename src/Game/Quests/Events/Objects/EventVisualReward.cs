namespace Ropewake.Game.Quests;

/// <summary>Switches on its first child once the first quest that grants a cosmetic is finished, and goes with the event.</summary>
public sealed class EventVisualReward : EventOnOff, IUpdate
{
    private bool inited;
    private Quest? granting;

    public required string rewardKey { get; init; }

    /// <summary>Which of the quests that grant <see cref="rewardKey"/> turns this on, counting from 0.</summary>
    public int grant { get; init; }

    public void Update()
    {
        if (inited) return;
        inited = true;
        granting = FindGrantingQuest(Entry.rewards);
        if (granting is { QuestFinished: true }) TurnOnVisual();
        granting?.OnFinished += OnGranted;
    }

    public void TurnOnVisual() => Owner.Children[0].SetActive(true);

    protected override void OnCreate() => turnOffEvent += Owner.Destroy;

    protected override void OnDestroy() => granting?.OnFinished -= OnGranted;

    private void OnGranted(Quest _) => TurnOnVisual();

    private Quest? FindGrantingQuest(EventRewards table) => table.rewards
        .Where(entry => entry.Value.ContainsKey(rewardKey))
        .Select(entry => table.quests.GetQuestsDataByKey(entry.Key))
        .OfType<Quest>()
        .ElementAtOrDefault(grant);
}
