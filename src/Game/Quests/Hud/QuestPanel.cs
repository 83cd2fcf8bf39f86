/*
 * Shows the running side quests and the main quest's progress, and swaps between a button and an
 * unfolded list. OnStart hooks the buttons, the wallet and each quest; from then on quest events
 * decide whether root is shown and which currencies matter. Rows are built only by OpenQuests, and
 * later wallet gains refresh their texts without adding rows. Punches run on root and folding on
 * questsRect, so stopping one leaves the other alone.
 */
namespace Ropewake.Game.Quests;

/// <summary>The running side quests, folded into a button. It must not be on <see cref="root"/>, which it hides.</summary>
public sealed class QuestPanel(QuestsData questsData, Template questViewPrefab) : Behaviour
{
    private const float FoldSeconds = 0.25f;

    private readonly Pool<QuestView> questViewPool = new(questViewPrefab);
    private readonly List<QuestView> questViews = [];

    /// <summary>What the running quests ask for.</summary>
    private readonly HashSet<Currency.Type> currencies = [];

    private bool isOpened;

    public required Label mainQuestTitleText { private get; init; }
    public required Label mainQuestDescriptionText { private get; init; }
    public required SceneObject buttonRoot { private get; init; }
    public required SceneObject questsRoot { private get; init; }
    public SceneObject? unscaledButtonRoot { private get; init; }
    public SceneObject? unscaledQuestsRoot { private get; init; }

    /// <summary>The parent of the rows.</summary>
    public required SceneObject questsRect { private get; init; }

    public required Button openButton { private get; init; }
    public required Button closeButton { private get; init; }
    public Vector3 startButtonScale { private get; init; } = Vector3.One;
    public Vector3 startQuestsScale { private get; init; } = Vector3.One;
    public Vector3 punchScale { private get; init; }
    public float duration { private get; init; } = 0.5f;
    public int loops { private get; init; } = 5;
    public required SceneObject root { private get; init; }

    public void OpenQuests()
    {
        isOpened = true;
        // A fold still running would hide the list again when it completes. Any fold also leaves
        // the height below 1, so the scale is reset as well.
        Tween.KillAll(questsRect);
        questsRect.LocalScale = Vector3.One;
        GenerateQuests();
        SetUnfolded(true);
        if (questsData.MainQuest is { } main) Describe(main);
        // Init only stores a key in each row, so the texts are filled in here.
        foreach (var view in questViews) view.UpdateData();
    }

    public void CloseQuests()
    {
        // QuestWindow calls this too, even when the list is folded, and the check keeps the fold
        // from playing then. The flag drops before the tween ends, so a second click does nothing.
        if (!isOpened) return;

        isOpened = false;
        // The list stays active until the tween ends, or the folding would not be seen.
        questsRect.ScaleTo(new Vector3(1f, 0f, 1f), FoldSeconds).OnComplete(() => SetUnfolded(false));
    }

    protected override void OnCreate() => (buttonRoot.LocalScale, questsRoot.LocalScale) = (startButtonScale, startQuestsScale);

    protected override void OnStart()
    {
        // Sets the folded state before any button can be clicked.
        SetUnfolded(false);
        openButton.Clicked += OpenQuests;
        closeButton.Clicked += CloseQuests;
        CurrencyVariable.OnCurrencyAdd += OnCurrencyAdd;
        OnQuestsInit();
        QuestWindow.OnQuestWindowOpened += _ => CloseQuests();
    }

    private void OnQuestsInit()
    {
        SetVisible();
        foreach (var quest in questsData.Quests)
        {
            quest.OnStarted += _ => AnimatePanel();
            quest.OnStarted += SetState;
            quest.OnStarted += OnQuestStarted;
            quest.OnFinished += SetState;
            quest.OnFinished += OnQuestFinished;
            // A quest started in an earlier session raises no OnStarted now, so its currencies are
            // added by hand.
            if (quest.IsRunning) OnQuestStarted(quest);
        }
    }

    private void OnQuestStarted(Quest quest) => currencies.UnionWith(quest.ResourceGoals.Select(goal => goal.type));

    private void OnQuestFinished(Quest quest) => currencies.ExceptWith(quest.ResourceGoals.Select(goal => goal.type));

    private void OnCurrencyAdd(List<Currency.Type> types)
    {
        // One shared type is enough. If the running quests ask for wood and the gain is wood and
        // gold, the panel reacts; for gold alone it stays still.
        if (!currencies.Overlaps(types)) return;

        AnimatePanel();
        foreach (var view in questViews) view.UpdateData();
    }

    private void SetState(Quest _) => SetVisible();

    /// <summary>
    /// The main quest does not count here, so the panel stays hidden while only that one is
    /// running.
    /// </summary>
    private void SetVisible() => root.SetActive(questsData.HasAnyActiveQuest());

    private void SetUnfolded(bool unfolded)
    {
        // The button and the list are always opposites; the unscaled partners are optional and
        // follow the same switch.
        buttonRoot.SetActive(!unfolded);
        unscaledButtonRoot?.SetActive(!unfolded);
        questsRoot.SetActive(unfolded);
        unscaledQuestsRoot?.SetActive(unfolded);
    }

    private void AnimatePanel()
    {
        Tween.KillAll(root);
        // A punch cut off midway leaves an odd scale, and the next one would start from it.
        root.LocalScale = Vector3.One;
        root.PunchScale(punchScale, duration).Looped(loops);
    }

    private void GenerateQuests()
    {
        // All rows go back before new ones are taken, so that the pool can hand the same views out
        // again.
        for (var i = questViews.Count - 1; i >= 0; i--) questViewPool.Reclaim(questViews[i]);
        questViews.Clear();

        foreach (var quest in questsData.Quests.Where(quest => quest is { IsMainQuest: false, IsRunning: true }))
        {
            var view = questViewPool.Get(questsRect);
            view.Owner.LocalScale = Vector3.One;
            view.Init(quest.QuestKey);
            questViews.Add(view);
        }
    }

    /// <summary>Counts only the friends whose help the main quest waits for, so that the line is full once it can be finished.</summary>
    private void Describe(Quest main)
    {
        // A side quest that pays only currencies outside the main quest's goals is left out of
        // both numbers.
        var friends = questsData.Quests.Where(quest => !quest.IsMainQuest && HelpsWith(quest, main)).ToList();
        var finished = friends.Count(quest => quest.QuestFinished);
        mainQuestTitleText.Text = Translator.Translate(main.Title);
        // The description takes two numbers: with three such friends and one finished, they are 1
        // and 3.
        mainQuestDescriptionText.Text =
            string.Format(Run.Current.Options.Culture, Translator.Translate(main.Description), finished, friends.Count);
    }

    /// <summary>
    /// One matching reward is enough. GoalFor gives null only when the main quest does not ask for
    /// the currency, so a goal of 0 still counts.
    /// </summary>
    private static bool HelpsWith(Quest side, Quest main) => side.ResourceRewards.Any(reward => main.GoalFor(reward.type) is not null);
}
