/*
 * Builds the quest window and ties it to the quest data. AddTo creates the goal grid, two gauges,
 * the reward row and the footer buttons, hands most of them to a QuestWindow as its fields, and
 * subscribes to the static QuestWindow.OnQuestWindowOpened to refill the rest on each opening:
 * portrait, giver, rewards and fishing tally. Goals, Item and RunningWhileShown also serve the
 * main quest's window in QuestHud, so a change to them shows in both places.
 */
namespace Ropewake.Content.Windows;

/// <summary>The window in which a giver asks and pays.</summary>
public static class QuestDialog
{
    /// <summary>
    /// The card and the button at the quest building both use this name, so the two stay linked
    /// only while they share it.
    /// </summary>
    public const string Name = "quest";

    public static void AddTo(Kit ui, QuestsData book, GlobalEvent<string> windowOpen)
    {
        var goals = Goals(ui);
        // Directions receives the progress text without its first line: "a\nb\nc" becomes "b\nc",
        // while a text with no line break is kept whole.
        var where = ui.Paragraph(out var directions, 17f).Aligned(Anchor.Left).Flexible();
        var prize = ui.Icon(out var prizeIcon, 84f);
        var goalsMet = Progress(ui, out var fill, out var count);
        var tally = Progress(ui, out var tallyFill, out var tallyCount);
        var rewards = ui.Row(6f);
        var rewardRow = ui.Row(ui.Text("Quest_Rewards", 18f), rewards);
        var finish = ui.Gold("Quest_HandOver", out var finishButton, Icons.Check).Named("finish");
        var accept = ui.Opens("", ui.Primary("Quest_OnMyWay", out _).Named("accept"));

        var window = ui.Card(Name,
            ui.Header(out var portrait, out var giver),
            ui.Speech(out var speech),
            ui.Well(ui.Text(out var title, Theme.LargeText), ui.Row(goals, where, prize), goalsMet, tally),
            rewardRow,
            finish,
            accept);

        // The behaviour starts disabled and is enabled when the card appears. It is already on the
        // card by the time the switcher is attached, because window.Add is evaluated as the
        // argument.
        ui.Windows.AddChild(window.RunningWhileShown(window.Add(new QuestWindow(book, windowOpen)
        {
            Enabled = false,
            grid = goals.Get<GridLayout>(),
            questItemPrefab = () => Item(ui),
            separatorPrefab = () => new SceneObject("separator").With(ui.Icon(Icons.Arrow, 22f).Anchored(Anchor.Centre, 0f, 10f)),
            questItemRoot = goals,
            rewardRoot = prize,
            rewardIcon = prizeIcon,
            progressText = count,
            progress = fill,
            titleText = title,
            descriptionText = speech,
            finishButtonRoot = finish,
            cantFinishButtonRoot = accept,
            finishButton = finishButton,
        })));
        Building.Button(ui, Structures.Quests, Icons.Scroll, "Quest_Talk", Name);

        // These subscriptions are not removed here, so a second call of AddTo would play the sound
        // twice for each start.
        foreach (var quest in book.Quests) quest.OnStarted += static _ => Audio.instance.Play(Sounds.QuestStart);
        QuestWindow.OnQuestWindowOpened += quest =>
        {
            var entry = QuestEntry.Of(quest.QuestKey);
            (portrait.Sprite, giver.Text) = (entry.Portrait, Translator.Translate(entry.GiverName));
            ListRewards(ui, rewards, quest);

            // The window's own gauge counts whole goals, so with only one it would stay empty until the end.
            var isFishing = quest.ResourceGoals.Count == 1 && !quest.CanFinish();
            // Just one of the two gauges shows. A single goal that can't be handed in yet brings
            // up the tally and the directions; several goals, or one that is complete, bring up
            // the count of goals.
            goalsMet.SetActive(!isFishing);
            tally.SetActive(isFishing);
            where.SetActive(isFishing);

            // The first goal is read even when the tally is hidden, so each quest that opens this
            // window needs at least one.
            var (type, wanted) = quest.ResourceGoals[0];
            // The amount is taken once, at opening. This handler doesn't follow changes in the
            // wallet while the window stays up.
            var held = Currency.currencies.Get(type);
            (tallyFill.FillAmount, tallyCount.Text) = (held / wanted, QuestItem.Fraction(held, wanted));
            // The first line is the count, which stands beside it already.
            directions.Text = QuestView.ProgressOf(quest).Split('\n', 2)[^1];
        };
    }

    internal static SceneObject Goals(Kit ui) => ui.Grid(5, new Vector2(80f, 76f)).Named("goals");

    /// <summary>
    /// Callers pass this on as a factory: each call builds a new item with an icon and a label of
    /// its own.
    /// </summary>
    internal static SceneObject Item(Kit ui) => new SceneObject("item").With(
            ui.Icon(out var icon, 58f).Anchored(Anchor.Top),
            ui.Text(out var amount, 17f).Anchored(Anchor.Bottom))
        .With(new QuestItem(icon, amount) { alpha = 0.4f });

    /// <summary>Enables a behaviour as the window appears, so that its first frame is filled in, and disables it afterwards.</summary>
    internal static SceneObject RunningWhileShown(this SceneObject window, Behaviour behaviour)
    {
        var group = window.Get<CanvasGroup>();
        // This handler only enables. Disabling is left to the switcher below, which is given the
        // same group and behaviour.
        group.Appeared += () => behaviour.Enabled = true;
        return window.With(new BehavioursFromCanvasGroupSwitcher([group], [behaviour]));
    }

    private static SceneObject Progress(Kit ui, out Image fill, out RichLabel count) => ui.Row(
        ui.Text("Quest_Goals", 16f),
        ui.Gauge(out fill, Theme.Gold, 24f).With(ui.OutlinedText(out count, 15f).Stretched()).Flexible());

    /// <summary>
    /// Empties the row and then adds one chip for each reward, so nothing is left over from the
    /// quest shown before. The emptying loop takes the first child until there is none, and ends
    /// only because Destroy removes the child from Children at once; a deferred removal would make
    /// it spin forever.
    /// </summary>
    private static void ListRewards(Kit ui, SceneObject row, Quest quest)
    {
        while (row.Children is [var old, ..]) old.Destroy();
        foreach (var (type, value) in quest.ResourceRewards)
        {
            row.AddChild(ui.Chip(out _, out var amount, Currencies.Icon(type)).AtLeast(0f, 32f));
            amount.Text = value.Format();
        }
    }
}
