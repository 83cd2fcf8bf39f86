/*
 * Checks the winter seas: the barrier at their edge, the cold that slows the boat, the campfires
 * that warm the water, and the ending. Most tests start through Calm, which empties the seas, then
 * place the boat with Teleport or Visit, or drive it with the joystick. Where the way the cold
 * builds up does not matter, ColdDamage is set directly. The temperature map is tested alone, on a
 * baker filled by hand.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.World;

public sealed class WinterTests
{
    private const string EndingExit = EndingScreen.CardName + "/close";

    /// <summary>
    /// Positions on the sea map are flat: the Y of Centre is the Z of the world, which is why
    /// BoatPosition.Z is compared with Centre.Y below.
    /// </summary>
    private static readonly Passage Barrier = SeaMap.Passage("winter-barrier");

    [Fact]
    public void The_barrier_stands_until_the_wallet_holds_its_cost_and_a_touch_takes_the_helm_for_a_moment()
    {
        using var game = Calm(Stage.Sea7);
        // Twenty units short of the barrier, on the side away from winter, so that holding the
        // joystick along Direction runs into it.
        game.Teleport(Barrier.Centre - Barrier.Direction * 20f);
        game.HoldJoystick(Barrier.Direction);
        game.WaitUntil(() => Steering.IsLocked, 2f);
        game.WaitUntil(() => !Steering.IsLocked, 1.1f);
        Push(game, Barrier.Direction, 1f);
        game.BoatPosition.Z.ShouldBeLessThan(Barrier.Centre.Y);

        game.Grant(WinterZone, 1f);
        Push(game, Barrier.Direction, 3f);
        // The upper bound makes sure that the boat is through the barrier but still short of gate
        // 8. The wallet check after it shows that the cost has only to be held and is not spent.
        game.BoatPosition.Z.ShouldBeInRange(Barrier.Centre.Y + 20f, SeaMap.Passage("gate-8").Centre.Y);
        game.Wallet[WinterZone].ShouldBe(1f);
    }

    [Fact]
    public void A_boat_shut_into_the_winter_seas_is_let_out()
    {
        using var game = Calm(Stage.Sea7);
        var fog = game.Run.Scene.Root.FindNamed("gate-8")!.Get<GateProvider>().Data.fog!;
        // Puts the boat 120 units beyond the barrier without the WinterZone that opens it. The
        // grant below is Money, so the boat has to get out with that cost still unpaid.
        game.Teleport(Barrier.Centre + Barrier.Direction * 120f);
        fog.ActiveSelf.ShouldBeTrue();
        Push(game, -Barrier.Direction, 1f);
        game.Grant(Money, 1f);
        Push(game, -Barrier.Direction, 4f);
        game.BoatPosition.Z.ShouldBeLessThan(Barrier.Centre.Y - 10f);
        fog.ActiveSelf.ShouldBeFalse();
    }

    [Fact]
    public void Cold_gathers_slows_the_boat_is_saved_and_thaws_in_summer()
    {
        using var game = Calm(Stage.Winter);
        var speed = game.Boat.speed;
        game.Teleport(SeaMap.Site("campfire-13-1").Ahead(50f));
        game.WaitUntil(() => game.Frozen == 1f, 15f);
        game.Step();
        game.Temperature.ShouldBeInRange(-260f, -235f);
        game.Boat.speed.ShouldBe(speed * 0.2f, 0.1f);
        game.Boat.boatMesh.RimColor!.Value.A.ShouldBe(1f, 0.001f);
        game.VisibleTexts().ShouldContain("MAX");

        game.Teleport(SeaMap.Start.Position);
        game.Restart();
        // A bound below 1 leaves room for some thawing after the restart, yet still proves that
        // the cold was saved.
        game.Frozen.ShouldBeGreaterThan(0.9f);
        // Only a little cold is left, so that the two seconds of waiting below are enough to thaw
        // it completely.
        game.Assets.Boat.ColdDamage.Value = 20f;
        game.VisibleTexts().ShouldContain(text => text.EndsWith("°C"));
        game.Wait(2f);
        game.Frozen.ShouldBe(0f);
        game.VisibleTexts().ShouldNotContain(text => text.EndsWith("°C"));
    }

    [Theory]
    [InlineData(12.34f, "12.3 / 100")]
    [InlineData(0.0057f, "0.0057 / 100")]
    [InlineData(800f, "200 / 400")]
    public void The_thermometer_counts_the_cold_within_its_stage(float cold, string text)
    {
        // The last row shows that a stage counts from its own beginning: 800 reads as 200 of 400,
        // so that stage begins at 600. The middle row shows that a tiny amount is not rounded away
        // to zero.
        using var game = Calm(Stage.Fresh);
        game.Assets.Boat.ColdDamage.Value = cold;
        // Stopped time keeps the cold at the value just set, while the two frames still let the
        // text be redrawn.
        Time.Scale = 0f;
        game.Step(2);
        game.VisibleTexts().ShouldContain(text);
    }

    [Fact]
    public void Notices_show_one_at_a_time_and_again_only_after_a_thaw()
    {
        using var game = Calm(Stage.Fresh);
        List<string> Shown(float share, float seconds)
        {
            game.Assets.Boat.ColdDamage.Value = share * Cold.Capacity;
            game.Wait(seconds);
            return game.VisibleTexts().FindAll(text => text.StartsWith("Frozen"));
        }

        // A quarter of the capacity passes the first two stages at once. Their notices queue, so
        // the first is read after one second and the second five seconds later.
        Shown(0.25f, 1f).ShouldBe(["Frozen, stage 1: the crew works at 80%"]);
        Shown(0.25f, 5f).ShouldBe(["Frozen, stage 2: the crew works at 60%"]);
        Shown(0.25f, 5f).ShouldBeEmpty();
        // A tenth is a thaw out of stage 2 but not out of stage 1, which is why only the second
        // notice comes back when the cold returns to a quarter.
        Shown(0.1f, 0.1f).ShouldBeEmpty();
        Shown(0.25f, 1f).ShouldBe(["Frozen, stage 2: the crew works at 60%"]);
    }

    [Fact]
    public void Feeding_a_campfire_warms_the_water_round_that_fire_for_good()
    {
        using var game = Calm(Stage.Winter);
        game.Visit("campfire-8-1");
        game.Visit("campfire-8-2");
        // The wood is counted after the visits and before the grant of 5, so an equal count after
        // buying means that the upgrade took exactly 5.
        var (before, wood) = (game.Temperature, game.Wallet[BrushWood]);
        game.Grant(BrushWood, 5f);
        game.Buy(game.Campfire("campfire-8-2")).ShouldBeTrue();
        game.Wallet[BrushWood].ShouldBe(wood);

        // Values and temperature are read after a restart, so the test measures the warmth that
        // was saved. The first fire must stay at 10 while the fed one stands at 11.
        game.Restart();
        (game.Campfire("campfire-8-1").value, game.Campfire("campfire-8-2").value).ShouldBe((10f, 11f));
        (game.Temperature - before).ShouldBe(1.08f, 0.01f);
    }

    [Fact]
    public void Wood_goes_to_the_fire_alongside_however_far_its_neighbour_warms()
    {
        using var game = Calm(Stage.Winter);
        // The neighbour is raised to its maximum so that its warmth reaches as far as it can.
        // Buying must still feed the fire the boat lies at.
        var (near, neighbour) = (game.Campfire("campfire-11-1"), game.Campfire("campfire-11-3"));
        while (!neighbour.IsAtMaximum) neighbour.ForceUpgrade();
        game.Grant(BrushWood, 1000f);
        game.Visit("campfire-11-1");
        game.Buy(near).ShouldBeTrue();
    }

    /// <summary>Headlong from open water, with the longest hull: a new fire warms no farther than its first level does.</summary>
    [Fact]
    public void The_grandest_boat_that_runs_bow_first_at_a_new_fire_lies_in_its_warmth()
    {
        using var game = Calm(Stage.Winter);
        Attributes.instance.boatEvolutionLvl.value = Hulls.All.Count - 1;
        var sites = SeaMap.SitesOf(SiteKind.Campfire).Where(site => game.Campfire(site.Id).CurrentLevel == 0).ToList();
        // Guards the loop below, which would pass without testing anything if no fire were left at
        // level 0.
        sites.Count.ShouldBeGreaterThan(3);
        foreach (var site in sites)
        {
            // Tries twelve directions 30 degrees apart and takes the first with 45 clear units,
            // more than the 40 from which the boat sets out. First throws if a site is blocked all
            // round.
            var away = Enumerable.Range(0, 12).Select(i => Vector3.UnitZ.Rotated(Rotations.Yaw(30f * i)).Flat())
                .First(way => !PhysicsWorld.Current.IsBlocked(site.Position.AtHeight(), (site.Position + way * 45f).AtHeight()));
            game.Teleport(SeaMap.Start.Position);
            game.Teleport(site.Position + away * 40f);
            // Until it lies still against the floe.
            var (still, last) = (0, float.MaxValue);
            // Counts frames in a row in which the distance to the site changes by less than 0.02.
            // A larger change resets the count, 20 such frames end the run, and 300 frames end it
            // in any case. Since last begins at float.MaxValue, the first frame cannot count as
            // still.
            for (var frame = 0; frame < 300 && still < 20; frame++)
            {
                game.HoldJoystick(-away).ShouldBeTrue();
                game.Step();
                var distance = Vector2.Distance(game.BoatPosition.Flat(), site.Position);
                (still, last) = (Math.Abs(last - distance) < 0.02f ? still + 1 : 0, distance);
            }

            game.ReleaseJoystick();
            game.Wait(0.5f);
            game.FindButton("Campfire").ShouldNotBeNull($"{site.Id} at {Vector2.Distance(game.BoatPosition.Flat(), site.Position)}");
        }
    }

    [Fact]
    public void Campfires_cost_more_in_the_later_seas()
    {
        using var game = Harbour.Start(Stage.Fresh);
        (string Site, int Level, float Price, int Highest)[] cases =
        [
            ("campfire-10-1", 0, 5f, 40),
            ("campfire-11-2", 30, 80f, 60),
            ("campfire-12-3", 31, 305f, 50),
            ("campfire-13-1", 49, 1835f, 50),
        ];
        // The site goes along as the message, so that a failure tells which row it came from.
        // GetCost is asked for a given level, without upgrading the fire to it.
        foreach (var (site, level, price, highest) in cases)
            (game.Campfire(site).GetCost(level)[BrushWood], game.Campfire(site).maximumLevelUpgrade).ShouldBe((price, highest), site);
    }

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(0.5f, 0.5f, 10f)]
    [InlineData(-1.5f, 1.5f, 16f)]
    [InlineData(1f, -1f, 15f)]
    [InlineData(1.5f, 0f, 0f)]
    [InlineData(0f, -2f, 0f)]
    public void The_map_gives_the_nearest_cell_with_halves_to_even_and_nothing_outside(float x, float z, float expected)
    {
        // Four by four cells of width 1, centred on the origin. The rows fit the cell numbers
        // round(2 + x) and round(2 - z), with halves going to the even number: x = -1.5 and z =
        // 1.5 both give 0, while x = 1.5 gives 4, which is outside.
        var map = new TemperatureBaker { density = 4, scaleFactor = 4, surfaceScale = Vector3.One };
        // The first cell holds 16 instead of 0, so that a hit on it can be told from the 0
        // returned outside the map.
        map.temperatures = [16, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];
        map.GetTemperature(new Vector3(x, 0f, z)).ShouldBe(expected);
    }

    [Fact]
    public void A_straight_way_through_two_gates_counts_the_higher()
    {
        using var game = Calm(Stage.Sea13);
        game.Wait(3f);
        var (from, to) = (new Vector3(580f, 0f, 2080f), new Vector3(580f, 0f, 2360f));
        // Without a clear straight way the distance would include a detour, and the 280 expected
        // below (2360 - 2080) would not hold. The gates add 5 * 250 = 1250, which makes 1530 in
        // all.
        NavigationSurface.Current.Chart.IsClear(from.Flat(), to.Flat()).ShouldBeTrue();
        new TemperatureBaker { baseTransform = new SceneObject().At(from) }.CalculateDistance(to).ShouldBe(280f + 5 * 250f, 0.1f);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("pause")]
    [InlineData("restart")]
    [InlineData("death")]
    public void The_ending_plays_once_and_play_goes_on_whatever_interrupts_it(string interruption)
    {
        using var game = Calm(Stage.Sea13);
        game.HandIn(game.LastQuest.QuestKey);
        // Death comes straight after the quest is handed in, before the ending has taken the helm,
        // so the ending has to wait for the revival and then still begin.
        if (interruption == "death") SinkAndRevive(game);
        game.WaitUntil(() => Steering.IsLocked, 3f);
        game.Wait(3f);
        if (interruption == "restart") game.Restart();
        if (interruption == "pause") Pause(game, 25f);

        // Polls once a second and stops as soon as the close button appears, because the time left
        // depends on the interruption.
        for (var second = 0; second < 25 && game.FindButton(EndingExit) is null; second++) game.Wait(1f);
        game.Press(EndingExit);
        game.Run.Visuals.Camera.ShouldBe(MainCamera.Get);
        game.SailTo(SeaMap.Site("ship").Ahead(35f).AtHeight(), withinSeconds: 10f);
        game.Frozen.ShouldBe(0f);

        // After this restart three seconds pass with the steering free, whereas the first ending
        // had locked it within that time. So it does not play again.
        game.Restart();
        game.Wait(3f);
        Steering.IsLocked.ShouldBeFalse();
    }

    private static void SinkAndRevive(Harbour game)
    {
        // The damage is delivered in the next frame and is larger than any health, hence the wait
        // before the boat is checked.
        game.Assets.Boat.Damage.PublishNextFrame(float.MaxValue);
        game.Wait(4f);
        (game.IsAfloat, Steering.IsLocked).ShouldBe((false, false));
        // Only buttons inside a window are considered, which passes over those that lie directly
        // on the screen.
        game.Press(game.VisibleButtons().Last(button => button.Owner.FindInParents<WindowProvider>() is not null));
    }

    private static void Pause(Harbour game, float seconds)
    {
        // The ending must not advance during the pause, so its close button must still be missing
        // afterwards. The scale has to return to 1, or the caller's later waits would pass without
        // any game time.
        Time.Scale = 0f;
        game.Wait(seconds);
        game.FindButton(EndingExit).ShouldBeNull();
        Time.Scale = 1f;
    }

    private static Harbour Calm(Stage stage)
    {
        var game = Harbour.Start(stage);
        game.EmptyTheSeas();
        return game;
    }

    private static void Push(Harbour game, Vector2 direction, float seconds)
    {
        // Letting go for one frame makes the push begin as a new touch. The joystick is still held
        // when the method returns, so the boat keeps its drive until the next push or release.
        game.ReleaseJoystick();
        game.Step();
        game.HoldJoystick(direction);
        game.Wait(seconds);
    }
}
