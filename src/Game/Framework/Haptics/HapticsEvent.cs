/*
 * Names the patterns of vibration and gives each one, except None, a method that publishes it, so
 * that a caller needs no argument to ask for it.
 */
namespace Ropewake.Game.Framework;

public enum HapticTypes
{
    /// <summary>
    /// Being first, this has the value 0, so a HapticsSetup left at its default asks for Selection
    /// and not for None.
    /// </summary>
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Requests for a pattern of vibration.</summary>
public sealed class HapticsEvent(string name) : GlobalEvent<HapticTypes>(name)
{
    public void VibrationSelection() => Publish(HapticTypes.Selection);

    public void VibrationSuccess() => Publish(HapticTypes.Success);

    public void VibrationWarning() => Publish(HapticTypes.Warning);

    public void VibrationFailure() => Publish(HapticTypes.Failure);

    public void VibrationLightImpact() => Publish(HapticTypes.LightImpact);

    public void VibrationMediumImpact() => Publish(HapticTypes.MediumImpact);

    public void VibrationHeavyImpact() => Publish(HapticTypes.HeavyImpact);

    public void VibrationRigidImpact() => Publish(HapticTypes.RigidImpact);

    public void VibrationSoftImpact() => Publish(HapticTypes.SoftImpact);
}
