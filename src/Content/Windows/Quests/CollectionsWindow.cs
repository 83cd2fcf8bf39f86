/*
 * Builds the collections album: a tab and a page for each fish group, and the heads-up button that
 * opens it. Page and Row gather their widgets into providers, which CollectionsProvider receives
 * as one list together with the alarm mark. TurnTo changes pages, called by the tabs and by the
 * opener. It goes by position, so tabs and pages must be added in the same order.
 */
namespace Ropewake.Content.Windows;

/// <summary>The album of what the catcher bots have brought in, with a page for each group of fish, and its heads-up button.</summary>
public static class CollectionsWindow
{
    public const string Name = "collections";

    private const float PageHeight = 378f;

    public static void AddTo(Kit ui, CollectionAssets collections)
    {
        var tabs = ui.TabStrip();
        // All pages are stretched over this one fixed area, so they overlap and just one may be
        // shown at a time.
        var book = new SceneObject("pages").Sized(UiRect.Auto, PageHeight);
        List<CollectionDescriptionProvider> pages = [];
        foreach (var (index, group) in CollectionGroup.All.Index())
        {
            // The handler keeps the list itself, which is still being filled here but complete by
            // the time of a click.
            var tab = tabs.AddChild(Tab(ui, group)).OnClick(() => TurnTo(pages, index));
            pages.Add(Page(ui, group, tab.Get<Image>(), collections));
            book.AddChild(pages[index].Owner);
        }

        // Pages start unshown, so the opener also turns to the first; the album thus opens there
        // whatever was read last.
        ui.Hud.RightEdge.AddChild(Opener(ui, out var alarmMark).OnClick(() => TurnTo(pages, 0)));
        ui.Windows.AddChild(ui.Card(Name, ui.Header(Icons.Book, "Collections"), tabs, book).With(
            new CollectionsProvider(new CollectionsComponent(alarmMark, pages)),
            new DDECollectionsProvider(CollectionGroup.Descriptions)));
    }

    private static void TurnTo(List<CollectionDescriptionProvider> pages, int chosen)
    {
        // Visits all pages, so the one left is hidden and its tab cleared in the same pass. An
        // index outside the list would hide them all.
        for (var i = 0; i < pages.Count; i++)
        {
            ref var page = ref pages[i].Data;
            page.canvasGroup.SetShown(i == chosen);
            page.buttonImage.Color = i == chosen ? page.chosenColor : page.normalColor;
        }
    }

    private static SceneObject Opener(Kit ui, out SceneObject alarmMark)
    {
        // Over the column instead of in it, where it would leave a gap while it is switched off.
        var opener = ui.Opener(Name, Icons.Book).Anchored(Anchor.TopRight, 0f, 10f, Anchor.BottomRight);

        // The rules hide the button's first child, so that holds all there is to see.
        alarmMark = opener.Children[0].AddChild(ui.Badge(out _).Anchored(Anchor.TopRight, 2f, 2f, Anchor.Centre).Inactive());
        return opener.With(new BtnProvider(), new CollectionsBtnProvider());
    }

    /// <summary>
    /// The button isn't kept, as OnClick gets it from the tab object.
    /// </summary>
    private static SceneObject Tab(Kit ui, CollectionGroup group) =>
        ui.TabButton(group.Key, out _, 62f).With(ui.Icon(Icons.OfCollection(group.Key), 52f).Anchored(Anchor.Centre, 0f, 2f));

    private static CollectionDescriptionProvider Page(Kit ui, CollectionGroup group, Image tab, CollectionAssets collections)
    {
        var summary = ui.SandRow(
            ui.Icon(Icons.OfCollection(group.Key), 88f),
            ui.Column(2f,
                ui.Text(out var name, Theme.LargeText).Translating().Aligned(Anchor.Left),
                Fact(ui, "Size", out var size),
                Fact(ui, "Level", out var level)).Flexible(),
            ui.Plate(ui.Icon(Icons.CatcherBot, 32f), ui.LightText(out var count)));
        // Set on the value's own object: Fact returns the whole row, whose first text is the
        // caption, so chaining Translating there would miss the value.
        size.Owner.Translating();

        // Made into a list at once because it is read twice, for the page's children and for
        // levelProviders; a lazy query would build a second set of rows. Boosts needs an entry for
        // each level's flag.
        List<CollectionLevelProvider> rows = [.. group.Levels.Select(row => Row(ui, collections.Boosts[row.Flag]))];
        var page = ui.Column([summary, .. rows.Select(row => row.Owner)]).Named(group.Key).Stretched().Grouped(out var canvasGroup);
        return page.Add(new CollectionDescriptionProvider(new CollectionDescriptionComponent
        {
            buttonImage = tab,
            chosenColor = Color.White,
            normalColor = Color.Clear,
            canvasGroup = canvasGroup,
            fishName = name,
            fishSize = size,
            collectionCurrentLevel = level,
            collectionFishCurrentNextCount = count,
            levelProviders = rows,
        }));
    }

    private static SceneObject Fact(Kit ui, string caption, out RichLabel value) => ui.Row(6f,
        ui.Text(caption, Theme.SmallText).Inked(Theme.Slate),
        ui.Text(out value, Theme.SmallText).Aligned(Anchor.Left).Flexible());

    private static CollectionLevelProvider Row(Kit ui, GlobalVariable<bool> boost)
    {
        var star = ui.Icon(Icons.Star, 52f).With(ui.OutlinedText(out var level).Anchored(Anchor.Centre, 0f, -2f));
        var done = ui.Panel(Theme.Slab, Theme.DeepNavy).Named("done").Stretched().With(ui.Icon(Icons.Check, 38f));
        var caption = ui.ButtonText(out var collectText, Theme.Gold, "Collect", 18f).Inked(Theme.Sand);
        var collect = ui.Button("collect", Theme.Gold, out var button, caption).Stretched();
        // Starts locked; the component holds the button and can release it.
        button.Interactable = false;

        var row = ui.NavyRow(
            star,
            ui.Paragraph(out var description, 18f).Translating().Inked(Color.White).Aligned(Anchor.Left).Flexible(),
            new SceneObject("reward").Sized(136f, 50f).With(collect, done));
        return row.AtLeast(0f, 82f).Add(new CollectionLevelProvider(new CollectionsLevelComponent
        {
            level = level,
            description = description,
            collectText = collectText,
            collectButton = button,
            doneMarker = done,
            boostBool = boost,
        }));
    }
}
