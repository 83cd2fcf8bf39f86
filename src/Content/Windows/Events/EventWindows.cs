/*
 * Builds all that one event shows: its quest window, cosmetic pop-up, leaderboard, and two buttons
 * with a countdown on the heads-up display. AddTo makes the badges first, because the windows need
 * them: the marker goes to EventWindow and the place's text to LeaderboardWindow, and only then
 * are both hung on their buttons. Window lays out the scrolling list and gives EventWindow a
 * factory for the quest cards. Countdown and Header are shared helpers that keep the event's look
 * the same.
 */
namespace Ropewake.Content.Windows;

/// <summary>An event's window of quests, its pop-up for cosmetics and its buttons on the heads-up display.</summary>
public static class EventWindows
{
    public const string CosmeticName = "cosmetic";

    private const float TrackWidth = 14f;
    /// <summary>
    /// The grid, the track's length and the heading's height all use this gap, and the track lines
    /// up with the cards only while they agree.
    /// </summary>
    private const float CardSpacing = 8f;
    private const float PulseSeconds = 0.45f;

    public static void AddTo(Kit ui, EventEntry entry, EventRewards rewards, EventSeason season)
    {
        var look = EventLook.Of(entry.Name);
        var marker = ui.Badge(out _).Inactive();
        var window = Window(ui, entry, rewards, season, marker);
        // The badge reads "-" until a place is written to placeText.
        var place = ui.Badge(out var placeText, "-");
        place.Get<Image>().Color = Theme.Sky;
        LeaderboardWindow.AddTo(ui, entry, window, season, placeText);

        ui.Hud.LeftEdge.AddChild(season.Shows(new SceneObject("event buttons").With(new ColumnLayout(2f) { Stretches = false }).With(
            ui.Row(6f, ui.Opener(entry.Window, look.Icon).With(marker), ui.Opener(entry.Leaderboard, Icons.Trophy, 50f).With(place)),
            Countdown(ui, entry, season, 24f).Sized(120f, 24f))));
    }

    /// <summary>The time left, on a pill.</summary>
    internal static SceneObject Countdown(Kit ui, EventEntry entry, EventSeason season, float height)
    {
        var pill = ui.Chip(out var icon, out var left, Icons.Clock).AtLeast(0f, height).Aligned(Anchor.Centre);
        icon.Owner.Sized(height, height);
        // The text takes six tenths of the pill's height, rounded: 24 gives 14, and 32 gives 19.
        left.FontSize = MathF.Round(height * 0.6f);
        return season.Shows(pill.With(new EventTimer(entry.Name, left)));
    }

    /// <summary>A header in the event's colour.</summary>
    internal static SceneObject Header(Kit ui, EventEntry entry, Sprite icon, string title, bool closable = true)
    {
        var (header, color) = (ui.Header(icon, title, closable), EventLook.Of(entry.Name).Color);
        header.Get<Image>().Color = color;
        header.Caption().OutlineColor = color.Darker(0.55f);
        return header;
    }

    private static EventWindow Window(Kit ui, EventEntry entry, EventRewards rewards, EventSeason season, SceneObject marker)
    {
        var look = EventLook.Of(entry.Name);

        // On a dark ground, so that the cards which are dimmed can still be read.
        var cards = ui.Panel(Theme.Row with { Lip = 0f }, Theme.DeepNavy.Darker(0.3f)).Named("quests")
            .With(new GridLayout(1, EventQuestCard.Size) { Spacing = new Vector2(CardSpacing) });
        // Only the width is set here. EventWindow receives this bar as questObject; being anchored
        // at the top, it fills the track downwards.
        var progress = ui.Panel(Theme.Liquid, look.Color).Sized(TrackWidth).Anchored(Anchor.Top);
        // As long as the column of cards: each takes 88 + 8 units, less the gap that the last one
        // does not have. Ten quests give 10 * 96 - 8 = 952.
        var track = ui.Panel(Theme.Pill, Theme.Sand).With(progress)
            .Sized(TrackWidth, entry.Quests.Count * (EventQuestCard.Size.Y + CardSpacing) - CardSpacing);
        // One gap is taken off, so that the heading and a gap of CardSpacing below it fill
        // HeadingHeight together.
        var heading = ui.SandRow(ui.Icon(look.Icon, 104f), ui.Paragraph(entry.Blurb, 18f).Aligned(Anchor.Left).Flexible())
            .Sized(UiRect.Auto, EventWindow.HeadingHeight - CardSpacing);
        // Track and cards share one row of the list, so they scroll together and the bar stays
        // beside its quests.
        var list = ui.List(out var content, heading, ui.Row(8f, track, cards));

        var card = ui.Windows.AddChild(ui.Card(entry.Window,
            Header(ui, entry, look.Icon, entry.Title),
            ui.Choices(ui.Chip(out _, out var held, Currencies.Icon(entry.Currency)), Countdown(ui, entry, season, 32f)),
            list,
            ui.Gold("Collect all", out var collectAll, Icons.Gift).Inactive()));
        var cosmetic = ui.Dialogs.AddChild(CosmeticPopUp(ui, entry, out var cosmeticIcon, out var cosmeticText));
        // Subscribed once for each quest while the window is built, so the sound does not depend
        // on the window being open. Audio.instance is looked up when a quest finishes, not here.
        foreach (var quest in rewards.quests.Quests) quest.OnFinished += _ => Audio.instance.Play(Sounds.QuestFinish);

        // The component goes on the card itself, whose CanvasGroup it also receives, so ui.Card
        // has to supply one. The marker's pulse is handed over as buttonAnim, without being told
        // to play at once.
        return card.Add(new EventWindow
        {
            eventName = entry.Name,
            eventQuests = rewards.quests,
            eventRewards = rewards,
            questPrefab = () => EventQuestCard.Create(ui, entry),
            questsParent = cards,
            currencyCount = held,
            questObject = progress.Rect(),
            content = content.Rect(),
            scroll = list.FindInChildren<ScrollView>()!,
            specialDescription = cosmeticText,
            specialIcon = cosmeticIcon,
            specialCanvasGroup = cosmetic.Get<CanvasGroup>(),
            buttonMenshion = marker,
            buttonAnim = marker.Add(new TweenAnimation(
                it => it.ScaleTo(1.3f, PulseSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.BackAndForth))),
            collectAll = collectAll,
            canvasGroup = card.Get<CanvasGroup>(),
        });
    }

    /// <summary>
    /// The icon and text are left empty for EventWindow, which gets them together with the pop-up's
    /// CanvasGroup.
    /// </summary>
    private static SceneObject CosmeticPopUp(Kit ui, EventEntry entry, out Image icon, out RichLabel text)
    {
        var dialog = ui.Dialog(CosmeticName,
            Header(ui, entry, Icons.Gift, "Reward"),
            ui.Showcase(ui.Icon(out icon, 120f)),
            ui.Text(out text, Theme.LargeText).Translating(),
            ui.Primary("Hooray!", out var accept));
        accept.Clicked += Hide;
        // The header is closable by default, and this line depends on that.
        dialog.CloseButton()!.Clicked += Hide;
        return dialog;

        // Hiding goes through the CanvasGroup and destroys nothing, so the same pop-up can be
        // shown for the next reward.
        void Hide() => dialog.Get<CanvasGroup>().SetShown(false);
    }
}
