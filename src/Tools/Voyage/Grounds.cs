namespace Ropewake.Tools.Voyages;

/// <summary>The schools that the boat can get to, and what it can expect of them.</summary>
internal sealed class Grounds(Harbour game, Chart chart, Weather weather)
{
    /// <summary>A fish that takes longer than this is left for later.</summary>
    private const float LongestFight = 90f, EasyQuestFight = 10f, HardestQuestFight = 300f;
    private const float SecondsBetweenBites = 4f;
    private const float ShareWhileChasing = 0.65f;
    private const float ApproachSeconds = 1f;
    private const float SellingSeconds = 2f;

    private readonly Filter spawners = Filter.Of<FishSpawnerComponent>().With<InitializedMarker>();
    private readonly Dictionary<Entity, Ground> known = [];
    private readonly List<Ground> biters = [];

    public List<Ground> Open { get; } = [];

    /// <summary>Of the biters that swim in schools: a lone one can be kept away from.</summary>
    public float WorstBite => biters.Where(ground => ground.Stock > 1).Select(ground => ground.Fish.damage).DefaultIfEmpty().Max();

    public void Survey()
    {
        Open.Clear();
        biters.Clear();
        foreach (var spawner in spawners)
        {
            if (!known.TryGetValue(spawner, out var ground)) known[spawner] = ground = new Ground(spawner);
            if (!chart.CanReach(ground.Position)) continue;
            ground.Look();
            ground.Vigour = weather.VigourAt(ground.Position);
            if (weather.IsThawing && chart.SeaAt(ground.Position).IsWinter) continue;
            if (ground.Stock > 0 && ground.Fish.damage > 0f) biters.Add(ground);
            if (ground.IsInSeason && ground.Fish.size <= game.Boat.cargo && IsWithinPower(ground)) Open.Add(ground);
        }
    }

    /// <summary>The time with ropes on so many of a school's fish.</summary>
    public float SecondsToLand(Ground ground, int count)
    {
        var (crew, ropesEach) = (BoatStats.GetCrewSize(), BoatStats.GetTeamBuilding());
        var power = BoatStats.GetPower() * ground.Vigour;
        if (ground.Fish.season == FishSeason.winter) power *= BoatStats.Factor(Attributes.instance.iceFishingPower.value);
        if (ground.Fish is { behaviorType: FishBehaviorType.escaper, activeState.speed: > 1f }) power *= ShareWhileChasing;
        return Math.Max(count * ground.Fish.health / (power * Math.Min(crew, count * ropesEach)), ground.Fish.minTimeCatching);
    }

    /// <summary>What so many fish take, short of the way there: closing in, landing them and their share of a trip home.</summary>
    public float SecondsFor(Ground ground, int count)
    {
        var tripHome = SellingSeconds + 1.5f * chart.FromBase(ground.Position) / game.Boat.speed;
        return ApproachSeconds + SecondsToLand(ground, count) + tripHome * count * ground.Fish.size / game.Boat.cargo;
    }

    /// <summary>The health that the boat can expect to lose in landing so many, to them and to their neighbours.</summary>
    public float Harm(Ground ground, int count)
    {
        var bites = 0f;
        foreach (var other in biters)
            if (other.Position.FlatDistance(ground.Position) < other.Fish.detectionRadius + other.PatrolArea + ground.PatrolArea)
                bites += other.Fish.damage * (other.Stock + 1) / 2f;
        return bites * (1f - Attributes.instance.hullArmor.value / 100f) * (0.5f + SecondsToLand(ground, count) / SecondsBetweenBites);
    }

    /// <summary>How much of something a minute's fishing brings, in the best sea for it and caring for nothing else.</summary>
    public float IncomeOf(Func<Ground, float> amount) =>
        Open.Where(ground => amount(ground) > 0f).GroupBy(ground => chart.SeaAt(ground.Position).Number)
            .Select(sea => IncomeFrom(sea, amount)).DefaultIfEmpty().Max();

    // A hard quest is put off while the boat is still growing into its sea, but it is done before the next sea opens.
    private bool IsWithinPower(Ground ground)
    {
        if (!ground.Fish.questCost.availableOnlyOnQuest) return SecondsToLand(ground, 1) <= LongestFight;

        var level = game.LevelOf(StatType.level);
        var outgrown = level > chart.SeaAt(ground.Position).Number || level >= SeaMap.Seas.Count;
        var urgency = outgrown ? 1f : MathF.Pow(game.Assets.Boat.Exp.Value / Balance.GetMoneyPrice(StatType.level), 4f);
        return SecondsToLand(ground, 1) <= Scalar.Lerp(EasyQuestFight, HardestQuestFight, urgency);
    }

    private float IncomeFrom(IEnumerable<Ground> sea, Func<Ground, float> amount)
    {
        const int Handful = 3;
        var (income, secondsLeft) = (0f, 45f);
        foreach (var ground in sea.OrderByDescending(ground => amount(ground) / SecondsFor(ground, Handful)))
        {
            var secondsEach = SecondsFor(ground, Handful) / Handful;
            var fish = Math.Min(ground.FishPerMinute, secondsLeft / secondsEach);
            (income, secondsLeft) = (income + fish * amount(ground), secondsLeft - fish * secondsEach);
        }

        return income;
    }
}
