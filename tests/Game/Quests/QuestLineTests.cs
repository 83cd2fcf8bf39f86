/*
 * Plays quests through in a running game and checks what the player sees, holds and can do. A test
 * starts a Harbour at some stage, talks to a giver, presses buttons by name, lets time pass, and
 * then reads the wallet, markers, camera and scene. Finishing a quest can set off a show that
 * takes the helm and the camera, so tests wait it out or break into it through Suffer, then call
 * ShouldHaveTheHelm. Progress towards a goal is read from the wallet, where the quest has its own
 * currency.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Quests;

public sealed class QuestLineTests
{
    /// <summary>
    /// Enum.GetValues feeds these values to the theory, so a new one is run without further wiring.
    /// Suffer has no default branch, so a value without a case there would pass through as no
    /// mishap.
    /// </summary>
    public enum Mishap
    {
        LevelUp,
        Bitten,
        Sunk,
        Pause,
        Restart,
    }

    /// <summary>
    /// Two quests, five mishaps and two moments make 20 cases. Both moments must fall inside the
    /// show, because the test asserts the catching lock just before the mishap strikes.
    /// </summary>
    public static MatrixTheoryData<string, Mishap, float> Interruptions =>
        new(["Quest_10", "Quest_Main"], Enum.GetValues<Mishap>(), [0.5f, 11f]);

    [Fact]
    public void A_side_quest_is_taken_fished_and_handed_in_once_and_its_piece_is_flown_home()
    {
        using var game = Harbour.Start(Stage.Sea4);
        foreach (var stat in (StatType[])[StatType.cargo, StatType.power, StatType.health]) game.SetLevel(stat, 100);
        game.SetLevel(StatType.level, 5);
        game.Restart();
        // Accepting the quest switches on the beacon's first child, so that child is kept here and
        // read again after accepting and after the show.
        var (quest, beacon) = (game.Quest("Quest_6"), Find(game, "Beacon of Quest_6").Children[0]);
        (Marker(game, "Quest_6"), beacon.IsActive, game.FindButton("quest-panel")).ShouldBe((QuesterState.CanStartQuest, false, null));

        game.TalkTo("Quest_6");
        game.FindButton("finish").ShouldBeNull();
        game.VisibleTexts().ShouldNotContain("0/1", "the gauge counts seeds, not goals");
        game.Press("accept");
        game.Wait(1f);
        (Marker(game, "Quest_6"), beacon.IsActive).ShouldBe((QuesterState.CantFinishQuest, true));

        game.Press("quest-panel");
        game.Teleport(beacon.Position);
        game.WaitUntil(() => game.Wallet[Quest_6] > 0f, 120f);
        Filter.Of<QuestBotComponent>().Count.ShouldBeGreaterThan(0);
        game.VisibleTexts().ShouldContain(text => text.Contains($"{game.Wallet[Quest_6]}/{quest.ResourceGoals[0].value}"));

        game.WaitUntil(quest.CanFinish, 180f);
        game.TalkTo("Quest_6");
        Marker(game, "Quest_6").ShouldBe(QuesterState.CanFinishQuest);
        // The button is kept in a variable so that both clicks reach the same object, with no step
        // between them. A second payment would show up as 2 in the QuestReward_6 wallet instead of
        // 1.
        var finish = (Button)game.FindButton("finish")!;
        finish.Click();
        finish.Click();
        (game.Wallet[Quest_6], game.Wallet[QuestReward_6], Steering.IsLocked).ShouldBe((0f, 1f, true));

        // The piece becomes active while the camera is near the main quest's giver, within 10
        // units, and not where the side quest was handed in.
        game.WaitUntil(() => Find(game, "Piece 6").IsActive);
        Steering.CameraPoint.Position.FlatDistance(game.Giver("Quest_Main").root.Position).ShouldBeLessThan(10f);
        game.Wait(4f);
        ShouldHaveTheHelm(game);
        game.VisibleTexts().ShouldContain(Translator.Translate("Quest_6_news"));
        (beacon.IsActive, game.FindButton("Quests"), game.FindButton("quests/fold")).ShouldBe((false, null, null));

        // The news is still on screen when the helm returns. It has to be gone after sailing away
        // and waiting another 31 seconds, while its actor stays active in the scene.
        game.SailTo(SeaMap.Spot("quest-7").Centre.AtHeight(), closeEnough: 10f);
        game.Wait(31f);
        game.VisibleTexts().ShouldNotContain(Translator.Translate("Quest_6_news"));
        var news = Find(game, "News of Quest_6");
        (news.FindNamed("Herald"), news.FindNamed("Actor")?.IsActive).ShouldBe((null, true), "the herald stays where it stopped");
    }

    [Fact]
    public void The_elder_takes_the_ten_pieces_and_the_icebreaker_shows_the_way_north()
    {
        using var game = Harbour.Start(Stage.Sea7);
        game.TalkTo("Quest_Main");
        game.VisibleTexts().ShouldContain("9/10");
        game.Press("accept");
        // This brings the tenth piece: the elder showed 9/10 before. The main quest is finished
        // only after a restart, so both its start and the pieces must survive one.
        game.CompleteQuest("Quest_10");
        game.Restart();

        game.TalkTo("Quest_Main");
        game.Press("finish");
        (game.Wallet[WinterZone], game.Wallet[QuestReward_1]).ShouldBe((1f, 0f));
        // Reaching the barrier and breaking it are separate moments: the camera first comes within
        // 30 units with no active message, and the news is expected only after 6 more seconds.
        game.WaitUntil(() => Vector2.Distance(Steering.CameraPoint.Position.Flat(), SeaMap.Passage("winter-barrier").Centre) < 30f);
        Filter.Of<FloatingMessageComponent>().With<ActiveMarker>().IsEmpty.ShouldBeTrue("the ice is not broken yet");
        game.Wait(6f);
        ShouldHaveTheHelm(game);
        game.VisibleTexts().ShouldContain(Translator.Translate("Quest_Main_news"));

        // Checks the stored outcome, not the show: after loading again, the giver has its last
        // visual level, the piece is hidden and the main quest window has no button.
        game.Restart();
        game.Giver("Quest_Main").visualLevels[^1].IsActive.ShouldBeTrue();
        (Find(game, "Piece 1").IsActive, game.FindButton(QuestHud.MainQuestWindow)).ShouldBe((false, null));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Nothing_that_happens_during_a_show_leaves_the_player_stuck_or_poorer(string key, Mishap mishap, float secondsIn)
    {
        using var game = Harbour.Start(Stage.Sea7);
        game.EmptyTheSeas();
        game.Quest(key).AddAllGoals();
        game.TalkTo(key);
        // For this mishap the boat must be lost before the quest is handed in, so the damage is
        // published here. Suffer then only waits and presses the button to sail again.
        if (mishap == Mishap.Sunk) game.Assets.Boat.Damage.Publish(float.MaxValue);
        game.Press("finish");
        game.Wait(secondsIn);
        game.Run.Systems.Get<FishingSystem>().isCatchingLocked.ShouldBeTrue();

        Suffer(game, mishap);
        game.Wait(25f);

        ShouldHaveTheHelm(game);
        game.Quest(key).QuestFinished.ShouldBeTrue();
        // A reward of exactly 1 covers both ways to go wrong: 0 if the mishap swallowed the
        // payment, 2 if a restart or the resumed show paid again.
        game.Wallet[game.Quest(key).ResourceRewards[0].type].ShouldBe(1f);
        Find(game, "Piece 10").IsActive.ShouldBe(key == "Quest_10");
    }

    [Theory]
    [InlineData("a level-up")]
    [InlineData("the ice barrier")]
    public void A_look_elsewhere_during_a_show_gives_the_camera_back_to_the_show_and_the_helm_only_at_its_end(string lookedAt)
    {
        using var game = Harbour.Start(Stage.Sea7);
        game.EmptyTheSeas();
        game.Quest("Quest_10").AddAllGoals();
        game.TalkTo("Quest_10");
        game.Press("finish");
        game.Wait(1f);
        // Single throws unless exactly one flyer is active, so the camera check below cannot
        // compare against the wrong one.
        var flyer = Filter.Of<QuestBotComponent>().ToList().Single(bot => bot.Get<QuestBotComponent>().transform.IsActive);
        var star = flyer.Get<QuestBotComponent>().transform;

        // Setting the experience to the price of the current level is enough to trigger the
        // level-up.
        if (lookedAt == "a level-up") game.Assets.Boat.Exp.Value = Balance.GetMoneyPrice(StatType.level, game.LevelOf(StatType.level));
        else game.Teleport(SeaMap.Passage("winter-barrier").Centre);
        // Long enough for either to be over: the flight to the gate of the new level, or the glide to the ice.
        game.Wait(6f);

        (Steering.IsLocked, Spotlight.IsOn).ShouldBe((true, true));
        Steering.CameraPoint.Position.FlatDistance(star.Position).ShouldBeLessThan(1f);
        // The helm must stay locked even though the look elsewhere has ended: half a second of
        // full joystick may move the boat less than 0.1 units. ShouldHaveTheHelm asks for more
        // than 1 unit in 0.4 seconds.
        game.HoldJoystick(Vector2.UnitX);
        var from = game.BoatPosition;
        game.Wait(0.5f);
        game.BoatPosition.FlatDistance(from).ShouldBeLessThan(0.1f);
        game.ReleaseJoystick();

        game.WaitUntil(() => !Spotlight.IsOn, 60f);
        game.Step();
        ShouldHaveTheHelm(game);
    }

    [Fact]
    public void The_quest_panel_lists_only_the_running_side_quests_under_the_friends_helped_so_far()
    {
        using var game = Harbour.Start(Stage.Sea4);
        game.Quest("Quest_Main").Start();
        game.Step();
        game.FindButton("quest-panel").ShouldBeNull("the main quest alone does not show it");

        game.Quest("Quest_4").Start();
        game.Step();
        game.Press("quest-panel");
        var titles = QuestEntry.All.Select(entry => Translator.Translate(entry.Key + "_title"));
        // Intersect keeps the order of the visible texts, so this pins the order on screen as well
        // as the absence of other quests' titles.
        game.VisibleTexts().Intersect(titles).ShouldBe([Translator.Translate("Quest_Main_title"), Translator.Translate("Quest_4_title")]);
        game.VisibleTexts().ShouldContain("Friends helped: 3/10", "the friend at the Pole brings no piece");

        game.TalkTo("Quest_4");
        game.Wait(0.5f);
        game.Press(Kit.CloseButtonName);
        game.Wait(0.5f);
        game.FindButton("quests/fold").ShouldBeNull("talking to a giver folds the panel");
        game.FindButton("quest-panel").ShouldNotBeNull();
    }

    [Fact]
    public void The_last_quest_keeps_the_cold_off_even_a_boat_that_has_just_sunk()
    {
        using var game = Harbour.Start(Stage.Sea13);
        game.Quest("Quest_11").AddAllGoals();
        game.TalkTo("Quest_11");
        // Published before the quest is finished, so the resistance has to be granted to a boat
        // that is no longer afloat.
        game.Assets.Boat.Damage.Publish(float.MaxValue);
        game.Press("finish");

        (game.IsAfloat, game.Boat.hasWinterResist.Value).ShouldBe((false, true));
    }

    [Theory]
    [InlineData("Quest_6", "Garden", "Blossoms")]
    [InlineData("Quest_9", "Harbour lamps", "Light")]
    public void Scenery_changes_for_good_at_the_first_visit_after_its_quest(string key, string place, string change)
    {
        using var game = Harbour.Start(Stage.Sea4);
        game.EmptyTheSeas();
        Visit().ShouldBeFalse();
        game.CompleteQuest(key);
        game.Restart();
        // Finishing the quest and loading again is not enough. The scenery waits for a visit, and
        // only then does the change outlast the next restart.
        HasChanged().ShouldBeFalse();
        Visit().ShouldBeTrue();
        game.Restart();
        HasChanged().ShouldBeTrue();
        // Holds in both cases, so the flame stays off even when the lamps' own quest is the one
        // completed.
        Find(game, "Harbour lamps").FindNamed("Flame")!.IsActive.ShouldBeFalse();

        bool HasChanged() => Find(game, place).FindNamed(change)!.IsActive;

        // Stops 22 units short of the trigger for a second, then leaves for the base and reports
        // whether the change is in place.
        bool Visit()
        {
            game.Teleport(Find(game, place).FindNamed("Trigger")!.Position - Vector3.UnitZ * 22f);
            game.Wait(1f);
            game.Teleport(SeaMap.Site("base-4"));
            return HasChanged();
        }
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(true, 99f, false)]
    public void Wanted_fish_are_marked_only_in_the_variant_that_has_markers(bool variant, float held, bool marked)
    {
        using var game = Harbour.Start(Stage.Sea4);
        ABTestingSystem.Override(nameof(ABTestingSystem.HasQuests), variant);
        // With catching stopped, the amount granted below decides the result: none held leaves the
        // marks on, 99 held takes them off.
        game.Run.Systems.Get<FishingSystem>().StopCatching();
        game.Quest("Quest_4").Start();
        game.Teleport(SeaMap.Spot("quest-4").Centre);
        game.Wait(1f);
        game.Grant(Quest_4, held);
        game.Step();

        game.LiveFish.ToList().Any(fish => fish.Get<FishComponent>().questNotifs.Any(mark => mark.Enabled)).ShouldBe(marked);
    }

    [Fact]
    public void The_venom_flyer_keeps_its_feet_near_takes_hold_of_a_target_and_goes_back_to_its_pool()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Counts the arrival callback. The flyer must report once and then go inactive, and the
        // next Send must return the same object.
        var arrivals = 0;
        SceneObject Send() => game.Assets.Quests.Flyers.SpawnUnit(
            Vector3.Zero, Vector3.UnitZ * -60f, 5f, withNavMesh: false, () => arrivals++, QuestBotSystem.QuestBotType.Venom);
        var flyer = Send();
        var legs = flyer.FindAll<VenomLegProvider>();

        game.Wait(8f);
        legs.ShouldAllBe(leg => leg.Owner.Children[leg.Owner.Children.Count - 1].Position.FlatDistance(flyer.Position) < 13f);

        // Placed 5 units from the flyer's destination at z = -60, within reach of a leg. After 0.6
        // seconds the last bone must sit on it almost exactly.
        var prize = new SceneObject().At(new Vector3(2f, 3f, -55f));
        legs[0].TargetOn(prize);
        game.Wait(0.6f);
        Vector3.Distance(legs[0].Data.bones[^1].Position, prize.Position).ShouldBeLessThan(0.01f);

        game.Wait(4f);
        (arrivals, flyer.IsActive).ShouldBe((1, false));
        Send().ShouldBeSameAs(flyer);
    }

    /// <summary>
    /// Fails the test at once when the name is missing, so callers can use the result without a
    /// null check.
    /// </summary>
    private static SceneObject Find(Harbour game, string name) => game.Run.Scene.Root.FindNamed(name).ShouldNotBeNull();

    /// <summary>
    /// Relies on a giver showing one marker at a time: Single throws on none or several.
    /// </summary>
    private static QuesterState Marker(Harbour game, string key) => game.Giver(key).markers.Single(sign => sign.marker.IsActive).state;

    private static void Suffer(Harbour game, Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.LevelUp:
                game.Assets.Boat.Exp.Value = Balance.GetMoneyPrice(StatType.level, game.LevelOf(StatType.level));
                break;
            case Mishap.Bitten:
                game.Assets.Boat.Damage.Publish(float.MaxValue);
                game.Step();
                // During the show the bite must do nothing. Once the spotlight is off the boat
                // sinks, and the case goes on as Sunk so that the caller gets back a boat that
                // sails.
                game.IsAfloat.ShouldBe(Spotlight.IsOn, "only a boat that cannot get away is spared");
                if (!game.IsAfloat) Suffer(game, Mishap.Sunk);
                break;
            case Mishap.Sunk:
                game.Wait(1.5f);
                game.Press("Sail again");
                break;
            case Mishap.Pause:
                Time.Scale = 0f;
                game.Wait(8f);
                // The scale must return to 1 before the caller waits 25 seconds, or the show would
                // have no scaled time in which to end.
                Time.Scale = 1f;
                break;
            case Mishap.Restart:
                game.Restart();
                break;
        }
    }

    /// <summary>
    /// Proves control by using it, so it leaves the boat more than 1 unit from where it was. The
    /// camera must have followed to within 1 unit.
    /// </summary>
    private static void ShouldHaveTheHelm(Harbour game)
    {
        game.Run.Systems.Get<FishingSystem>().isCatchingLocked.ShouldBeFalse();
        var from = game.BoatPosition;
        game.HoldJoystick(Vector2.UnitX).ShouldBeTrue();
        game.Wait(0.4f);
        game.ReleaseJoystick();
        game.BoatPosition.FlatDistance(from).ShouldBeGreaterThan(1f);
        Steering.CameraPoint.Position.FlatDistance(game.BoatPosition).ShouldBeLessThan(1f);
    }
}
