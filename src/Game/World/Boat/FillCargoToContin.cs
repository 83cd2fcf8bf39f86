namespace Ropewake.Game.World;

/// <summary>The wall round the starting cove, which sinks for good once the boat has carried its first catches.</summary>
public sealed class FillCargoToContin(GlobalVariable<float> currentCargo, SceneObject gate) : Behaviour
{
    public const string StoreKey = "StartWall";
    public const int CargoNeeded = 3;

    private const float SunkHeight = -50f;
    private const float SinkSeconds = 3f;

    private IDisposable? disposable;

    /// <summary>Raised when the player opens the wall, not when it is found open at the start.</summary>
    public event Action? Opened;

    public static bool IsOpen => Store.Current.GetInt(StoreKey) == 1;

    protected override void OnStart()
    {
        // Found open, it must not bar the first ways of the run while it sinks.
        if (IsOpen) gate.Position = gate.Position.WithY(SunkHeight);
        else disposable = currentCargo.Subscribe(_ => OnCargoChanged());
    }

    private void OnCargoChanged()
    {
        if (currentCargo.Value < CargoNeeded && !IsOpen) return;
        Store.Current.SetInt(StoreKey, 1);
        Open();
        Opened?.Invoke();
    }

    private void Open()
    {
        gate.MoveToHeight(SunkHeight, SinkSeconds).Eased(Ease.InQuad);
        disposable?.Dispose();
        disposable = null;
    }
}
