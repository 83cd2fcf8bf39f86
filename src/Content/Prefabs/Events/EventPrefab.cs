/*
 * Builds a root for each event entry, with its windows, its button and a centrepiece, and lets
 * EventSeason drive the rest. When the season begins, the centrepiece is shown and the festivities
 * are built; when it ends, the button is hidden, the schools are disbanded and the festivities
 * destroyed. The centrepiece joins the staged object and a mine on one site, and EventObject
 * receives the parts of both.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>All of a seasonal event: its object, its windows, and the schools and ornaments that are there only while it is live.</summary>
public static class EventPrefab
{
    private const float SignDistance = 19f;
    private const float ButtonHeight = 19f;

    /// <summary>What stands only while the event is live: built as it begins and destroyed as it ends.</summary>
    public const string FestivitiesName = "Festivities";

    /// <summary>
    /// The calendar must already hold every entry, which the constructor of EventAssets sees to.
    /// </summary>
    public static SceneObject All(Kit ui, EventAssets assets) =>
        new SceneObject("Events").With([.. EventEntry.All.Select(entry => Create(ui, entry, assets.Calendar[entry.Name].rewards))]);

    private static SceneObject Create(Kit ui, EventEntry entry, EventRewards rewards)
    {
        var (root, look) = (new SceneObject(entry.Name.ToString()), EventLook.Of(entry.Name));
        var season = root.Add(new EventSeason(entry.Name));
        EventWindows.AddTo(ui, entry, rewards, season);

        var centrepiece = root.AddChild(Centrepiece(ui, entry, look, rewards.quests));
        var button = Building.Button(ui, look.Kind, look.Icon, entry.Title, entry.Window);
        // Both handlers share this variable. Each beginning stores a newly built object in it, and
        // the ending relies on it being set, so a season must begin before it can end.
        SceneObject? festivities = null;
        season.Began += () =>
        {
            centrepiece.SetActive(true);
            festivities = root.AddChild(Festivities(ui, entry, look));
        };
        season.Ended += () =>
        {
            // The boat may be lying in the object's area, and will never be seen to leave it.
            button.Get<CanvasGroup>().SetShown(false);
            // The schools are found by searching the festivities, so this has to come before they
            // are destroyed.
            foreach (var school in festivities!.FindAll<FishSpawnerProvider>()) Schools.Disband(school.Entity);
            festivities!.Destroy();
        };
        return root;
    }

    /// <summary>
    /// A cosmetic is built once for each quest that grants it: if two quests name the same key, its
    /// factory runs with grants 0 and 1, and a key that no quest names yields nothing. The ornament
    /// itself starts inactive, while its holder, which carries the EventVisualReward, is left
    /// active.
    /// </summary>
    private static SceneObject Festivities(Kit ui, EventEntry entry, EventLook look) => new SceneObject(FestivitiesName)
        .With(SeaDressing.Create(look))
        .With([.. entry.Schools().Select(school => SpawnerPrefab.Create(ui, school))])
        .With([.. look.Cosmetics.SelectMany(cosmetic => Enumerable
            .Range(0, entry.Quests.Count(quest => quest.Cosmetic == cosmetic.Key))
            .Select(grant => new SceneObject(cosmetic.Key)
                .With(cosmetic.Value(SeaMap.Site(entry.Site), grant).Inactive())
                .With(new EventVisualReward { eventName = entry.Name, rewardKey = cosmetic.Key, grant = grant })))]);

    private static SceneObject Centrepiece(Kit ui, EventEntry entry, EventLook look, QuestsData book)
    {
        var site = SeaMap.Site(entry.Site);
        var area = Building.Area(site, look.Kind, ButtonHeight);
        var stages = new ObjectToCurrency();
        // Every stage's model is made now. The position in the list picks the model, so the first
        // entry gets Stage(0), while the value from the entry becomes the key.
        foreach (var (i, fromQuests) in entry.Stages.Index()) stages[fromQuests] = area.AddChild(Building.Model(look.Stage(i)));

        // The object's own ring serves the mine too, and its button floats as high.
        var mine = MinePrefab.Create(ui, entry.Mine, site, look.Hoard());
        // This relies on the mine having a part named Ring, and fails with a null reference if
        // that name changes.
        mine.FindNamed("Ring")!.SetActive(false);
        mine.Get<FloatingButtonTargetProvider>().Data.transform.LocalPosition = Vector3.UnitY * ButtonHeight;

        var gauge = ui.Gauge(out var fill, look.Color, 26f).Sized(124f, 26f).With(ui.OutlinedText(out var count, 16f).Stretched());
        // The hint starts out with the event's currency as its picture and is handed to
        // EventObject below.
        var sign = ui.Sign(ui.OutlinedText(out var level), ui.Row(2f, ui.Icon(out var hint, 34f, Currencies.Icon(entry.Currency)), gauge));
        area.AddChild(sign.InFront(site, SignDistance));

        return new SceneObject("Event object").With(area, mine).With(new EventObject
        {
            eventName = entry.Name,
            quests = book,
            stages = stages,
            currentLvlProgress = fill,
            currentLevelText = level,
            currentCountText = count,
            mineGO = mine,
            dataOutput = sign.Get<Canvas>(),
            collider = area.Get<Collider>(),
            mineCollider = mine.Get<Collider>(),
            interactImg = hint,
        });
    }
}
