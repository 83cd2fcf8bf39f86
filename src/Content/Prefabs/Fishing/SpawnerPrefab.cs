/*
 * Turns each school into a spawner placed at its spot, with fish and countdown passed as
 * factories. The row gives counts and times, while the school gives patrol area and yields. All
 * supplies a boss factory for boss species and null for the rest, which makes Create fall back on
 * ordinary fish.
 */
namespace Ropewake.Content.Prefabs;

public static class SpawnerPrefab
{
    /// <summary>Just under the surface, where a fish is plainly seen.</summary>
    private const float Depth = -0.9f;

    private const int BubbleRadius = 70;

    public static SceneObject All(GameAssets assets) => new SceneObject("Schools").With([.. School.All.Select(school =>
        Create(assets.Ui, school, school.Species.Role == SpeciesRole.Boss ? () => BossPrefab.Create(assets, school) : null))]);

    /// <summary>A spawner that is switched on later in a run is stocked then.</summary>
    /// <param name="fish">In place of the ordinary fish of the school.</param>
    public static SceneObject Create(Kit ui, School school, Template? fish = null)
    {
        // Only the money part of the price feeds the two money figures below; the full yield is
        // passed separately.
        var (row, money) = (school.Row, new Price(school.Fish.baseCost)[Currency.Type.Money]);
        // Fish appear within a radius one unit short of the patrol limit: a patrol area of 20
        // gives a spawn radius of 19.
        var spawner = new SceneObject(school.Name).At(school.Spot.Centre.AtHeight(Depth)).With(
            new FishSpawnerProvider(new FishSpawnerComponent
            {
                spawnRadius = school.PatrolArea - 1,
                maxPatrolArea = school.PatrolArea,
                fishNormalCount = row.Count,
                timerShowRadius = BubbleRadius,
                fishAlwaysMoving = row.AlwaysMoving,
                pool = new EntityPool(),
                fishPrefab = fish ?? (() => FishPrefab.Create(school)),
                timerPrefab = () => FishOverlayPrefabs.Countdown(ui),
                resoursePerMinute = school.YieldPerMinute(),
                expPerMinute = school.Fish.exp * school.FishPerMinute,
                lvlOnMap = school.Sea.Number,
                questKey = row.QuestKey,
                questBotTarget = row.FlyerTarget is { } site ? new SceneObject(site).At(SeaMap.Site(site).Position.AtHeight()) : null,
            })
            {
                // Income per minute, beside the worth of a full school: at 5 money a fish, 4 fish
                // a minute and a count of 10, these are 20 and 50.
                moneyPredictive = money * school.FishPerMinute,
                moneyMax = money * row.Count,
            },
            new SpawnTimeProvider(new SpawnTimeComponent { guid = school.Guid, time = row.Seconds, startFishCount = row.Count }));
        return row.Bubble ? spawner.With(new PopUpTimerProvider()) : spawner;
    }
}
