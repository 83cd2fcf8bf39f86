namespace Ropewake.Game.Quests;

/// <summary>An area that fires once ever: when the boat first enters it after a quest is finished.</summary>
/// <param name="guid">Its key in the save, which no other trigger of any kind may have.</param>
public abstract class QuestTrigger(string guid, string questKey) : Behaviour, IContactListener
{
    private readonly SavableBool wasActivated = new("Trigger_" + guid);

    public string guid { get; } = guid;

    public string questKey { get; } = questKey;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || QuestsData.Instance?.GetQuestsDataByKey(questKey) is not { QuestFinished: true }) return;

        Fire();
        wasActivated.Value = true;
        Owner.SetActive(false);
    }

    protected sealed override void OnCreate()
    {
        if (!wasActivated.Value) return;

        Restore();
        Owner.SetActive(false);
    }

    protected abstract void Fire();

    /// <summary>At every start after the one in which it fired.</summary>
    protected virtual void Restore() { }
}

/// <summary>Switches the groups that name it.</summary>
public sealed class TriggerDisabler(string guid, string questKey) : QuestTrigger(guid, questKey)
{
    protected override void Fire()
    {
        foreach (var entity in Filter.Of<DisabledByTriggerComponent>())
        {
            if (!entity.Has<DisabledByTriggerComponent>()) continue;

            var group = entity.Get<DisabledByTriggerComponent>();
            if (group.triggerGuid != guid) continue;

            group.activated.Value = true;
            group.SetBehavioursState();
            entity.Remove<DisabledByTriggerComponent>();
        }
    }
}

/// <summary>Plays timelines one after another. They must not be on its own object, which it hides.</summary>
public sealed class TimelineTrigger(string guid, string questKey, params Timeline[] playableDirectors) : QuestTrigger(guid, questKey)
{
    /// <summary>What the timelines leave hidden.</summary>
    public SceneObject[] disableObjectRoot { private get; init; } = [];

    /// <summary>What the timelines leave shown.</summary>
    public SceneObject[] enableObjectRoot { private get; init; } = [];

    public bool playLastOnActivated { private get; init; }

    protected override void Fire()
    {
        var delay = 0f;
        foreach (var timeline in playableDirectors)
        {
            if (delay == 0f) timeline.Play();
            else Tween.After(delay, timeline.Play);
            delay += timeline.Duration;
        }
    }

    protected override void Restore()
    {
        foreach (var thing in disableObjectRoot) thing.SetActive(false);
        foreach (var thing in enableObjectRoot) thing.SetActive(true);
        if (playLastOnActivated && playableDirectors is [.., var last]) last.Play();
    }
}
