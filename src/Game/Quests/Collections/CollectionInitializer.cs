/*
 * Writes the texts, claim states and alarm mark of the collections window from global variables
 * holding levels, counts and claim flags. Fill goes through the pages, leaving each heading to
 * FillPage and each row to FillRow, and puts an InitializedMarker on what it has filled. Groups,
 * levels and pages are matched by position alone, so their orders must agree. Then the first
 * group's name is published, and the button is hidden if the introduction flag is 0.
 */
namespace Ropewake.Game.Quests;

/// <summary>Fills the collections window, once a run, and keeps its button off until the collections have been introduced.</summary>
/// <param name="collectionLevels">The level of each group.</param>
/// <param name="doneLevels">Whether each row has been claimed, counted through all groups.</param>
public sealed class CollectionInitializer(
    GlobalVariable<List<int>> collectionLevels,
    IReadOnlyList<GlobalVariable<bool>> doneLevels,
    GlobalVariable<int> collectionShrimpCount,
    GlobalVariable<int> collectionFishSmallCount,
    GlobalVariable<int> collectionFishSmallEnemyCount,
    GlobalVariable<int> collectionFishBigCount,
    GlobalVariable<int> collectionFishBigEnemyCount,
    GlobalEvent<string> collectionEvents) : Initializer
{
    public const string IntroducedKey = "collectionsTutorial";

    private const string FirstGroup = "shrimp";

    private readonly Filter windowFilter = Filter.Of<CollectionsComponent>().With<DDECollections>();
    private readonly Filter buttonFilter = Filter.Of<BtnComponent>().With<CollectionsBtnMarker>();

    public override void OnInitialize()
    {
        Fill(windowFilter.First);
        collectionEvents.Publish(FirstGroup);
        if (Store.Current.GetInt(IntroducedKey) == 0) buttonFilter.First.Get<BtnComponent>().Hide();
    }

    private static void FillPage(in CollectionDescriptionComponent page, Description group, int level, int count)
    {
        page.fishName.Text = group.name[0];
        page.fishSize.Text = group.size[0];
        page.collectionCurrentLevel.Text = TextForm.Write(level);
        // The target shown is that of the next level: with targets 10, 25 and 60, level 1 and a
        // count of 12 give "12/25". At level 3 no target is left, so the count stands alone.
        page.collectionFishCurrentNextCount.Text = level < group.level.Count ? $"{count}/{group.targetValue[level]}" : $"{count}";
        page.canvasGroup.SetShown(false);
    }

    private static void FillRow(in CollectionsLevelComponent row, Description group, int index, bool done, bool due)
    {
        row.description.Text = group.powerUpDescription[index];
        row.level.Text = TextForm.Write(group.level[index]);
        row.doneMarker.SetActive(done);
        // A row that is not due keeps the colour and button state it came with.
        if (due) (row.collectText.Color, row.collectButton.Interactable) = (Color.White, true);
    }

    private void Fill(Entity entity)
    {
        var (window, table) = (entity.Get<CollectionsComponent>(), entity.Get<DDECollections>());
        (Description Group, int Count)[] groups =
        [
            (table.shrimp, collectionShrimpCount.Value),
            (table.fishSmall, collectionFishSmallCount.Value),
            (table.fishSmallEnemy, collectionFishSmallEnemyCount.Value),
            (table.fishBig, collectionFishBigCount.Value),
            (table.fishBigEnemy, collectionFishBigEnemyCount.Value),
        ];

        // Runs on across pages, since doneLevels is one flat list: after a first page of 3 rows,
        // the second page's first row reads entry 3.
        var rowNumber = 0;
        foreach (var (i, page) in window.descriptionProviders.Index())
        {
            var ((group, count), level) = (groups[i], collectionLevels.Value[i]);
            FillPage(page.Data, group, level, count);
            foreach (var (k, row) in page.Data.levelProviders.Index())
            {
                var done = doneLevels[rowNumber++].Value;
                // At level 2, rows 0 and 1 are reached; if row 0 is already claimed, only row 1 is
                // due.
                var due = k < level && !done;
                FillRow(row.Data, group, k, done, due);
                if (due) window.alarmMark.SetActive(true);
                row.Entity.Add<InitializedMarker>();
            }

            page.Entity.Add<InitializedMarker>();
        }

        entity.Add<InitializedMarker>();
    }
}
