namespace Ropewake.Game.Economy;

/// <summary>Estimates what the player earns in a minute with the boat as it stands, by simulating trips over the spawners.</summary>
/// <param name="Exp">The boat's experience, which only the simulation mode writes.</param>
public sealed partial class ResourceIncomeHelper(BoatCurrentExp Exp) : Behaviour, IUpdate
{
    private const int FramesBetweenEstimates = 300;
    private const int FrameOfEstimate = 200;

    /// <summary>A fish that would keep one rope busy for longer is nobody's income.</summary>
    private const float LongestCatch = 120f;

    /// <summary>Fish that one rope lands within this many seconds keep the whole crew busy.</summary>
    private const float QuickCatch = 3f;

    /// <summary>The ways to the spawners are checked over so many frames before each estimate.</summary>
    private const int SurveyFrames = 100;

    private static readonly RunLocal<ResourceIncomeHelper?> Registered = new();

    /// <summary>Income per minute, in the wallet's order. Null until the first estimate.</summary>
    public Cost[]? cachedPrice;

    public float cachedExp;

    /// <summary>Multiplies the production of every mine.</summary>
    public float MinesKoef = 1f;

    private readonly Filter spawnersFilter = Filter.Of<FishSpawnerComponent>().With<SpawnTimeComponent>();
    private readonly Filter bases = Filter.Of<BaseComponent>();
    private readonly Filter mines = Filter.Of<MineComponent>();
    private readonly OrderedDictionary<int, spawnerData> records = [];
    private readonly SpawnerSurvey survey = new();

    public static ResourceIncomeHelper instance => Registered.Value!;

    private Vector3? Home => bases.TryFirst(out var first) ? first.Get<BaseComponent>().transform.Position : null;

    /// <summary>The amount of the last entry of a currency, or 0.</summary>
    public static float GetRes(ReadOnlySpan<Cost> costs, Currency.Type type)
    {
        for (var i = costs.Length - 1; i >= 0; i--)
            if (costs[i].type == type) return costs[i].value;
        return 0f;
    }

    public void Update()
    {
        var framesLeft = FrameOfEstimate - Time.Frame % FramesBetweenEstimates;
        if (framesLeft is > 0 and <= SurveyFrames) Survey(first: framesLeft - 1);
        if (framesLeft == 0)
        {
            CalcGPS();
            if (cachedPrice is not null) IAPs.instance?.FollowIncome(cachedPrice);
        }

        if (botEnabled && Time.Frame % botCountFrame == botCountFrame - 1) fakeUpdate(botTimeScale);
    }

    /// <summary>Makes a new estimate. The old one stays if there are fish to catch but no base to sell them at.</summary>
    public void CalcGPS()
    {
        if (!TryBuildRecords()) return;

        var estimate = new Cost[Currency.currencies.Value.Count];
        var next = 0;
        foreach (var (type, _) in Currency.currencies.Value)
            estimate[next++] = new Cost(type, CalcPredictiveResource(records, new ExtensionResourceType(type)) + MinedEachMinute(type));

        cachedPrice = estimate;
        cachedExp = CalcPredictiveResource(records, new ExtensionResourceType(Currency.Type.Money, isExp: true));
    }

    protected override void OnCreate() => Registered.Value ??= this;

    // Charting the seas takes a moment, which belongs behind the loading screen.
    protected override void OnStart() => _ = NavigationSurface.Current.Chart;

    private static spawnerData Record(Entity entity, SpawnerSurvey.Entry fish)
    {
        ref var spawner = ref entity.Get<FishSpawnerComponent>();
        var power = BoatStats.GetPower();
        var team = (int)BoatStats.GetTeamBuilding();
        var allHands = Math.Max(Math.Min((int)BoatStats.GetCrewSize(), spawner.fishNormalCount), team);
        var ropes = team + Scalar.Clamp01(QuickCatch / (fish.Health / power)) * (allHands - team);
        var fishingTime = fish.Health / (power * ropes);
        var time = entity.Get<SpawnTimeComponent>().time;
        return new spawnerData
        {
            cost = fish.Cost,
            exp = fish.Exp,
            partTime = Math.Min(fishingTime / time, 1f),
            time = time,
            normalCount = spawner.fishNormalCount,
            fishingTime = fishingTime,
            maxFishingTime = fishingTime * Math.Min(BoatStats.GetCargo() / fish.Size, spawner.fishNormalCount),
            size = fish.Size,
            pos = spawner.transform.Position,
            provider = spawner.provider,
        };
    }

    // A spawner that was switched off in this frame is still in the filter.
    private bool IsWithinPower(Entity spawner) =>
        spawner.Has<FishSpawnerComponent>() && survey[spawner].Health / BoatStats.GetPower() <= LongestCatch;

    private void Survey(int first)
    {
        if (Home is not { } home) return;
        for (var i = first; i < spawnersFilter.Count; i += SurveyFrames)
            if (IsWithinPower(spawnersFilter[i])) survey.CheckWay(spawnersFilter[i], home);
    }

    private bool TryBuildRecords()
    {
        records.Clear();
        foreach (var entity in spawnersFilter)
        {
            if (!IsWithinPower(entity)) continue;
            if (Home is not { } home) return false;
            if (survey.HasWay(entity, home)) records.Add(entity.Id, Record(entity, survey[entity]));
        }

        return true;
    }

    private float MinedEachMinute(Currency.Type type)
    {
        var sum = 0f;
        foreach (var entity in mines)
        {
            ref var mine = ref entity.Get<MineComponent>();
            if (mine.mineCurrencyType == type) sum += mine.inHours ? mine.income.value / TimeSpan.MinutesPerHour : mine.income.value;
        }

        return sum;
    }
}
