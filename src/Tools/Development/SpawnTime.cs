/*
 * Repeats a spawn at a fixed interval and keeps the moment of the last one in the store, under the
 * timer's guid. OnCreate takes up the stored moment, Update measures the time gone by since then,
 * and Spawn starts the next interval.
 */
namespace Ropewake.Tools.Development;

/// <summary>The prototype of a stored respawn timer.</summary>
public sealed class SpawnTime : Behaviour, IUpdate
{
    public SpawnTime(int time, string guid = "")
    {
        (this.time, this.guid) = (time, guid);
        if (guid.Length == 0) GenerateID();
    }

    public string guid { get; private set; }

    /// <summary>Seconds from one spawn to the next.</summary>
    public int time { get; private set; }

    /// <summary>A local date in its packed binary form, as a decimal number.</summary>
    public string lastSpawnTime { get; private set; } = "";

    private static string PackedNow => TextForm.Write(Time.UtcNow.ToLocalTime().ToBinary());

    /// <summary>
    /// Both moments are in UTC, so the local offset cancels out. It needs a parsable lastSpawnTime,
    /// which OnCreate provides.
    /// </summary>
    private double SecondsSinceSpawn =>
        (Time.UtcNow - DateTime.FromBinary(TextForm.Read<long>(lastSpawnTime)).ToUniversalTime()).TotalSeconds;

    public void Spawn() => Store.Current.SetString(guid, lastSpawnTime = PackedNow);

    public void GenerateID() => guid = Guid.NewGuid().ToString();

    /// <summary>
    /// Works in place: 5 becomes 300, and a second call makes it 18000.
    /// </summary>
    public void ToMinutes() => time *= (int)TimeSpan.SecondsPerMinute;

    public void ToHours() => time *= (int)TimeSpan.SecondsPerHour;

    public void Difference()
    {
        var travelTime = new DateTime(2020, 6, 13, 22, 47, 0) - new DateTime(2020, 6, 12, 18, 32, 0);
        Log.Info($"travelTime: {travelTime}");
        Log.Info(TextForm.Write(travelTime.TotalSeconds));
        // The span is 28 h 15 min, or 101700 seconds; a time of 3600 gives 28.25 intervals.
        Log.Info(TextForm.Write(travelTime.TotalSeconds / time));
    }

    public void Update()
    {
        // However many intervals have passed, one spawn follows and the count restarts from now.
        if (SecondsSinceSpawn >= time) Spawn();
    }

    protected override void OnCreate()
    {
        Log.Info(Store.Current.Has(guid) ? "Loaded data" : "No data to load");
        // With nothing stored the interval starts now, and the store stays untouched until the
        // first Spawn.
        lastSpawnTime = Store.Current.GetString(guid, PackedNow);
    }
}
