namespace Ropewake.Game.World;

/// <summary>Marks the bone boss.</summary>
public struct DeboostFishComponent
{
    /// <summary>Null until the boss has been linked.</summary>
    public WeaknessesChannel? channel;
}

/// <summary>Links its fish to the channel as soon as the shrine's window has made its rows.</summary>
public sealed class DeboostFishProvider(WeaknessesChannel weaknessesChannel) : Provider<DeboostFishComponent>, IUpdate
{
    private bool isSetuped;

    public void Update()
    {
        if (isSetuped || weaknessesChannel.weaknesses.Count == 0) return;
        isSetuped = true;
        SetUpChannel();
    }

    public void SetUpChannel()
    {
        weaknessesChannel.InitFish(Entity);
        Data.channel = weaknessesChannel;
    }
}
