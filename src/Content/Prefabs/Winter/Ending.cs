namespace Ropewake.Content.Prefabs;

/// <summary>
/// Plays the ship's flight once the last quest is finished. It counts as seen only when it is over, so one that is cut short
/// by quitting is played again.
/// </summary>
public sealed class Ending : Behaviour, IUpdate
{
    /// <summary>Lets the quest's window close and its reward fly first.</summary>
    private const float PauseSeconds = 1f;

    private readonly Filter boats = Filter.Of<BoatComponent>().With<ActiveMarker>();
    private readonly SavableBool seen = new("Ending_Seen");
    private readonly Quest lastQuest;
    private readonly EndingScreen screen;
    private readonly ShipFlight flight;
    private List<SceneObject> arrows = [];
    private bool isDue;
    private float waited;

    private Ending(GameAssets assets, SceneObject site)
    {
        lastQuest = assets.Quests.Book.Quests.Single(quest => quest.winterResist);
        screen = new EndingScreen(assets.Ui);
        flight = new ShipFlight(site, screen.Say, Finish);
    }

    private static FishingSystem Fishing => Run.Current.Systems.Get<FishingSystem>();

    public static SceneObject Create(GameAssets assets)
    {
        var site = new SceneObject("ship").At(SeaMap.Site("ship").Position.AtHeight());
        return site.With(new Ending(assets, site));
    }

    public void Update()
    {
        if (!isDue || Steering.IsLocked || !boats.TryFirst(out var boat)) return;
        if ((waited += Time.Delta) >= PauseSeconds) Begin(boat.Get<BoatComponent>().transform);
    }

    protected override void OnStart()
    {
        lastQuest.OnFinished += _ => isDue = true;
        isDue = lastQuest.QuestFinished && !seen.Value;
        if (lastQuest.QuestFinished && seen.Value) flight.Hover();
    }

    private void Begin(SceneObject boat)
    {
        isDue = false;
        Spotlight.Take(this, boat, Fishing);
        arrows = Filter.Of<GPSComponent>().ToList().ConvertAll(arrow => arrow.Get<GPSComponent>().transform);
        arrows.ForEach(arrow => arrow.SetActive(false));
        screen.Begin();
        flight.Play(boat);
    }

    private void Finish()
    {
        seen.Value = true;
        Run.Current.RequestFlush();
        Spotlight.Release(this, Fishing);
        arrows.ForEach(arrow => arrow.SetActive(true));
        screen.End();
    }
}
