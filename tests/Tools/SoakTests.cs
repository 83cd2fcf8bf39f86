/*
 * Tests the soak, which plays the game at random and looks for broken rules, and also the checks
 * it relies on. One part runs the soak itself, once as it is and then with a planted leak. Another
 * breaks a running game on purpose, or piles up objects in it, and expects Invariants, Locks or
 * Leaks to notice. Glances stands in for a long run by taking a census between single frames. The
 * last two tests hold the game to its rules in a tight spot and in its saving.
 */
using System.Text.RegularExpressions;
using Ropewake.Tools.Soaking;

namespace Ropewake.Tests.Tools;

public sealed class SoakTests
{
    [Fact]
    public void Random_play_from_every_stage_breaks_nothing()
    {
        var report = new Soak(minutes: 10, seed: 1).Play();

        report.Problems.ShouldBeEmpty();
        report.GameMinutes.ShouldBeGreaterThanOrEqualTo(10);
        // A soak that hardly pressed anything would find no problems either, so a minimum of
        // presses is required.
        report.Presses.ShouldBeGreaterThan(50);
    }

    [Theory]
    [InlineData("Money in the Wallet is -1")]
    [InlineData("The boat is on land")]
    [InlineData("The cargo is 2")]
    [InlineData("steering is still locked")]
    [InlineData("the camera")]
    public void The_checks_notice(string fault)
    {
        // The text of a row has two uses: words in it choose the fault to cause, and the whole of
        // it must appear in the message found.
        using var game = Harbour.Start(Stage.Fresh);
        if (fault.Contains("Wallet")) game.Grant(Currency.Type.Money, -1f);
        if (fault.Contains("land")) game.Boat.transform.Position = SeaMap.Coast.Bounds.Min.AtHeight();
        if (fault.Contains("cargo")) game.Assets.Boat.Cargo.Value = 2f;
        if (fault.Contains("steering")) Steering.Lock(game);
        if (fault.Contains("camera")) Filter.Of<CameraPointComponent>().First.Get<CameraPointComponent>().positionConstraint.Enabled = false;

        // The instant checks go first. Only if they find nothing does the slower check for locks
        // run, which watches the game for up to three seconds and must then report exactly one.
        var found = Invariants.Broken(game).DefaultIfEmpty().First() ?? Locks.ThatNeverLift(game, withinSeconds: 3f).Single();

        found.ShouldContain(fault);
    }

    /// <summary>A leak planted in the game, as the soak plays it: one object more for each catch, or for each second.</summary>
    [Theory]
    [InlineData("for each catch, at the scene's root", "Scale")]
    [InlineData("for each second, at a base", "Gull")]
    [InlineData("nowhere", null)]
    public void A_leak_of_one_object_a_catch_or_a_second_fails_the_soak_and_is_named(string where, string? leaking)
    {
        // Two legs, of which the second is one unbroken run of nine minutes.
        var report = new Soak(minutes: 18, seed: 1)
        {
            Stages = [Stage.Sea7, Stage.Sea7],
            Plant = game =>
            {
                // The place of the litter differs too: a leak by catch hangs at the root, a leak
                // by time under a base. For "nowhere" neither word is found, so the missing name
                // is never used.
                if (where.Contains("catch")) game.Run.Scene.Root.Add(new Litter(leaking!, everyCatch: true));
                if (where.Contains("second")) game.NearestBase.Add(new Litter(leaking!, everyCatch: false));
            },
        }.Play();

        // The pattern wants a count of at least three digits, that is 100 or more. One object a
        // second over the nine minutes of the second leg comes to about 540.
        if (leaking is null) report.Problems.ShouldBeEmpty();
        else report.Problems.ShouldContain(problem => Regex.IsMatch(problem, $@"\] [1-9]\d{{2,}} more objects named ""{leaking}"""));
    }

    /// <summary>Objects made and never given back, a few at every glance, in a run whose season stays as it was.</summary>
    [Theory]
    [InlineData("on a quiet day", "without a name")]
    [InlineData("among the New Year festivities", "named \"Litter of NewYearEvent\"")]
    [InlineData("as more rigging on each fish", "named \"Doll\"")]
    public void Objects_that_pile_up_are_noticed(string where, string found)
    {
        using var game = Harbour.Start(Stage.Sea7, date: where.Contains("New Year") ? Sandbox.NewYearSeason : Sandbox.QuietDay);
        var root = game.Run.Scene.Root;
        var heap = where.Contains("festivities") ? root.FindNamed(EventPrefab.FestivitiesName).ShouldNotBeNull() : root;
        var fish = root.FindAll<FishProvider>().ToList();
        // Reading Doll creates it, so the fish have theirs before the first glance. What is added
        // later then cannot pass for a first roping.
        if (where.Contains("rigging")) fish.ForEach(one => _ = one.Data.rigging.Doll);

        var glances = Glances(game, glance =>
        {
            // Five further fish get a second doll after each glance: fish 0 to 4 after the first,
            // 5 to 9 after the next. Skip and Take simply yield fewer once the fish run out.
            if (where.Contains("rigging")) fish.Skip(glance * 5).Take(5).ToList().ForEach(one => one.Owner.AddChild(Ropes.Doll(1f, out _).Owner));
            else for (var i = 0; i < 5; i++) heap.AddChild(new SceneObject(where.Contains("quiet") ? "" : "Litter"));
        });

        Leaks.Of(glances).ShouldContain(problem => problem.Contains(found));
    }

