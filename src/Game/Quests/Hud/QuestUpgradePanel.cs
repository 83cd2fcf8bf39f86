namespace Ropewake.Game.Quests;

/// <summary>The main quest and its goals, as a block of some window. It hides its own object unless the quest is running.</summary>
public sealed class QuestUpgradePanel(
    QuestsData questsData,
    Template questItemPrefab,
    SceneObject questItemRoot,
    Label titleText,
    Label descriptionText) : Behaviour
{
    private readonly QuestItemList rows = new(questItemPrefab, questItemRoot);

    public Quest? Quest => questsData.MainQuest;

    public void Refresh()
    {
        if (Quest is not { } quest) return;

        rows.Clear();
        foreach (var goal in quest.ResourceGoals)
            if (Currency.currencies.Value.ContainsKey(goal.type)) rows.AddGoal(goal);

        titleText.Text = Translator.Translate(quest.Title);
        descriptionText.Text = Translator.Translate(quest.FullDescription);
        Owner.SetActive(quest.IsRunning);
    }

    protected override void OnCreate()
    {
        Quest?.OnStarted += _ => Refresh();
        Quest?.OnFinished += _ => Refresh();
        Refresh();
    }

    protected override void OnEnable() => Refresh();
}
