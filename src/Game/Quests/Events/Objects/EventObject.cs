namespace Ropewake.Game.Quests;

/// <summary>An event object's stages, each under the number of finished quests from which it shows.</summary>
public sealed class ObjectToCurrency : SerializedDictionary<int, SceneObject>;

/// <summary>Grows with an event's quests and ends as a mine, which outlasts the event.</summary>
public sealed class EventObject : EventOnOff
{
    private readonly YearlyFlag lastStage = new("EventObject");
    private float curencyCount;

    /// <summary>The stages follow the finished special quests, in the table's order, whatever their keys.</summary>
    public bool upgradesByRewards { get; init; }

    public required QuestsData quests { get; init; }
    public required ObjectToCurrency stages { get; init; }
    public required Image currentLvlProgress { get; init; }
    public required Label currentLevelText { get; init; }
    public required Label currentCountText { get; init; }
    public required SceneObject mineGO { get; init; }
    public required Canvas dataOutput { get; init; }
    public required Collider collider { get; init; }
    public required Collider mineCollider { get; init; }
    public required Image interactImg { get; init; }

    public SavableBool max => lastStage.Of(eventName);

    public void UpdateObjectState()
    {
        var (finished, total) = (quests.FinishedQuestsCount(), quests.Quests.Count);
        var (last, current) = quests.GetLastAndCurrentQuestData();
        curencyCount = Held;
        ShowStage(finished);

        var (open, range) = (finished < total, current - last);
        var progress = Math.Clamp(curencyCount - last, 0f, range);
        currentLvlProgress.FillAmount = open ? progress / range : 1f;
        currentCountText.Text = open ? string.Create(CultureInfo.InvariantCulture, $"{progress}/{range}") : Translator.Translate("max");
        currentLevelText.Text = string.Create(CultureInfo.InvariantCulture, $"{Translator.Translate("Lvl")}: {finished}/{total}");
        if (!open) max.Value = true;
        UpdateMaxVisuals();
    }

    public void UpdateMaxVisuals()
    {
        var isMine = max.Value;
        collider.Enabled = dataOutput.Enabled = interactImg.Enabled = !isMine;
        mineCollider.Enabled = isMine;
        mineGO.LocalScale = isMine ? Vector3.One : Vector3.Zero;
    }

    public void TurnOffCheck()
    {
        // The flag is this year's, so a mine has to set it again when the year turns in the middle of a run.
        if (!max.Value) UpdateObjectState();
        if (!max.Value) Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        turnOffEvent += TurnOffCheck;
        UpdateObjectState();
        foreach (var quest in quests.Quests) quest.OnFinished += _ => UpdateObjectState();
        Currency.currencies.Subscribe(_ =>
        {
            if (Held != curencyCount && !max.Value) UpdateObjectState();
        });
    }

    private void ShowStage(int finished)
    {
        var specials = quests.Quests.Count(quest => quest.QuestFinished && Entry.rewards.rewards[quest.QuestKey].specialReward);
        var stageKey = stages.Keys.LastOrDefault(key => key <= finished);
        foreach (var (i, (key, stage)) in stages.Index())
            stage.SetActive(upgradesByRewards ? i == specials || (finished > stages.Count && i == stages.Count - 1) : key == stageKey);
    }
}
