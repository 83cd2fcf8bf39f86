/*
 * Plays the New Year and Valentine events through their seasons: when they are on, what their
 * quests, mines and prizes pay, and what remains once they end. Most tests start a Harbour at a
 * chosen date and move time in one of two ways. GoTo changes the calendar under a running game,
 * while Restart with a time away lets an event end while the game is closed. Signs, Cupids and
 * CollectMine read the outcome from the scene and the wallet. Dates, rivals and some object stages
 * are tested directly on their own types.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Quests;

public sealed class EventTests
{
    /// <summary>The camera is away for a while after a level has opened a gate.</summary>
    private const float GateShowSeconds = 10f;

    private static readonly EventEntry NewYear = EventEntry.Of(EventNames.NewYearEvent);
    private static readonly EventEntry Valentine = EventEntry.Of(EventNames.ValentineEvent);

    [Fact]
    public void An_event_is_lived_through_and_both_come_again_in_their_seasons()
    {
        using var game = Harbour.Start(Stage.Sea4, date: Noon(2027, 2, 10));
        // The date lies in the season, but the event stays hidden until the level is raised to 5
        // below.
        Signs(game, Valentine).ShouldBe((false, false, false));

        game.SetLevel(StatType.level, 5);
        game.Wait(0.5f);
        Signs(game, Valentine).ShouldBe((true, true, true));
        Signs(game, NewYear).ShouldBe((false, false, false));

        game.Teleport(SeaMap.Spot("1-event-1").Centre.AtHeight());
        game.WaitUntil(() => game.Wallet[ValentineHeart] > 0f);
        // The level set above has opened a gate, so the visit has to wait until the camera is
        // back.
        game.Wait(GateShowSeconds);
        game.Visit(Valentine.Site);
        game.Press("close");
        game.Mine(Valentine.Mine).currentValue.ShouldBeGreaterThan(0f, "the mine produces before it is won");
        game.FindButton(nameof(Structures.Mines)).ShouldBeNull();

        var crystals = game.Wallet[HardCurrency];
        // Enough hearts to reach the goal of every Valentine quest at once.
        game.Grant(ValentineHeart, 50_000f);
        var hearts = game.Wallet[ValentineHeart];
        game.CollectEventQuests().ShouldBeTrue();
        // Eleven quests pay 10 and four pay 25, so 110 + 100 = 210. The assignment inside the
        // check moves the expected balance on for the checks further down.
        game.Wallet[HardCurrency].ShouldBe(crystals += 11 * 10 + 4 * 25);
        // Claiming quests does not spend the hearts that were counted for them.
        game.Wallet[ValentineHeart].ShouldBeGreaterThanOrEqualTo(hearts);
        game.Run.Scene.Root.FindNamed("Cupid")!.IsActive.ShouldBeTrue();
        CollectMine(game, Valentine).ShouldBeGreaterThan(0f);

        GoTo(game, 2027, 2, 22);
        game.CollectReward();
        (game.Wallet[HardCurrency], game.Wallet[ValentineHeart]).ShouldBe((crystals += 5000f, 0f));
        // The button and the fish go with the season, but the object that was won stays. New
        // Year's object, never won, is gone again at the end of this test.
        Signs(game, Valentine).ShouldBe((false, false, true));

        foreach (var (year, month, day, entry) in new[] { (2027, 12, 20, NewYear), (2028, 2, 10, Valentine), (2028, 12, 20, NewYear) })
        {
            GoTo(game, year, month, day);
            Signs(game, entry).ShouldBe((true, true, true));
            game.Restart();
            Signs(game, entry).ShouldBe((true, true, true));
            // Eleven days on, the season is over. No event currency was earned in it, so no prize
            // may be offered and the crystals must stay as they are.
            GoTo(game, year, month, day + 11);
            game.Wait(2f);
            game.FindButton("reward/Collect").ShouldBeNull();
        }

        game.Wallet[HardCurrency].ShouldBe(crystals);
        Signs(game, NewYear).ShouldBe((false, false, false));
        CollectMine(game, Valentine).ShouldBeGreaterThan(0f);
    }

    [Fact]
    public void Only_the_first_ready_card_completes_and_a_special_one_shows_its_cosmetic()
    {
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2027, 12, 20));
        var (cards, crystals) = (game.Assets.Ui.Windows.FindNamed(NewYear.Window)!.FindAll<EventQuestUi>(), game.Wallet[HardCurrency]);
        // The goal of the third quest covers the two before it as well, so three cards are ready
        // at the same time.
        game.Grant(ChristmasBall, NewYear.Quests[2].Goal);
        game.Press(NewYear.Window);
        game.Wait(0.5f);

        // The second card is ready too, but it must not pay while the first is unclaimed.
        game.TryPress(cards[1].complete);
        game.Wallet[HardCurrency].ShouldBe(crystals);
        // Pressed in order, the cards pay 10, 10 and 25. The third is the special one, which
        // brings the snowy wake; the garlands have not been earned yet.
        foreach (var card in cards[..3]) game.Press(card.complete);

        game.Wallet[HardCurrency].ShouldBe(crystals + 10 + 10 + 25);
        game.VisibleTexts().ShouldContain("A snowy wake for the boat!");
        game.FindButton("Collect all").ShouldBeNull();
        game.Run.Scene.Root.FindNamed("Snowy trail")!.IsActive.ShouldBeTrue();
        game.Run.Scene.Root.FindNamed("Garlands")!.IsActive.ShouldBeFalse();
    }

    [Fact]
    public void Each_grant_of_the_cupid_post_adds_a_cupid_and_they_all_come_back_after_a_restart()
    {
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2027, 2, 10));
        // The goal of the seventh quest finishes all quests up to it, and two of those grant the
        // post. Two of the four cupids must then be up.
        game.Grant(ValentineHeart, Valentine.Quests[6].Goal);
        game.CollectEventQuests().ShouldBeTrue();
        Cupids(game).ShouldBe([true, true, false, false]);

        game.Restart();
        game.Step();
        Cupids(game).ShouldBe([true, true, false, false]);
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(11, 5)]
    [InlineData(30, 0)]
    public void The_prize_is_paid_once_for_the_final_place_whenever_the_game_is_closed(int daysAway, int daysUncollected)
    {
        // First in the opening hour, 1,000 baubles end up between places 100 and 500.
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2027, 12, 12).AddHours(-11.5));
        game.Grant(ChristmasBall, 1000f);
        var crystals = game.Wallet[HardCurrency];

        // The game began on 12 December at 00:30, so 8 + 11 days lead to 31 December and 8 + 30 to
        // 19 January. Either way the event ends while the game is closed.
        game.Restart(away: TimeSpan.FromDays(8 + daysAway));
        game.Restart(away: TimeSpan.FromDays(daysUncollected));
        // The prize is only owed so far; another restart must neither pay it nor lose it.
        game.Wallet[HardCurrency].ShouldBe(crystals);
        game.CollectReward();
        // A kill right after collecting may not cost the player the prize or double it. It is
        // collected a second time, yet the total at the end is only 100 higher.
        game.RestartAfterKill();
        game.CollectReward();

        game.Restart();
        // Gives a reward window that should not come the time to appear.
        game.Wait(2f);
        game.FindButton("reward/Collect").ShouldBeNull();
        (game.Wallet[HardCurrency], game.Wallet[ChristmasBall]).ShouldBe((crystals + 100f, 0f));
    }

    [Theory]
    [InlineData(LeaderBoardData.LastPlace, 180f)]
    [InlineData(LeaderBoardData.LastPlace + 1, 0f)]
    [InlineData(60_000, 0f)]
    public void An_owed_prize_past_the_last_place_is_named_and_set_aside_and_the_board_still_ranks(int place, float caviar)
    {
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2028, 2, 10));
        const string key = "ValentineEventPrizeOwed";
        // Written straight into the store, as if an earlier run had left the place behind. The
        // last place is still paid, and the one after it is not.
        game.Run.Store.SetInt(key, place);
        var before = game.Wallet[Caviar];
        game.StopsAtErrors = false;

        game.Restart();
        var errors = game.TakeErrors();
        if (caviar > 0f) game.CollectReward();
        game.Grant(ValentineHeart, 1f);
        game.Wait(0.5f);

        errors.ShouldBe(caviar > 0f ? [] : [$"The saved value '{key}' cannot be read; its default is used."]);
        // GetInt gives 0 where nothing was set aside, which is the case for a place that could be
        // read.
        game.Run.Store.GetInt(Store.UnreadablePrefix + key).ShouldBe(caviar > 0f ? 0 : place);
        game.Wallet[Caviar].ShouldBe(before + caviar);
        // The bad value must not stop the board from ranking the new season: a single heart still
        // gets a place behind some rivals.
        game.Leaderboard(EventNames.ValentineEvent).playerTopPos.ShouldBeGreaterThan(1);
    }

    [Fact]
    public void Whoever_comes_back_a_whole_year_later_gets_the_old_prize_and_starts_the_new_season_from_nothing()
    {
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2027, 2, 10));
        game.Grant(ValentineHeart, 1000f);
        // 365 days lead to 10 February 2028, so the game comes back inside the next season with
        // the old prize still owed.
        game.Restart(away: TimeSpan.FromDays(365));
        game.CollectReward();

        game.Grant(ValentineHeart, 7f);
        game.Press(Valentine.Window);
        game.Wait(0.5f);
        // The old 1,000 hearts must be gone; had they stayed, the card would be complete and
        // "Collect all" on offer.
        game.VisibleTexts().ShouldContain($"7/{Valentine.Quests[0].Goal}");
        game.FindButton("Collect all").ShouldBeNull();
    }

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(3, new[] { 1 })]
    [InlineData(5, new[] { 1, 2 })]
    public void An_object_that_grows_by_rewards_follows_the_special_quests(int finished, int[] shown)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // The stages are fresh objects, so only the update below can decide which of them are
        // active.
        var (book, stages) = (game.BookOf(NewYear), new ObjectToCurrency { [0] = new(), [10] = new(), [20] = new() });
        foreach (var quest in book.Quests[..finished]) quest.Finish(takeCurrencies: false);
        var tree = game.Run.Scene.Root.FindAll<EventObject>().Single(it => it.eventName == NewYear.Name);

        // Borrows the parts that the real tree is wired to, since the update needs more than its
        // stages, and swaps in the test's own book and stages.
        new EventObject
        {
            upgradesByRewards = true,
            quests = book,
            stages = stages,
            currentLvlProgress = tree.currentLvlProgress,
            currentLevelText = tree.currentLevelText,
            currentCountText = tree.currentCountText,
            mineGO = tree.mineGO,
            dataOutput = tree.dataOutput,
            collider = tree.collider,
            mineCollider = tree.mineCollider,
            interactImg = tree.interactImg,
        }.UpdateObjectState();

        // With three quests finished, one of them special, stage 1 takes the place of stage 0.
        // With five, stage 2 joins stage 1 instead of replacing it.
        stages.Values.Index().Where(stage => stage.Item.ActiveSelf).Select(stage => stage.Index).ShouldBe(shown);
    }

    [Fact]
    public void The_end_of_an_event_frees_the_rods_and_leaves_the_catch_to_be_sold()
    {
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2027, 12, 20));
        var roping = Filter.Of<FishingRodComponent>().With<ActiveMarker>();
        game.Teleport(SeaMap.Spot("1-event-1").Centre.AtHeight());
        game.SetLevel(StatType.power, 1);
        // The event has to end while rods still hold one of its fish, so the test waits for a
        // CandyCarp that is targeted by at least one.
        game.WaitUntil(() => game.Wallet[ChristmasBall] > 0f && game.LiveFish.ToList().Exists(fish =>
            fish.Get<FishComponent>() is { fishName: "CandyCarp", targetedRods.Count: > 0 }));

        GoTo(game, 2027, 12, 31);
        game.CollectReward();
        game.Teleport(game.NearestBase.Position + new Vector3(20f, 0f, 0f));
        game.WaitUntil(() => game.CaughtFish.Count == 0 && roping.IsEmpty);
        // Errors are not silenced in this test, so these seconds give a late one, from a fish or
        // rod left behind, the chance to show.
        game.Wait(3f);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, false)]
    public void An_event_lasts_until_the_first_moment_of_its_last_possible_day(bool onlyLastYear, int secondsLate, bool isOn)
    {
        // Neither 29 February 2027 nor 31 April exists, so the days fall back to 28 and 30. The
        // yearly event is still on at 00:00:00 on 30 April and off one second later. One that is
        // held to 2027 is off in 2028 altogether.
        using var sandbox = new Sandbox(date: new DateTimeOffset(2028, 4, 30, 0, 0, secondsLate, TimeSpan.Zero));
        var entry = new TimedEvent
        {
            notEveryYear = onlyLastYear,
            startDay = 29,
            startMonth = 2,
            startYear = 2027,
            endDay = 31,
            endMonth = 4,
            endYear = 2027,
            rewards = new EventRewards(new QuestsData([])),
        };
        (entry.startDate.Day, entry.eventInThisTime).ShouldBe((28, isOn));
    }

    /// <summary>
    /// Until two hours have passed, even a rating of 0 is first, and so it is before the start. At
    /// 120 minutes 40 leads, 39 has one rival above it and 28 has two, so the best rival stands
    /// above 39 but not above 40.
    /// </summary>
    [Theory]
    [InlineData(-5000, 0, 1)]
    [InlineData(119, 0, 1)]
    [InlineData(120, 40, 1)]
    [InlineData(120, 39, 2)]
    [InlineData(120, 28, 3)]
    [InlineData(18 * 24 * 60, 3, 50_000)]
    public void A_rating_has_its_place_among_the_rivals(int minutesFromStart, float rating, int place) =>
        new Rivals(TimeSpan.FromMinutes(minutesFromStart)).PlaceOf(rating).ShouldBe(place);

    /// <summary>
    /// 53 hours and 70 seconds are 2 days, 5 hours, 1 minute and 10 seconds, of which only days and
    /// hours are shown. Minutes and seconds appear when nothing larger is left.
    /// </summary>
    [Theory]
    [InlineData(53 * 3600 + 70, "2d 5h ")]
    [InlineData(12 * 60 + 5, " 12m. 5s.")]
    public void The_countdown_shows_the_largest_parts_of_the_time_left(int secondsLeft, string text)
    {
        using var game = Harbour.Start(Stage.Sea7, date: Noon(2027, 12, 20));
        // The extra half second is used up by the step that follows. Without it the time left
        // would fall just below 12:05 and the text would show 4 seconds.
        game.Calendar.Advance(game.Assets.Events.Calendar[NewYear.Name].tillEnd - TimeSpan.FromSeconds(secondsLeft + 0.5));
        game.Step();
        game.VisibleTexts().ShouldContain(text);
    }

    private static DateTimeOffset Noon(int year, int month, int day) => new(year, month, day, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Sets an absolute date while the game runs, so hours added earlier by CollectMine do not
    /// shift it. The steps let the game notice the change before anything is checked.
    /// </summary>
    private static void GoTo(Harbour game, int year, int month, int day)
    {
        game.Calendar.SetUtcNow(Noon(year, month, day));
        game.Step(3);
    }

    /// <summary>
    /// Fish counts only if one is alive in the sea at this moment, so a caller must let the game
    /// run a little after a change of date.
    /// </summary>
    private static (bool Button, bool Fish, bool Object) Signs(Harbour game, EventEntry entry) => (
        game.FindButton(entry.Window) is not null,
        game.LiveFish.ToList().Exists(fish => fish.Get<FishComponent>().fishName == entry.School.Fish),
        game.Run.Scene.Root.FindNamed(entry.Site)!.IsActive);

    private static bool[] Cupids(Harbour game) =>
    [
        .. game.Run.Scene.Root.FindAll<EventVisualReward>().Where(reward => reward.rewardKey == "post")
            .Select(reward => reward.Owner.Children[0].IsActive),
    ];

    /// <summary>
    /// Moves the calendar on by two hours so that the mine has something to give, and returns the
    /// caviar that the press brought in. The window may close by itself, so its close button is
    /// pressed only if it is there.
    /// </summary>
    private static float CollectMine(Harbour game, EventEntry entry)
    {
        game.Wait(1f);
        game.Calendar.Advance(TimeSpan.FromHours(2));
        game.Visit(entry.Site);
        var before = game.Wallet[Caviar];
        game.Press("Collect");
        var gained = game.Wallet[Caviar] - before;
        if (game.FindButton("close") is { } close) game.Press(close);
        return gained;
    }
}
