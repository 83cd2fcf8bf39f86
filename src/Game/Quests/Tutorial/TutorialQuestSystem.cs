/*
 * Starts the tutorial chain, resumes it after a restart and passes from one task to the next. The
 * first sale sets a saved flag whose change calls StartQuests, and a later session finds the flag
 * set and starts at once. Update drives the tasks that follow a value, through onUpd.
 */
namespace Ropewake.Game.Quests;

/// <summary>Runs the chain of first tasks, from the first sale on, for players who get that variant of the game.</summary>
public sealed class TutorialQuestSystem(UIQuestItem testUI) : Behaviour, IUpdate
{
    public const string EnabledKey = "TutorialQuestSystem.isQuestEnabled + ";

    private const float SecondsBetweenTasks = 1.5f;

    private static readonly RunLocal<List<TutorialQuest>> Chain = new(() => []);
    private static readonly RunLocal<Action?> Followers = new();

    private readonly SaveableVariable<int> isQuestEnabled = new(EnabledKey);

    /// <summary>Raised every frame.</summary>
    public static event Action onUpd
    {
        add => Followers.Value += value;
        remove => Followers.Value -= value;
    }

    public static List<TutorialQuest> listQuest => Chain.Value;

    public void Update() => Followers.Value?.Invoke();

    public void StartQuests()
    {
        if (!ABTestingSystem.TestQuest) return;

        // Tasks are numbered by the length of this list, so building the 18 tasks onto an old
        // chain would number them from 19 and give them other save keys.
        Chain.Value = [];
        TutorialChain.CreateTasks();
        // Pairs each task with its successor; the last has no partner and keeps a null nextQuest.
        foreach (var (task, next) in listQuest.Zip(listQuest.Skip(1))) task.nextQuest = next;
        InitQuestsUI();
    }

    public void InitQuestsUI()
    {
        // The first unclaimed task is the one to resume. If all are claimed, nothing begins.
        if (listQuest.Find(task => task.isClaimed.value != 1) is { } current) Begin(current);
        foreach (var task in listQuest)
            if (task.nextQuest is { } next) task.onEnd += () => Tween.After(SecondsBetweenTasks, () => Begin(next), this);
    }

    protected override void OnStart()
    {
        isQuestEnabled.onValueChanged += _ => StartQuests();
        EventManager.Subscribe(EventManager.FishSell, _ => isQuestEnabled.value = 1);
        if (isQuestEnabled.value == 1) StartQuests();
    }

    private void Begin(TutorialQuest task)
    {
        task.SetActive(true);
        // The card may have been switched off when an earlier task slid out.
        testUI.Owner.SetActive(true);
        testUI.Init(task);
    }
}
