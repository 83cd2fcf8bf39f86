namespace Ropewake.Game.World;

/// <summary>A bait in the water. It works once it carries <see cref="InitializedMarker"/>.</summary>
public struct BaitComponent
{
    public ItemType baitType;
    public SceneObject transform;
    public ParticleSystem workEffect;

    /// <summary>In minutes.</summary>
    public float workTime;

    /// <summary>When it was dropped, in UTC; the default value until it is set up.</summary>
    public DateTime spawnTime;

    public float workRadius;

    /// <summary>Seconds cut from a spawner's interval, or the amount added to each of a fish's costs.</summary>
    public float workPower;
}

public sealed class BaitProvider(BaitComponent bait) : Provider<BaitComponent>(bait);
