namespace Ropewake.Game.Quests;

/// <summary>The card of the tutorial's current task. It folds into a small badge, and unfolds when there is a reward to claim.</summary>
public sealed partial class UIQuestItem : Behaviour
{
    public required Image icon;
    public required Label NameText;
    public required Label description;
    public required Label countText;
    public required Button btnClaim;
    public required Image progressBar;
    public required CanvasGroup CG;
    public required SceneObject mainPanel;
    public required SceneObject miniPanel;
    public required SceneObject buttonHide;
    public required Label textMiniProgress;

    /// <summary>Where the mini panel, its sibling, goes when the card is folded.</summary>
    public required SceneObject miniTransform;

    public required Label[] PricesText;
    public required Image[] Images;

    private const int FlyingIcons = 8;

    private IDisposable? walletSubscription;
    private float? shownProgress;

    public TutorialQuest? quest { get; private set; }

    public void Init(TutorialQuest task)
    {
        quest?.onUpgrade -= Refresh;
        (quest, shownProgress) = (task, null);
        task.onUpgrade += Refresh;
        walletSubscription ??= Currency.currencies.Subscribe(_ => Refresh());
        btnClaim.ClearHandlers();
        btnClaim.Clicked += PressClaim;

        RewindAll();
        InitConstants();
        DropIn();
    }

    public void InitConstants()
    {
        if (quest is null) return;
        (NameText.Text, description.Text) = (quest.name, quest.description);
        PriceLabels.Show(PricesText, Images, new Price(quest.Reward));
        Refresh();
    }

    public void Refresh()
    {
        if (quest is null) return;
        btnClaim.Interactable = quest.IsReached;
        btnClaim.Owner.SetActive(quest.IsReached);
        if (quest.IsReached) ChangeState(Unfolded);

        // A task that follows a value asks every frame.
        var progress = quest.currentValue.value;
        if (progress == shownProgress) return;
        shownProgress = progress;
        countText.Text = textMiniProgress.Text = string.Create(Run.Current.Options.Culture, $"{progress}/{quest.targetValue}");
        progressBar.FillAmount = progress / quest.targetValue;
    }

    public void PressClaim()
    {
        // The button stays within reach while the card slides away.
        if (quest is not { isActive: true, IsReached: true }) return;

        quest.Claim();
        Audio.instance.Play(Audio.SoundsType.Income);
        SlideOut();
        foreach (var (reward, slot) in quest.Reward.Zip(Images))
            UIParticleMoney.instance.VisualCollect(FlyingIcons, slot.Owner.Position, reward.type);
    }

    protected override void OnDestroy() => walletSubscription?.Dispose();
}
