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
    private readonly Quest? lastQuest;
    private readonly EndingScreen screen;
    private readonly ShipFlight flight;
    private bool isDue;
    private float waited;

    private Ending(GameAssets assets, SceneObject site)
    {
        lastQuest = assets.Quests.Book.Quests.Find(quest => quest.winterResist);
        screen = new EndingScreen(assets.Ui);
        flight = new ShipFlight(site, screen.Say, Finish);
    }

    public static SceneObject Create(GameAssets assets)
    {
        var site = new SceneObject("ship").At(SeaMap.Site("ship").Position.AtHeight());
        return site.With(new Ending(assets, site));
    }

    public void Update()
    {
        if (!isDue || Steering.IsLocked || !boats.TryFirst(out var boat)) return;
        if ((waited += Time.Delta) >= PauseSeconds) Begin(ref boat.Get<BoatComponent>());
    }

    protected override void OnStart()
    {
        if (lastQuest is null) return;
        lastQuest.OnFinished += _ => isDue = true;
        isDue = lastQuest.QuestFinished && !seen.Value;
        if (lastQuest.QuestFinished && seen.Value) flight.Hover();
    }

    private void Begin(ref BoatComponent boat)
    {
        isDue = false;
        boat.invincibilityTimer = ShipFlight.Seconds + boat.invincibilityTime;
        Steering.Lock();
        screen.Begin();
        flight.Play(boat.transform);
    }

    private void Finish()
    {
        seen.Value = true;
        Run.Current.RequestFlush();
        Steering.Unlock();
        screen.End();
    }
}