    [Fact]
    public void A_season_that_begins_fish_roped_for_the_first_time_and_a_sea_that_fills_up_again_are_no_leak()
    {
        using var game = Harbour.Start(Stage.Sea7);

        // As in a long run: a third of the way in the clock moves into New Year, and all along fish meet a rope for the first
        // time, and more of them spawn than are caught, though many are.
        var fish = game.Run.Scene.Root.FindAll<FishProvider>().ToList();
        var school = game.Run.Scene.Root.AddChild(new SceneObject("school"));
        var glances = Glances(game, glance =>
        {
            if (glance == 6)
            {
                game.Calendar.AdjustTime(Sandbox.NewYearSeason);
                game.Wait(1f);
            }

            // Reading Doll is what makes it, so ten more fish are roped for the first time after
            // each glance.
            foreach (var one in fish.Skip(glance * 10).Take(10)) _ = one.Data.rigging.Doll;
            // Adds 40 and takes away 25 by turns, so the school grows by 15 in two glances and is
            // never emptied. Growth broken by such falls must not count as a leak.
            if (glance % 2 == 0) for (var i = 0; i < 40; i++) school.AddChild(new SceneObject("Spawned"));
            else for (var i = 0; i < 25; i++) school.Children[^1].Destroy();
        });

        glances[^1].Season.ShouldBe("NewYearEvent");
        Leaks.Of(glances).ShouldBeEmpty();
    }

    /// <summary>Twenty glances at one run, as the soak takes them over ten minutes, with something done to it after each.</summary>
    private static List<Census> Glances(Harbour game, Action<int> after)
    {
        List<Census> glances = [];
        for (var glance = 0; glance < 20; glance++)
        {
            // The census comes before the change, so the first shows the run untouched and the
            // change after the last is not seen. The time is given as if GlanceSeconds had passed,
            // though only one frame is played between glances.
            glances.Add(Census.Take(game, "sea7", weighsMemory: false, seconds: glance * Leaks.GlanceSeconds));
            after(glance);
            game.Step();
        }

        return glances;
    }

    /// <summary>Leaves one object behind under its own for each catch, or for each second of play.</summary>
    private sealed class Litter(string name, bool everyCatch) : Behaviour, IUpdate
    {
        private float seconds;

        public void Update()
        {
            if (everyCatch) return;
            // Drops one object for each full second and keeps the rest for later: a frame of 2.5
            // seconds leaves two objects and carries over 0.5.
            for (seconds += Time.Delta; seconds >= 1f; seconds--) Drop(this);
        }

        protected override void OnEnable()
        {
            if (everyCatch) EventManager.Subscribe(EventManager.FishCatch, Drop);
        }

        /// <summary>
        /// Takes back the subscription made in OnEnable under the same condition; otherwise the
        /// event would go on calling a litter that is switched off.
        /// </summary>
        protected override void OnDisable()
        {
            if (everyCatch) EventManager.Unsubscribe(EventManager.FishCatch, Drop);
        }

        /// <summary>
        /// The parameter is there only to fit the event's handler, so Update can pass anything.
        /// </summary>
        private void Drop(object _) => Owner.AddChild(new SceneObject(name));
    }

    [Fact]
    public void A_fast_boat_wedged_between_a_base_and_the_shore_is_not_squeezed_onto_the_land()
    {
        using var game = Harbour.Start(Stage.Sea13);
        game.SetLevel(StatType.speed, 70);
        // The key stays down through all twelve starts, so the boat keeps driving while it is
        // wedged.
        game.Run.Input.ReportKey(Key.A, held: true);
        // Shifts the start by a quarter of a unit from 0 to 2.75, since whether the boat gets
        // squeezed can depend on exactly where it lies.
        for (var north = 0f; north < 3f; north += 0.25f)
        {
            game.Teleport(SeaMap.Sea(7).Base.Position + new Vector2(80f, north));
            game.Wait(3f);
            Invariants.Broken(game).ShouldBeEmpty();
        }
    }

    [Fact]
    public void A_kill_loses_at_most_600_frames_and_leaves_one_whole_moment()
    {
        using var game = Harbour.Start(Stage.Sea7);
        game.Teleport(SeaMap.Spot("7-01").Centre);
        List<string> moments = [];
        for (var frame = 0; frame < 1790; frame++)
        {
            // Turns the stick by three degrees a frame, a full circle in 120 frames, so that the
            // boat's state keeps changing.
            game.HoldJoystick(Vector3.UnitZ.Rotated(Rotations.Yaw(frame * 3f)).Flat());
            game.Step();
            moments.Add($"{Moment.Of(game.Assets)}");
            // Reads the save as a kill at this frame would leave it, and looks for it among the
            // last 600 moments, the current one included. Comparing whole moments as text means
            // that a save put together from two frames matches none.
            if (frame >= 600 && frame % 50 == 0) moments.TakeLast(600).ShouldContain($"{Moment.In(game.Save.Entries)}");
        }

        // If the moments were mostly alike, an old or mixed save could match by chance, so more
        // than 1500 of the 1790 must differ.
        moments.Distinct().Count().ShouldBeGreaterThan(1500);
    }
}
