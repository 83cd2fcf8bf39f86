namespace Ropewake.Game.Services;

/// <summary>Switches its own object by an experiment's answer, once the experiments are ready.</summary>
/// <param name="toggle">Whether an answer of "on" inverts the object's state, instead of the answer setting an exact one.</param>
/// <param name="exactStateForCohorB">The state for "on"; "off" gives the opposite.</param>
public sealed class ABGameObjectToggle(ABGameObjectToggle.ABTestVariant test, bool toggle, bool exactStateForCohorB) : Behaviour
{
    /// <summary>Sixteen slots for variants, of which only the last answers "on".</summary>
    public enum ABTestVariant
    {
        Slot0, Slot1, Slot2, Slot3, Slot4, Slot5, Slot6, Slot7, Slot8, Slot9, Slot10, Slot11, Slot12, Slot13, Slot14, AlwaysOn,
    }

    public bool bInited { get; private set; }

    public void Apply()
    {
        var isOn = test == ABTestVariant.AlwaysOn;
        if (bInited || (toggle && !isOn)) return;

        // First, because activating the object may create this behaviour, which applies it again.
        bInited = true;
        Owner.SetActive(toggle ? !Owner.IsActive : exactStateForCohorB == isOn);
    }

    protected override void OnCreate()
    {
        if (ABTestingSystem.isReady) Apply();
        else ABTestingSystem.OnTestsReadyToUse += Apply;
    }
}

/// <summary>Gives its object a state, once, if its variant's answer is "on".</summary>
public sealed class ABDisabler(ABDisabler.ABDisablerVariants switchObject, bool state) : Behaviour, IUpdate
{
    public enum ABDisablerVariants
    {
        Bots,
        Mines,
        AlwaysOn,
    }

    public bool bInited { get; private set; }

    public void Update()
    {
        if (bInited || switchObject != ABDisablerVariants.AlwaysOn) return;
        bInited = true;
        Owner.SetActive(state);
    }
}
