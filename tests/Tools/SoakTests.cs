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
        using var game = Harbour.Start(Stage.Fresh);
        if (fault.Contains("Wallet")) game.Grant(Currency.Type.Money, -1f);
        if (fault.Contains("land")) game.Boat.transform.Position = SeaMap.Coast.Bounds.Min.AtHeight();
        if (fault.Contains("cargo")) game.Assets.Boat.Cargo.Value = 2f;
        if (fault.Contains("steering")) Steering.Lock(game);
        if (fault.Contains("camera")) Filter.Of<CameraPointComponent>().First.Get<CameraPointComponent>().positionConstraint.Enabled = false;

        var found = Invariants.Broken(game).DefaultIfEmpty().First() ?? Locks.ThatNeverLift(game, withinSeconds: 3f).Single();

        found.ShouldContain(fault);
    }

    /// <summary>Objects made and never given back, in a leg whose season stays as it was.</summary>
    [Theory]
    [InlineData("on a quiet day", "scene objects")]
    [InlineData("among the New Year festivities", "objects of NewYearEvent")]
    [InlineData("as more rigging on each fish", "scene objects")]
    public void Objects_that_pile_up_are_noticed(string where, string found)
    {
        using var game = Harbour.Start(Stage.Sea7, date: where.Contains("New Year") ? Sandbox.NewYearSeason : Sandbox.QuietDay);
        var root = game.Run.Scene.Root;
        var heap = where.Contains("festivities") ? root.FindNamed(EventPrefab.FestivitiesName).ShouldNotBeNull() : root;
        var fish = root.FindAll<FishProvider>().Take(300).ToList();

        var samples = Samples(game, round =>
        {
            if (where.Contains("rigging")) fish.ForEach(one => one.Owner.AddChild(Ropes.Doll(1f, out _).Owner));
            else for (var i = 0; i < 2000; i++) heap.AddChild(new SceneObject());
        });

        Census.Growth(samples).ShouldHaveSingleItem().ShouldContain(found);
    }

    [Fact]
    public void A_season_that_begins_and_fish_roped_for_the_first_time_are_no_leak()
    {
        using var game = Harbour.Start(Stage.Sea7);

        // As in a long leg: between its halves the clock moves into New Year, and then every fish meets a rope.
        var samples = Samples(game, sample =>
        {
            if (sample != 1) return;
            game.Calendar.AdjustTime(Sandbox.NewYearSeason);
            game.Wait(1f);
            foreach (var fish in game.Run.Scene.Root.FindAll<FishProvider>()) _ = fish.Data.rigging.Doll;
        });

        samples[^1].Season.ShouldBe("NewYearEvent");
        Census.Growth(samples).ShouldBeEmpty();
    }

    /// <summary>Four quiet moments of one run, with something done to it after each.</summary>
    private static List<Census> Samples(Harbour game, Action<int> after)
    {
        List<Census> samples = [];
        for (var sample = 0; sample < 4; sample++)
        {
            samples.Add(Census.Take(game, "sea7", weighsMemory: false));
            after(sample);
            game.Step();
        }

        return samples;
    }

    [Fact]
    public void A_fast_boat_wedged_between_a_base_and_the_shore_is_not_squeezed_onto_the_land()
    {
        using var game = Harbour.Start(Stage.Sea13);
        game.SetLevel(StatType.speed, 70);
        game.Run.Input.ReportKey(Key.A, held: true);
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
            game.HoldJoystick(Vector3.UnitZ.Rotated(Rotations.Yaw(frame * 3f)).Flat());
            game.Step();
            moments.Add($"{Moment.Of(game.Assets)}");
            if (frame >= 600 && frame % 50 == 0) moments.TakeLast(600).ShouldContain($"{Moment.In(game.Save.Entries)}");
        }

        moments.Distinct().Count().ShouldBeGreaterThan(1500);
    }
}
