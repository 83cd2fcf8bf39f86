namespace Ropewake.Game.Framework;

/// <summary>
/// The hub through which static code reaches the shared global variables. Each feature declares its own fields, beside
/// their types, in another piece of this class.
/// </summary>
public sealed partial class Variables : Behaviour
{
    private static readonly RunLocal<Variables> Registered = new();

    /// <summary>Null until the main scene has come alive.</summary>
    public static Variables instance => Registered.Value;

    protected override void OnCreate()
    {
        if (instance is null) Registered.Value = this;
        else Owner.Destroy();
    }
}
