namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>The tutorial's current task; null between two tasks and while the chain is off.</summary>
    public TutorialQuest? TutorialTask => TutorialQuestSystem.listQuest.Find(task => task.isActive);

    /// <summary>Saves the tasks before one as claimed, and starts the chain. The variant that has it must be switched on.</summary>
    public void ResumeTutorialAt(int task, float progress = 0f)
    {
        for (var number = 1; number < task; number++) new SaveableVariable<int>($"TutorialQuest_isClaimed{number}").value = 1;
        new SaveableVariable<float>($"TutorialQuest_currentValue{task}").value = progress;
        EventManager.Rise(EventManager.FishSell, new FishComponent());
    }
}
