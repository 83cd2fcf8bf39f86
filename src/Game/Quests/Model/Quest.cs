namespace Ropewake.Game.Quests;

/// <summary>Asks the player to hold some currencies, and pays others. Its texts are translation keys.</summary>
public sealed class Quest
{
    public required string questKey { private get; init; }
    public IReadOnlyList<Cost> resourceGoals { private get; init; } = [];
    public IReadOnlyList<Cost> resourceRewards { private get; init; } = [];

    /// <summary>Finishing it makes the boat proof against the cold for good.</summary>
    public bool winterResist { get; init; }

    public string title { private get; init; } = "";
    public string description { private get; init; } = "";
    public string fullDescription { private get; init; } = "";
    public string rewardDescription { private get; init; } = "";
    public bool isMainQuest { private get; init; }
    public Sprite? rewardIcon { private get; init; }
    public float timelineDelay { get; init; }

    /// <summary>Finishing it sends a flyer from its giver to the main quest's giver.</summary>
    public bool spawnVenomOnFinish { private get; init; }

    public Action<Quest>? OnStarted { get; set; }
    public Action<Quest>? OnFinished { get; set; }

    public string QuestKey => questKey;
    public string Title => title;
    public string Description => description;
    public string FullDescription => fullDescription;
    public string RewardDescription => rewardDescription;
    public bool IsMainQuest => isMainQuest;
    public Sprite? RewardIcon => rewardIcon;
    public IReadOnlyList<Cost> ResourceGoals => resourceGoals;
    public IReadOnlyList<Cost> ResourceRewards => resourceRewards;
    public bool SpawnVenomOnFinish => spawnVenomOnFinish;

    /// <summary>As it was at start-up or has been set since.</summary>
    public bool QuestStarted => qs;

    public bool QuestFinished => questFinished.Value;

    public bool IsRunning => QuestStarted && !QuestFinished;

    private bool qs { get; set; }
    private StoredFlag questStarted => field ??= new("Quest_Start_" + questKey);
    private StoredFlag questFinished => field ??= new("Quest_Finished_" + questKey);
    private StoredFlag questUnitFinished => field ??= new("Quest_Unit_Finished_" + questKey);

    public void Init() => qs = questStarted.Value;

    public bool CanStart() => true;

    public void Start()
    {
        questStarted.Value = qs = true;
        Callbacks.Raise(OnStarted, this);
        Report("QuestStarted");
    }

    public bool CanFinish()
    {
        for (var i = 0; i < resourceGoals.Count; i++)
            if (!IsHeld(resourceGoals[i])) return false;
        return !QuestFinished;
    }

    /// <summary>Checks nothing: the caller asks <see cref="CanFinish"/> first.</summary>
    public void Finish(bool takeCurrencies)
    {
        if (takeCurrencies)
            foreach (var goal in resourceGoals) Currency.currencies -= goal;
        foreach (var reward in resourceRewards) Currency.currencies += reward;
        // Also for a boat that has sunk a moment ago: the quest cannot be finished again.
        if (winterResist && Filter.Of<BoatComponent>().With<InitializedMarker>().TryFirst(out var boat))
            boat.Get<BoatComponent>().hasWinterResist.Value = true;

        questFinished.Value = true;
        Callbacks.Raise(OnFinished, this);
        Report("QuestFinished");
    }

    public void FinishUnit() => questUnitFinished.Value = true;

    /// <summary>Whether the quest asks for this currency and the wallet holds all that it asks.</summary>
    public bool HasEnough(Currency.Type type)
    {
        for (var i = 0; i < resourceGoals.Count; i++)
            if (resourceGoals[i].type == type && !IsHeld(resourceGoals[i])) return false;
        return GoalFor(type) is not null;
    }

    /// <summary>The amount of the first goal in a currency.</summary>
    public float? GoalFor(Currency.Type type)
    {
        for (var i = 0; i < resourceGoals.Count; i++)
            if (resourceGoals[i].type == type) return resourceGoals[i].value;
        return null;
    }

    /// <summary>Tops the wallet up to every goal.</summary>
    public void AddAllGoals()
    {
        foreach (var goal in resourceGoals)
            if (!IsHeld(goal)) Currency.currencies += goal with { value = goal.value - Currency.currencies.Get(goal.type) };
    }

    private static bool IsHeld(Cost goal) => Currency.currencies.Get(goal.type) >= goal.value;

    private void Report(string what) => Analytics.App.ReportEvent("Quests", Analytics.Map((what, questKey)));

    /// <summary>Unlike a savable it never caches, so that a reset of all progress shows at once.</summary>
    private sealed class StoredFlag(string name)
    {
        private readonly string key = ASavableUtils.FixSpecialChars(name);

        public bool Value
        {
            get => Store.Current.Read(key, SavableBool.Parse, false);
            set => Store.Current.SetString(key, TextForm.Write(value));
        }
    }
}
