namespace Ropewake.Game.World;

/// <summary>What ropes need of a fish. Most fish never meet a rope, so it is built when first asked for.</summary>
public sealed class FishRigging(Func<(DollProvider Doll, PinPoints Pins)> build)
{
    private (DollProvider Doll, PinPoints Pins)? built;

    public DollProvider Doll => (built ??= build()).Doll;
    public PinPoints Pins => (built ??= build()).Pins;

    /// <summary>Unties every rope and puts the body back on the fish.</summary>
    public void Reset()
    {
        built?.Pins.ResetPins();
        built?.Doll.Owner.LocalPosition = Vector3.Zero;
    }
}
