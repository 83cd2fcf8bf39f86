namespace Ropewake.Game.World;

/// <summary>One crew member's rope: ready with <see cref="InitializedMarker"/>, on a fish with <see cref="ActiveMarker"/>.</summary>
public struct FishingRodComponent
{
    public SoundClip? rodSound;
    public RopeThrower ropeThrower;
    public PositionConstraint positionConstraint;
}

public sealed class FishingRodProvider(FishingRodComponent rod) : Provider<FishingRodComponent>(rod);
