/*
 * Builds a card for each quest, follows the event's currency and marks the window's button while a
 * reward can be claimed. OnStart creates the cards, draws them and only then subscribes to the
 * wallet. A rise in currency or a finished quest leads to Refresh, which redraws the cards, the
 * balance and the bar. Menshion is switched on here when a quest is ready, and off by a card's
 * CompleteQuest, by CollectAll or by StartOver, which EventLeaderBoard calls after zeroing the
 * currency.
 */
namespace Ropewake.Game.Quests;

/// <summary>Lists an event's quests and hands out their rewards. Its texts are English in every language.</summary>
public sealed class EventWindow : EventOnOff
{
    /// <summary>The room in the scroll content beside the cards.</summary>
    public const float HeadingHeight = 150f;

    private readonly List<EventQuestUi> questUis = [];
    /// <summary>
    /// The height of one card with its spacing; 0 until CreateQuestsOnUI has found the grid.
    /// </summary>
    private float objectStep;
    /// <summary>
    /// The balance at the last UpdateQuests, from which the next rise is measured.
    /// </summary>
    private float countOfCurrency;

    public required QuestsData eventQuests { get; init; }
    public required EventRewards eventRewards { get; init; }
    public required Func<EventQuestUi> questPrefab { get; init; }
    public required SceneObject questsParent { get; init; }
    public required Label currencyCount { get; init; }

    /// <summary>The bar beside the cards that grows with the finished quests.</summary>
    public required UiRect questObject { get; init; }

    public required UiRect content { get; init; }
    public required ScrollView scroll { get; init; }
    public required Label specialDescription { get; init; }
    public required Image specialIcon { get; init; }
    public required CanvasGroup specialCanvasGroup { get; init; }

    /// <summary>The marker on the window's button while a quest is ready.</summary>
    public required SceneObject buttonMenshion { get; init; }

    public SceneObject? inWindowButtonMenshion { get; init; }
    public required TweenAnimation buttonAnim { get; init; }
    public required Button collectAll { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>
    /// False for every quest when none is ready, since Find then returns null.
    /// </summary>
    public bool FirstReadyQuest(Quest quest) => eventQuests.Quests.Find(static other => other.CanFinish()) == quest;

    public void Menshion(bool enable)
    {
        buttonMenshion.SetActive(enable);
        inWindowButtonMenshion?.SetActive(enable);
        collectAll.Owner.SetActive(enable);
        buttonAnim.Rewind();
        if (enable) buttonAnim.Play();
        else buttonAnim.Owner.LocalScale = Vector3.One;
    }

    public void SpecialRewardPopUp(CustomEventReward reward)
    {
        var (key, cosmetic) = reward.First(entry => !entry.Value.isStat);
        specialIcon.Sprite = cosmetic.icon;
        specialDescription.Text = key switch
        {
            "post" => "Cupid post upgraded!",
            "star" => "Star for christmas tree!",
            "girlyanda" => "Garland for base!",
            "trail" => "Cool snowy trail for alien!",
            _ => "",
        };
        specialCanvasGroup.SetShown(true);
    }

    public void UpdateQuests()
    {
        foreach (var card in questUis) card.UpdateUI(FirstReadyQuest(card.targetQuest));
        countOfCurrency = Held;
        currencyCount.Text = countOfCurrency.Format();
    }

    /// <summary>
    /// Never less than half a step, so the bar has some height before the first quest is finished:
    /// with a step of 200, it is 100 for none and 600 for three.
    /// </summary>
    public void UpdateObjectUI() =>
        questObject.Size = questObject.Size with { Y = Math.Max(eventQuests.FinishedQuestsCount(), 0.5f) * objectStep };

    public void CreateQuestsOnUI()
    {
        while (questsParent.Children is [.., var old]) old.Destroy();
        foreach (var quest in eventQuests.Quests)
        {
            var card = questPrefab();
            questsParent.AddChild(card.Owner);
            questUis.Add(card);
            card.Init(quest, eventRewards.rewards[quest.QuestKey], this);
            // One finished quest can change which card is the first ready, so the whole list is
            // redrawn and not just its own card.
            quest.OnFinished += _ => Refresh();
        }

        if (questsParent.Find<GridLayout>() is not { } grid) return;
        objectStep = grid.CellSize.Y + grid.Spacing.Y;
        content.Size = content.Size with { Y = HeadingHeight + objectStep * questUis.Count };
    }

    /// <summary>For when the currency has been traded for the prize: the window follows only its rises by itself.</summary>
    public void StartOver()
    {
        UpdateQuests();
        Menshion(false);
    }

    protected override void OnCreate() => turnOffEvent += () => canvasGroup.SetShown(false);

    protected override void OnStart()
    {
        Entry.UpdateClaimedRewards();
        CreateQuestsOnUI();
        Refresh();
        if (eventQuests.HasAnyReadyQuest()) Menshion(true);

        collectAll.Clicked += CollectAll;
        canvasGroup.Appeared += ScrollToNextQuest;
        // Subscribed after Refresh has set countOfCurrency; measured from 0, the whole balance
        // would be reported as a rise.
        Currency.currencies.Subscribe(_ => OnWalletChanged());
    }

    private void Refresh()
    {
        UpdateQuests();
        UpdateObjectUI();
    }

    private void CollectAll()
    {
        // Ignores the first-ready rule and claims in list order; with several special rewards, the
        // pop-up ends on the last.
        foreach (var card in questUis)
            if (card.targetQuest.CanFinish()) card.CompleteQuest(this);
        Menshion(false);
    }

    private void ScrollToNextQuest()
    {
        const int CardsInView = 4;
        var next = questUis.FindIndex(static card => !card.targetQuest.QuestFinished);
        // With 10 cards the range runs from 1 to 10 - 4 + 1 = 7, so index 4 gives 3 / 6 and the
        // position 0.5.
        scroll.VerticalNormalizedPosition = 1f - Scalar.InverseLerp(1f, questUis.Count - CardsInView + 1f, next);
    }

    private void OnWalletChanged()
    {
        var rise = Held - countOfCurrency;
        // A fall leaves the old mark in place: after 100, going to 60 and then 90 reports nothing
        // unless a refresh comes between.
        if (rise <= 0f) return;

        Analytics.App.ReportProfile(ProfileAttribute.Counter(eventName + "Updated", rise));
        if (eventQuests.HasAnyReadyQuest()) Menshion(true);
        Refresh();
    }
}
