/*
 * Builds the leaderboard card of one event and wires it to the board component that fills it.
 * AddTo lays out the card around a list and hands the component the list's content, two labels for
 * its texts and Row as the factory for blank positions. From then on the card's visibility drives
 * the work: appearing refreshes the board and scrolls to the player, and the end of the season
 * hides the card.
 */
namespace Ropewake.Content.Windows;

internal static class LeaderboardWindow
{
    private const float RowHeight = 60f;
    private const int PrizeSlots = 2;

    /// <param name="buttonText">Shows the player's place on the heads-up display.</param>
    public static void AddTo(Kit ui, EventEntry entry, EventWindow eventWindow, EventSeason season, Label buttonText)
    {
        var list = ui.List(out var rows);
        var window = ui.Windows.AddChild(ui.Card(entry.Leaderboard,
            EventWindows.Header(ui, entry, Icons.Trophy, "Leaderboard"),
            ui.Choices(ui.Chip(out _, out var place, Icons.Trophy), EventWindows.Countdown(ui, entry, season, 32f)),
            list,
            ui.Paragraph("Prizes are paid when the event ends.", Theme.SmallText)));
        var board = window.Add(new EventLeaderBoard
        {
            eventName = entry.Name,
            eventWindow = eventWindow,
            membersParent = rows.Rect(),
            posParentHorizontalGroup = rows.Get<ColumnLayout>(),
            leaderBoardPositionPrefab = () => Row(ui),
            buttonTopText = buttonText,
            windowTopText = place,
        });

        var visibility = window.Get<CanvasGroup>();
        season.Ended += () => visibility.SetShown(false);
        // The refresh comes first because the scroll depends on which rows exist and which one
        // shows the player's part. The rows are looked up anew each time for the same reason.
        visibility.Appeared += () =>
        {
            board.RefreshBoard();
            ScrollToPlayer(list.FindInChildren<ScrollView>()!, rows.FindAll<EventLeaderBoardPosition>());
        };
    }

    private static void ScrollToPlayer(ScrollView view, List<EventLeaderBoardPosition> rows)
    {
        const float RowsAround = 3f;
        var own = rows.FindIndex(row => row.playerPart.ActiveSelf);
        // Maps the player's index to a scroll position that falls from 1 to 0 down the list, less
        // three rows at either end. With 20 rows, index 3 gives 1, index 10 gives 1 - 7/14 = 0.5
        // and index 17 gives 0.
        view.VerticalNormalizedPosition = 1f - Scalar.InverseLerp(RowsAround, rows.Count - RowsAround, own);
    }

    private static EventLeaderBoardPosition Row(Kit ui)
    {
        var medals = Array.ConvertAll([Icons.GoldMedal, Icons.SilverMedal, Icons.BronzeMedal],
            medal => ui.Icon(medal, 50f).Anchored(Anchor.Left, 14f));
        var bracket = ui.Row(6f, ui.Text(out var places, 19f).Aligned(Anchor.Left).Flexible()).With(medals).Sized(UiRect.Auto, RowHeight);
        bracket.Get<RowLayout>().Padding = new Insets(14f, 0f, 10f, 0f);
        var (icons, amounts) = (new Image[PrizeSlots], new RichLabel[PrizeSlots]);
        // Icon and amount of a chip share an index, so entry i of rewardsIcons and of rewardsText
        // must stay a pair.
        for (var i = 0; i < PrizeSlots; i++) bracket.AddChild(ui.Chip(out icons[i], out amounts[i]).Sized(104f, 32f));

        // Handed over as playerPart, whose active state is how ScrollToPlayer recognises the
        // player's row.
        var standing = ui.NavyRow(
            ui.Column(0f,
                ui.OfferName(out var position),
                ui.Row(3f, ui.Icon(out var wanted, 20f), ui.LightText(out var next, 15f).Aligned(Anchor.Left).Flexible())).Flexible(),
            ui.Icon(out var owned, 38f),
            ui.LightText(out var rating, Theme.LargeText)).AtLeast(0f, RowHeight).Sized(UiRect.Auto, RowHeight);
        standing.Get<RowLayout>().Padding = new Insets(14f, 2f, 14f, 6f);

        // Bracket and standing stack without a gap, each 60 high, whereas defaultYSize counts only
        // one of them.
        var row = ui.Panel(Theme.Flat, Theme.Sand).Named("bracket").With(new ColumnLayout(0f)).With(bracket, standing);
        return row.Add(new EventLeaderBoardPosition
        {
            topText = places,
            topPlacesIcons = Array.ConvertAll(medals, medal => medal.Get<Image>()),
            rewardsText = amounts,
            rewardsIcons = icons,
            playerPart = standing,
            currentPosText = position,
            currentCurrencyText = rating,
            nextTopText = next,
            requiredCurrencyIcon = wanted,
            currentCurrencyIcon = owned,
            ownRect = row.Rect(),
            defaultYSize = RowHeight,
        });
    }
}
