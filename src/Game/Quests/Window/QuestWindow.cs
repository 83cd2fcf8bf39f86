/*
 * Shows the current quest's goals or reward and lets the player finish it. Enabling the window
 * starts the quest if needed, fills the view through Refresh and raises Opened; disabling it
 * clears the view and raises Closed. Refresh picks one of three layouts, and they all end in
 * ShowProgress. The view is filled only on enabling, so currency that changes while the window is
 * up does not redraw it, though Finish checks the quest again.
 */
namespace Ropewake.Game.Quests;

/// <summary>The talk with the giver whom the boat is visiting. It counts as shown while enabled, and showing it starts the quest.</summary>
public sealed class QuestWindow(QuestsData questsData, GlobalEvent<string> windowEvent) : Behaviour
{
    private static readonly RunLocal<Action<Quest>?> Opened = new();
    private static readonly RunLocal<Action<Quest>?> Closed = new();

    /// <summary>Draws a goal, the separator and a reward together into one picture.</summary>
    private static readonly Vector2 ExchangeSpacing = new(-25f, 0f);

    private QuestItemList rows = null!;
    private SceneObject separator = null!;

    /// <summary>
    /// Handlers are stored in Opened, so OnEnable raises Opened.Value and not the event itself.
    /// </summary>
    public static event Action<Quest>? OnQuestWindowOpened
    {
        add => Opened.Value += value;
        remove => Opened.Value -= value;
    }

    public static event Action<Quest>? OnQuestWindowClosed
    {
        add => Closed.Value += value;
        remove => Closed.Value -= value;
    }

    public required GridLayout grid { private get; init; }
    public required Template questItemPrefab { private get; init; }
    public required Template separatorPrefab { private get; init; }
    public required SceneObject questItemRoot { private get; init; }
    public required SceneObject rewardRoot { private get; init; }
    public required Image rewardIcon { private get; init; }
    public required Label progressText { private get; init; }
    public required Image progress { private get; init; }
    public required Label titleText { private get; init; }
    public required Label descriptionText { private get; init; }
    public required SceneObject finishButtonRoot { private get; init; }
    public required SceneObject cantFinishButtonRoot { private get; init; }
    public required Button finishButton { private get; init; }

    /// <summary>
    /// Looked up again on each read, so it follows the current key.
    /// </summary>
    public Quest Quest => questsData.Require(QuesterSystem.CurrentQuestKey);

    public QuesterComponent QuesterComponent => QuesterSystem.CurrentQuester;

    private static GatesSystem gatesSystem => Run.Current.Systems.Get<GatesSystem>();

    private static FishingSystem fishingSystem => Run.Current.Systems.Get<FishingSystem>();

    protected override void OnCreate()
    {
        rows = new QuestItemList(questItemPrefab, questItemRoot);
        // Made once and placed beside the pooled rows, but rows.Clear does not touch it, so it is
        // switched on and off by hand.
        separator = questItemRoot.AddChild(separatorPrefab().Inactive());
    }

    protected override void OnEnable()
    {
        if (!Quest.QuestStarted) Quest.Start();
        // Paired with the removal in OnDisable; without that, each reopening would add one more
        // Finish to the button.
        finishButton.Clicked += Finish;
        Refresh();
        Callbacks.Raise(Opened.Value, Quest);
    }

    protected override void OnDisable()
    {
        finishButton.Clicked -= Finish;
        // Only ShowExchange turns the separator on, and the other layouts do not turn it off, so
        // it has to be hidden before the next quest is shown.
        separator.SetActive(false);
        rows.Clear();
        Callbacks.Raise(Closed.Value, Quest);
    }

    private void Refresh()
    {
        var (quest, goals) = (Quest, Quest.ResourceGoals);
        var canFinish = quest.CanFinish();
        titleText.Text = Translator.Translate(quest.Title);
        descriptionText.Text =
            Translator.Translate(canFinish && quest.RewardDescription != "" ? quest.RewardDescription : quest.FullDescription);
        finishButtonRoot.SetActive(canFinish);
        // A quest that is finished and cannot be finished again gets neither button.
        cantFinishButtonRoot.SetActive(!canFinish && !quest.QuestFinished);

        // Without a reward icon, a quest that is ready to finish still shows its exchange or goal
        // rows.
        var showsReward = canFinish && quest.RewardIcon is not null;
        rewardRoot.SetActive(showsReward);
        questItemRoot.SetActive(!showsReward);
        rows.Clear();
        if (showsReward) ShowReward(quest);
        else if (goals is [var goal] && quest.ResourceRewards is [var reward]) ShowExchange(goal, reward);
        else ShowGoals(goals);
    }

    private void ShowReward(Quest quest)
    {
        rewardIcon.Sprite = quest.RewardIcon;
        // The same count on both sides gives a full bar, such as 3/3 for three goals.
        ShowProgress(quest.ResourceGoals.Count, quest.ResourceGoals.Count);
    }

    private void ShowExchange(Cost goal, Cost reward)
    {
        rows.AddGoal(goal);
        // Rows come and go at the end of the grid, so this puts the separator between the two that are shown.
        separator.SetSiblingIndex(questItemRoot.Children.Count);
        separator.SetActive(true);
        rows.AddReward(reward);
        // An exchange measures the amount held, not the goals met: 30 held of 50 reads 30/50 and
        // fills the bar to 0.6.
        ShowProgress(Currency.currencies.Get(goal.type), goal.value);
        grid.Spacing = ExchangeSpacing;
    }

    private void ShowGoals(IReadOnlyList<Cost> goals)
    {
        foreach (var goal in goals) rows.AddGoal(goal);
        // With goals of 10 and 5 and holdings of 12 and 3, one goal is met, so the text reads 1/2
        // and the bar stands at half.
        ShowProgress(goals.Count(goal => goal.value <= Currency.currencies.Get(goal.type)), goals.Count);
        grid.Spacing = Vector2.Zero;
    }

    private void ShowProgress(float done, float all)
    {
        // This also covers a quest without goals, where 0 >= 0 fills the bar and avoids dividing 0
        // by 0. Only the bar is capped: 7 of 5 fills it, while the text still reads 7/5.
        progress.FillAmount = done >= all ? 1f : done / all;
        progressText.Text = QuestItem.Fraction(done, all);
    }

    /// <summary>
    /// Reads the quest and the quester once, so that all the steps work on the same pair even if
    /// one of them changes what is current.
    /// </summary>
    private void Finish()
    {
        // The window stays up for a frame after the finish, long enough for a second press.
        var (quest, quester) = (Quest, QuesterComponent);
        if (!quest.CanFinish()) return;

        gatesSystem.OpenGateByQuest(quest.QuestKey);
        if (quest.IsMainQuest) fishingSystem.StopCatching();
        quest.Finish(takeCurrencies: true);
        windowEvent.PublishNextFrame("");
        quester.playableDirector?.Play();
        quester.savedLevel.Value++;
        quester.ApplyVisualStyle(useEffect: true);
    }
}
