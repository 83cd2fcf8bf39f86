/*
 * Keeps the player's place in an event, where the rating is the amount held of the event's
 * currency and the rivals are computed by Rivals. OnCreate ties CollectRewards to the window's
 * eventEnded; OnStart offers an owed prize, settles an earlier year's rating, then builds the
 * bracket rows and draws them. From then on, a changed rating redraws the board. Settle turns the
 * rating into OwedPlace, which stays saved until the offered reward has been collected.
 */
namespace Ropewake.Game.Quests;

/// <summary>Ranks the player by an event's currency among made-up rivals, and turns the place into a prize at the end.</summary>
public sealed class EventLeaderBoard : Behaviour
{
    private const string Unranked = "-";
    private const int Thousand = 1000;

    private readonly LeaderBoardData data = [];
    private readonly List<EventLeaderBoardPosition> boardPositions = [];
    private readonly YearlyFlag handled = new("LeaderBoardReward");
    /// <summary>
    /// The rating last drawn, by which OnWalletChanged tells a rise from a fall or from a change in
    /// another currency.
    /// </summary>
    private float curencyCount;

    public EventNames eventName { get; init; }
    public required EventWindow eventWindow { get; init; }
    public required UiRect membersParent { get; init; }
    public required ColumnLayout posParentHorizontalGroup { get; init; }
    public required Func<EventLeaderBoardPosition> leaderBoardPositionPrefab { get; init; }
    public required Label buttonTopText { get; init; }
    public required Label windowTopText { get; init; }

    public int playerTopPos { get; private set; }
    public Currency.Type currentCurrency => timedEvent.targetCurrency;
    public float playerRating => Currency.currencies.Get(currentCurrency);

    private TimedEvent timedEvent => Variables.instance.timedEvents[eventName];
    private SavableBool rewardsCollected => handled.Of(eventName);

    /// <summary>The place whose prize has been won but not collected, or 0.</summary>
    private SavableInt OwedPlace => field ??= new(eventName + "PrizeOwed", accepts: LeaderBoardData.HasPlace);

    /// <summary>The year in which the currency held was gathered, or 0.</summary>
    private SavableInt RatedYear => field ??= new(eventName + "RatedYear");

    /// <summary>
    /// Rises in steps of 120 minutes: from 2 to 4 hours after the start, place 1 rates 200 / 5 =
    /// 40.
    /// </summary>
    public float GetFakeRating(int tabPosition) => new Rivals(timedEvent.fromStart).RatingAt(tabPosition);

    public int CalculatePlayerPosition() => new Rivals(timedEvent.fromStart).PlaceOf(playerRating);

    public void RefreshRatings() => playerTopPos = CalculatePlayerPosition();

    public void CreateTop()
    {
        while (membersParent.Owner.Children is [.., var old]) old.Destroy();
        boardPositions.Clear();
        foreach (var bracket in data)
        {
            var row = leaderBoardPositionPrefab();
            membersParent.Owner.AddChild(row.Owner);
            row.dataKVP = bracket;
            row.Init(eventName, last: bracket.Key.to == LeaderBoardData.LastPlace);
            boardPositions.Add(row);
        }

        // The player's row is of double height.
        var step = boardPositions[0].defaultYSize + posParentHorizontalGroup.Spacing;
        // One row is unfolded at a time, so 13 brackets take 14 steps wherever the player stands.
        membersParent.Size = membersParent.Size with { Y = step * (boardPositions.Count + 1) };
    }

    public void RefreshBoard()
    {
        RefreshRatings();
        curencyCount = playerRating;
        foreach (var row in boardPositions)
        {
            var (from, to) = row.dataKVP.Key;
            // Place 3 belongs to the bracket (2, 3) and not to (3, 5), so just one row unfolds.
            var isHere = from < playerTopPos && playerTopPos <= to;
            row.SetPlayerHere(isHere);
            if (isHere) ShowStanding(row, nextTop: from);
        }
    }

    public void CollectRewards()
    {
        if (rewardsCollected.Value) return;
        Settle();
        rewardsCollected.Value = true;
    }

    protected override void OnCreate() => eventWindow.eventEnded += CollectRewards;

    protected override void OnStart()
    {
        if (OwedPlace.Value > 0) OfferPrize();

        // For whoever was away from before the end until the year had turned, the event never reports its end.
        if (!timedEvent.notEveryYear && RatedYear.Value > 0 && RatedYear.Value < Time.LocalNow.Year) Settle();

        CreateTop();
        RefreshBoard();
        Currency.currencies.Subscribe(_ => OnWalletChanged());
    }

    private void OnWalletChanged()
    {
        if (playerRating == curencyCount) return;
        // Only a rise stamps the year; if the zeroing in Settle is reported here, the cleared year
        // stays cleared.
        if (playerRating > curencyCount) RatedYear.Value = Time.LocalNow.Year;
        RefreshBoard();
    }

    private void ShowStanding(EventLeaderBoardPosition row, int nextTop)
    {
        var place = playerRating > 0f ? TextForm.Write(playerTopPos) : Unranked;
        // Shortened by whole division, so 12345 becomes 12k, while the row shows the place in
        // full.
        buttonTopText.Text = windowTopText.Text = playerRating > 0f && playerTopPos >= Thousand ? $"{playerTopPos / Thousand}k" : place;
        row.currentPosText.Text = Translator.Fill("Current pos: {0}", place);
        row.currentCurrencyText.Text = playerRating.Format();
        // Between 2 and 4 hours in, a rating of 18 is place 4, in the bracket (3, 5); rival 3
        // rates 22, so 4 more are needed.
        row.nextTopText.Text = playerTopPos == 1
            ? Translator.Translate("You are best!")
            : Translator.Fill("{0} more to reach top {1}", MathF.Ceiling(GetFakeRating(nextTop) - playerRating), nextTop);
    }

    /// <summary>Trades the rating for a place against the rivals' final ratings. The debt is saved until it has been paid.</summary>
    private void Settle()
    {
        // Cleared before the early return, so that OnStart does not settle the same year again.
        RatedYear.Value = 0;
        if (playerRating <= 0f) return;

        // Uses the event's whole length, since this may run long after the end, and comes before
        // the zeroing because playerRating reads the wallet.
        OwedPlace.Value = playerTopPos = new Rivals(timedEvent.endDate - timedEvent.startDate).PlaceOf(playerRating);
        Currency.currencies.Value[currentCurrency].value = 0f;
        eventWindow.StartOver();
        OfferPrize();
    }

    /// <summary>
    /// Needs a place above 0, as PrizeFor(0) would match the first bracket; place 7 matches the one
    /// ending at 10.
    /// </summary>
    private void OfferPrize() => EntityWorld.Current.Create().Set(new RewardDataEventComponent
    {
        rewards = data.PrizeFor(OwedPlace.Value).InTuple(),
        rewardName = Translator.Translate("Congratulations for complete valentine's day event!!"),
        extraTitle = Translator.Fill("you reached <color=yellow> top {0}</color>", OwedPlace.Value),
        onCollected = () => OwedPlace.Value = 0,
    });
}
