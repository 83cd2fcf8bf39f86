namespace Ropewake.Game.World;

/// <summary>A spawner's clock and head count, which are all that is saved of it.</summary>
public struct SpawnTimeComponent
{
    /// <summary>A spawn bait has shortened <see cref="time"/> in this run.</summary>
    public bool timeBoosted;

    /// <summary>Both storage keys derive from it, so it must never change.</summary>
    public string guid;

    /// <summary>Seconds from one fish to the next.</summary>
    public int time;

    private int _fishCurrentCount;

    /// <summary>Seconds left until the next fish.</summary>
    public float elapsedTime;

    public int elapsedTimeRounded;

    /// <summary>The fish that are there on the very first start.</summary>
    public int startFishCount;

    /// <summary>The number of live fish; setting it stores it.</summary>
    public int fishCurrentCount
    {
        readonly get => _fishCurrentCount;
        set => Store.Current.SetInt(CountKey, _fishCurrentCount = value);
    }

    /// <summary>The stored UTC ticks of the last spawn; empty for a spawner that has never run.</summary>
    public readonly string last
    {
        get => Store.Current.GetString(guid);
        set => Store.Current.SetString(guid, value);
    }

    private readonly string CountKey => guid + "i";

    internal void LoadCount() => _fishCurrentCount = Store.Current.GetInt(CountKey);
}

public sealed class SpawnTimeProvider : Provider<SpawnTimeComponent>
{
    public SpawnTimeProvider(SpawnTimeComponent timing) : base(timing)
    {
        if (string.IsNullOrEmpty(timing.guid)) GenerateID();
    }

    public void GenerateID() => Data.guid = Guid.NewGuid().ToString();

    public void ToMinutes() => Data.time *= (int)TimeSpan.SecondsPerMinute;

    public void ToHours() => Data.time *= (int)TimeSpan.SecondsPerHour;

    protected override void OnCreate() => Data.LoadCount();
}
