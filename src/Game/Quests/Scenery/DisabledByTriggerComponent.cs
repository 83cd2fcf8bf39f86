/*
 * Keeps scenery in one of two states according to a saved flag. The provider creates the flag and
 * applies it at creation; TriggerDisabler later sets it and calls SetBehavioursState again, so a
 * restart finds the same state.
 */
namespace Ropewake.Game.Quests;

/// <summary>Things that a <see cref="TriggerDisabler"/> switches on and off for good.</summary>
public struct DisabledByTriggerComponent()
{
    public string guid = "";
    public string triggerGuid = "";
    public SceneObject[] enableGameObjects = [];
    public SceneObject[] disableGameObjects = [];
    public Behaviour[] enableBehaviours = [];
    public Behaviour[] disableBehaviours = [];
    public MeshRenderer[] enableRenderers = [];
    public MeshRenderer[] disableRenderers = [];
    public SavableBool activated = null!;

    /// <summary>
    /// Before the trigger fires, the enable lists are held off and the disable lists on; afterwards
    /// the reverse. The flag must have been created first.
    /// </summary>
    public readonly void SetBehavioursState()
    {
        var fired = activated.Value;
        foreach (var behaviour in enableBehaviours) behaviour.Enabled = fired;
        foreach (var behaviour in disableBehaviours) behaviour.Enabled = !fired;
        foreach (var renderer in enableRenderers) renderer.Enabled = fired;
        foreach (var renderer in disableRenderers) renderer.Enabled = !fired;
        foreach (var thing in enableGameObjects) thing.SetActive(fired);
        foreach (var thing in disableGameObjects)
        {
            // Still listed, the object could be switched off by QuestToggleInitializer although
            // its trigger has not fired.
            if (thing.Find<QuestGameObjectToggle>() is { } toggle) QuestToggleInitializer.Toggles.Remove(toggle);
            thing.SetActive(!fired);
        }
    }
}

public sealed class DisabledByTriggerProvider(DisabledByTriggerComponent data) : Provider<DisabledByTriggerComponent>(data)
{
    protected override void OnCreate()
    {
        // Both guids are part of the save key, so changing either one forgets that the group was
        // switched.
        Data.activated = new SavableBool($"DisabledByTrigger_{Data.guid}_{Data.triggerGuid}");
        Data.SetBehavioursState();
    }
}
