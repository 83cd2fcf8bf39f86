namespace Ropewake.Tools.Bench;

/// <summary>
/// The busiest sea that the game allows, on top of the whole map: more waking fish than can move at once, nearly all of them
/// in view, and a boat that circles among them with twenty rods at work while a dozen bots fish and carry.
/// </summary>
internal sealed class Crowd
{
    private const int Rods = 20;
    private const int Catchers = 8;
    private const int DeliveryBots = 4;
    private const int SchoolCount = 12;
    private const int FishPerSchool = 43;

    /// <summary>Enough to land a fish every second or so.</summary>
    private const int ExtraPowerLevels = 50;

    /// <summary>A hold that the trial does not fill.</summary>
    private const int CargoLevel = 120;

    /// <summary>Well beyond the distance at which fish wake.</summary>
    private const float Far = 200f;

    private const float CircleRadius = 8f;
    private const float SecondsPerCircle = 12f;

    private static readonly Vector2 SchoolSpacing = new(30f, 22f);

    private readonly Harbour game;
    private readonly Vector3 centre;
    private readonly Filter wakingFish = Filter.Of<FishComponent>().With<ActiveMarker>().With<CloseMarker>();
    private readonly Filter shownFish = Filter.Of<FishAnimationSystem.FishAnimationRuntimeComponent>();
    private readonly Filter busyRods = Filter.Of<FishingRodComponent>().With<ActiveMarker>();

    /// <summary>Gathers the crowd in the sea that the boat's level has opened last.</summary>
    public Crowd(Harbour game)
    {
        this.game = game;
        var sea = SeaMap.Sea(game.LevelOf(StatType.level));
        centre = sea.SpotsOf(SpotKind.School).MaxBy(spot => SeaMap.Coast.Clearance(spot.Centre))!.Centre.AtHeight();
        game.Teleport(centre);
        AddSchools(sea);
    }

    public int MovingFish => Math.Min(wakingFish.Count, FishMovingSystem.ACTIVE_FISH_COUNT);
    public int FishInView => shownFish.Count;
    public int BusyRods => busyRods.Count;

    /// <summary>A stage with the crew and the hold that the crowd needs, and no bots yet.</summary>
    public static Stage Outfitted(Stage stage) => stage with
    {
        Prepare = game =>
        {
            stage.Prepare!(game);
            game.SetLevel(StatType.crewSize, Rods);
            game.SetLevel(StatType.power, game.LevelOf(StatType.power) + ExtraPowerLevels);
            game.SetLevel(StatType.cargo, CargoLevel);
            game.SetLevel(StatType.catcherBotCount, 0);
            game.SetLevel(StatType.deliveryBotCount, 0);
        },
    };

    /// <summary>The bots leave the slipway one a frame.</summary>
    public void HireBots()
    {
        game.SetLevel(StatType.catcherBotCount, Catchers);
        game.SetLevel(StatType.deliveryBotCount, DeliveryBots);
    }

    public void DoubleTheFarFish()
    {
        var far = School.All.Where(school => Vector2.Distance(school.Spot.Centre, centre.Flat()) > Far);
        foreach (var school in far) AddFullSchool(school.Row, school.Spot.Centre.AtHeight());
    }

    /// <summary>Drags the stick for the next frame.</summary>
    public void Steer() => game.HoldJoystick(Heading());

    /// <summary>Where the stick should point to keep to the circle. It also keeps the boat from sinking or freezing.</summary>
    public Vector2 Heading()
    {
        if (!game.IsAfloat) throw new InvalidOperationException("The boat sank.");
        if (game.Assets.Boat.Health.Value < game.Boat.health / 2f) game.Assets.Boat.Health.Value = game.Boat.health;

        var (across, along) = Math.SinCos(Time.Elapsed / SecondsPerCircle * Math.Tau);
        var goal = centre.Flat() + new Vector2((float)across, (float)along) * CircleRadius;
        return (goal - game.BoatPosition.Flat()) / CircleRadius;
    }

    private void AddSchools(Sea sea)
    {
        var rows = School.All
            .Where(school => school.Sea == sea && school is { Spot.Kind: SpotKind.School, Row.Bubble: false })
            .Where(school => school.Fish.behaviorType is not (FishBehaviorType.withoutMovement or FishBehaviorType.attacker))
            .Select(school => school.Row).Distinct().ToList();
        for (var i = 0; i < SchoolCount; i++)
        {
            var place = new Vector2(i % 4 - 1.5f, i / 4 - 0.7f) * SchoolSpacing;
            AddFullSchool(rows[i % rows.Count] with { Count = FishPerSchool, Seconds = 1 }, centre + place.AtHeight());
        }
    }

    // The map's own school of that kind has the same key in the save, and this one must not take after it.
    private void AddFullSchool(SchoolRow row, Vector3 position)
    {
        ref var timing = ref game.AddSchool(row, position).Get<SpawnTimeComponent>();
        (timing.fishCurrentCount, timing.time) = (row.Count, row.Seconds);
    }
}
