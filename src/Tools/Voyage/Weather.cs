namespace Ropewake.Tools.Voyages;

/// <summary>What the skipper makes of the cold.</summary>
internal sealed class Weather(Harbour game, Chart chart, Logbook log)
{
    /// <summary>A place is judged by how cold the boat would be after staying there this long.</summary>
    private const float StaySeconds = 240f;
    private const float FrozenShare = 0.5f, ThawedShare = 0.05f;
    private const double MinutesBetweenThaws = 45;

    private readonly TemperatureSystem thermometer = game.Run.Systems.Get<TemperatureSystem>();
    private double lastThaw = -MinutesBetweenThaws;

    /// <summary>The boat keeps to the summer seas until it is warm again.</summary>
    public bool IsThawing { get; private set; }

    /// <summary>Whether the boat would freeze in most of the farthest sea that is open.</summary>
    public bool IsBiting { get; private set; }

    public void Update()
    {
        var schools = SeaMap.Sea(Math.Min(game.LevelOf(StatType.level), SeaMap.Seas.Count)).Spots;
        IsBiting = schools.Count(spot => ColdPerSecondAt(spot.Centre.AtHeight()) > 0f) > schools.Count / 2;

        // There is no point in running from the cold with the last quest, which ends it, in hand.
        var pressingOn = game.LastQuest.QuestStarted;
        var needsThawing = game.Frozen > FrozenShare && log.Minutes - lastThaw >= MinutesBetweenThaws;
        IsThawing = !pressingOn && (IsThawing ? game.Frozen > ThawedShare : needsThawing);
        if (IsThawing) lastThaw = log.Minutes;
    }

    public float VigourAt(Vector3 point)
    {
        var cold = game.Assets.Boat.ColdDamage.Value + StaySeconds * ColdPerSecondAt(point);
        return MathF.Pow(Balance.GetFrozenEfficiency(cold), 1.75f);
    }

    private float ColdPerSecondAt(Vector3 point) =>
        chart.SeaAt(point).IsWinter && !game.Boat.hasWinterResist.Value ? Cold.NetRate(thermometer.TemperatureAt(point)) : 0f;
}
