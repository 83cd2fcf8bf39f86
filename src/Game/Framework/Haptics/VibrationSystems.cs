namespace Ropewake.Game.Framework;

// The game ships without a library of vibration patterns, so these three hold their assets and play nothing.

public sealed class VibrationSystem(HapticsEvent requests) : LateSystem
{
    public HapticsEvent hapticsEvent => requests;
    public bool PluginNotExist => true;

    public override void OnUpdate(float deltaTime) { }
}

public sealed class CustomVibrationSystem(VariableHapticsDictionary.HapticsDictionary patterns) : LateSystem
{
    public VariableHapticsDictionary.HapticsDictionary eventsDictionary => patterns;
    public bool PluginNotExist => true;

    public override void OnUpdate(float deltaTime) { }
}

public sealed class EnableVibrationSystem(GlobalVariable<bool> vibration) : UpdateSystem
{
    public GlobalVariable<bool> enableVibration => vibration;

    public override void OnUpdate(float deltaTime) { }
}
