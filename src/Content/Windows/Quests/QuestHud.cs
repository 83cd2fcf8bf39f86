/*
 * Adds the quest displays to the interface and returns one object that carries their drivers.
 * MainQuest builds the main quest's window and its opener on the left edge, SideQuests builds the
 * folding list beside its round button, and AddTo puts the message bubbles among the overlays. The
 * visible parts are attached here, but the returned object is not, so the caller has to place it
 * in the scene.
 */
namespace Ropewake.Content.Windows;

/// <summary>The quests' share of the heads-up display: the main quest's button and window, the side quests' panel, the messages.</summary>
public static class QuestHud
{
    public const string MainQuestWindow = "main-quest";

    private const int MessageLabels = 3;
    private const float ListWidth = 286f;

    /// <returns>What drives these parts, kept apart from them because it hides them.</returns>
    public static SceneObject AddTo(Kit ui, QuestsData book)
    {
        // Each pass builds a separate bubble with its own text, group and component, so the labels
        // share no state.
        for (var i = 0; i < MessageLabels; i++) ui.Overlays.AddChild(Message(ui));
        return new SceneObject("Quest displays").With(MainQuest(ui, book), SideQuests(ui, book));
    }

    private static QuestObjectProvider MainQuest(Kit ui, QuestsData book)
    {
        var (main, goals) = (QuestEntry.Main, QuestDialog.Goals(ui));
        var block = ui.Column(Theme.Gap, ui.Speech(out var speech), ui.Well(ui.Text(out var title, Theme.LargeText), goals));
        var panel = block.Add(new QuestUpgradePanel(book, () => QuestDialog.Item(ui), goals, title, speech) { Enabled = false });
        // The panel sits on the block inside the card, yet it is the card's canvas group that
        // switches it, because RunningWhileShown is called on the card.
        ui.Windows.AddChild(ui.Card(MainQuestWindow, ui.Header(main.Portrait, "Quest_Log"), block).RunningWhileShown(panel));

        // The root is the opener on the left edge, so these flags act on the button and not on the
        // window it opens.
        return new QuestObjectProvider(new QuestObjectComponent
        {
            root = ui.Hud.LeftEdge.AddChild(ui.Opener(MainQuestWindow, main.Portrait)),
            questKey = main.Key,
            disableOnStart = true,
            activateOnStartQuest = true,
            deactivateOnFinishQuest = true,
        });
    }

    private static QuestPanel SideQuests(Kit ui, QuestsData book)
    {
        var opener = ui.RoundButton("quest-panel", Icons.Scroll, out var open);
        var heading = ui.Row(6f,
            ui.Icon(Icons.Scroll, 38f),
            ui.Column(0f,
                ui.Text(out var title, 19f).Aligned(Anchor.Left),
                ui.Paragraph(out var progress, 15f).Aligned(Anchor.Left)).Flexible(),
            ui.RoundButton("fold", Icons.Close, out var close, 38f, Theme.Red));
        // The width is set and capped at the same value, which leaves only the height free to
        // follow the content, up to 280.
        var sheet = ui.Panel(Theme.Bubble, Theme.Cream).Named("quest list").Solid().Sized(ListWidth).AtMost(ListWidth, 280f)
            .With(new ColumnLayout(8f) { Padding = new Insets(12f, 10f, 16f, 16f) }).With(heading, ui.List(out var rows));

        var root = ui.Hud.LeftEdge.AddChild(ui.Row(opener, sheet).Named("quests"));
        // Puts the row ahead of what the edge already holds. That includes the main quest's
        // opener, since AddTo evaluates MainQuest before SideQuests.
        root.SetSiblingIndex(0);
        // Only the sheet is registered as the drawer; the round button beside it stays outside.
        ui.Hud.Drawer = sheet;

        // Despite their names, the two mainQuest texts are the title and the progress line in the
        // heading above the list. The rows come from the factory, one new QuestView for each call.
        return new QuestPanel(book, () => Row(ui))
        {
            mainQuestTitleText = title,
            mainQuestDescriptionText = progress,
            buttonRoot = opener,
            questsRoot = sheet,
            questsRect = rows,
            openButton = open,
            closeButton = close,
            punchScale = new Vector3(0.08f),
            duration = 0.3f,
            loops = 3,
            root = root,
        };
    }

    private static SceneObject Row(Kit ui)
    {
        var row = ui.Well(ui.Text(out var title, 17f).Aligned(Anchor.Left), ui.Paragraph(out var text, 15f).Aligned(Anchor.Left));
        // Well lays its content out with a ColumnLayout, which is fetched here to bring the title
        // and the text closer together.
        row.Get<ColumnLayout>().Spacing = 2f;
        return row.With(new QuestView(title, text));
    }

    private static SceneObject Message(Kit ui)
    {
        // It hangs under its speaker, where it hides neither the boat nor the giver.
        var bubble = ui.Speech(out var text).Named("message").Sized(300f).Grouped(out var group);
        // Moves the bubble's first child to the top edge. The index relies on the order in which
        // Speech adds its children.
        bubble.Children[0].Anchored(Anchor.Top, 0f, -2f, Anchor.Centre);
        // With the pivot at the top, a longer text makes the bubble grow downwards, away from the
        // speaker, instead of in both directions.
        bubble.Aligned(Anchor.Centre).Rect().Pivot = Anchor.Top;
        return bubble.With(new FloatingMessageProvider(new FloatingMessageComponent
        {
            canvasGroup = group,
            richText = text,
            speed = 30f,
            offset = new Vector3(0f, -16f, 0f),
        }));
    }
}
