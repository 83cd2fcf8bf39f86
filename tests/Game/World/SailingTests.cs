/*
 * Checks how the boat sails: steering, inertia, camera and helm locks, fuel, the start wall, the
 * base arrow, building buttons and keeping off the land. Most tests drive it through Hold, which
 * sets the stick and steps one frame at a time, and then read the boat's position, velocity or
 * heading. Stick and map directions are Vector2, whose Y is the world's Z, hence the Flat and
 * AtHeight conversions.
 */
namespace Ropewake.Tests.Game.World;

public sealed class SailingTests
{
    [Fact]
    public void The_stick_moves_the_boat_at_once_and_a_restart_finds_it_there()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.BoatPosition.ShouldBe(SeaMap.Start.Position.AtHeight());
        game.VisibleTexts().ShouldContain(text => text.StartsWith("Drag to sail", StringComparison.Ordinal));

        // The stick's Y drives the boat along world Z. Without inertia the full speed is set
        // directly, and letting go clears it within one step.
        Hold(game, Vector2.UnitY, 30);
        Vector3.Distance(game.Boat.rb.Velocity, Vector3.UnitZ * game.Boat.speed).ShouldBeLessThan(0.01f);
        game.ReleaseJoystick();
        game.Step();
        game.Boat.rb.Velocity.ShouldBe(Vector3.Zero);
        game.BoatEntity.Has<StillStayMarker>().ShouldBeTrue();

        var left = game.BoatPosition;
        game.Restart();
        game.BoatPosition.FlatDistance(left).ShouldBeLessThan(1f);
        game.VisibleTexts().ShouldNotContain(text => text.StartsWith("Drag to sail", StringComparison.Ordinal));
    }

    [Fact]
    public void With_inertia_the_boat_gathers_way_hard_from_rest_and_coasts_when_let_go()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.EmptyTheSeas();
        // The school spot farthest from the coast gives open water, so that land doesn't disturb
        // the velocities measured below.
        game.Teleport(SeaMap.Sea(1).SpotsOf(SpotKind.School).MaxBy(spot => SeaMap.Coast.Clearance(spot.Centre))!.Centre);
        ABTestingSystem.Override(nameof(ABTestingSystem.TestInertion), true);
        var speed = game.Boat.speed;

        // From rest the whole change is wanted, so the pull is at its strongest: 2.2 speeds a second.
        Hold(game, -Vector2.UnitY, 1);
        var first = speed * (0.2f + 2f * MathF.Pow(speed / (speed + 0.01f), 1.5f)) * Harbour.FrameSeconds;
        Vector3.Distance(game.Boat.rb.Velocity, -Vector3.UnitZ * first).ShouldBeLessThan(1e-3f);

        // Near the end the pull is weak, and it takes two seconds to get up to speed.
        Hold(game, -Vector2.UnitY, 60);
        game.Boat.rb.Velocity.Z.ShouldBeGreaterThan(-speed * 0.9f);
        Hold(game, -Vector2.UnitY, 90);
        game.Boat.rb.Velocity.Z.ShouldBe(-speed, 1e-3f);

        game.ReleaseJoystick();
        game.Step();
        // From full speed to rest the whole change is wanted again, so the first frame of coasting
        // takes off just what the first frame of pull put on.
        game.Boat.rb.Velocity.Z.ShouldBe(first - speed, 1e-3f);
    }

    /// <summary>
    /// Exactly opposite headings have no single shortest turn, and the cross product that would
    /// give the turning axis is zero, so a turn built on it could stick.
    /// </summary>
    [Fact]
    public void The_boat_comes_about_when_steered_dead_astern()
    {
        using var game = Harbour.Start(Stage.Fresh);
        Hold(game, -Vector2.UnitY, 30);
        game.Boat.modelParent.Forward.Z.ShouldBeLessThan(-0.99f);
    }

    [Fact]
    public void A_fly_over_takes_the_helm_and_the_camera_and_gives_them_back_only_when_every_lock_has_ended()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var (start, elsewhere) = (game.BoatPosition, new Vector3(200f, 0f, 200f));
        // Locks are told apart by their owner object, so plain objects will do.
        var (flight, glide, show) = (new object(), new object(), new object());
        Steering.Lock(flight, takeCamera: true);
        Steering.Lock(glide, takeCamera: true);
        Steering.Lock(show);
        // The same owner locks twice, but one Unlock further down must free it: locks are held per
        // owner and not counted.
        Steering.Lock(show);
        Steering.CameraPoint.Position = elsewhere;
        // The key stays down throughout, so the boat sets off by itself as soon as the last lock
        // ends.
        game.Run.Input.ReportKey(Key.W, held: true);
        game.Step(20);
        game.BoatPosition.ShouldBe(start);
        MainCamera.Get.WorldToViewport(elsewhere).X.ShouldBe(0.5f, 0.01f);

        Steering.Unlock(flight);
        // Unlocking twice must be harmless and must not release a lock of another owner.
        Steering.Unlock(flight);
        game.Step(20);
        MainCamera.Get.WorldToViewport(elsewhere).X.ShouldBe(0.5f, 0.01f, "the glide still has the camera");
        // Now no lock holds the camera, so it returns to the boat, while the lock without the
        // camera still holds the helm.
        Steering.Unlock(glide);
        game.Step(20);
        (game.BoatPosition, Steering.IsLocked).ShouldBe((start, true));
        MainCamera.Get.WorldToViewport(game.BoatPosition).Y.ShouldBe(0.5f, 0.01f);

        Steering.Unlock(show);
        game.Step(20);
        game.BoatPosition.Z.ShouldBeGreaterThan(start.Z);
        MainCamera.Get.WorldToViewport(game.BoatPosition).Y.ShouldBe(0.5f, 0.01f);
    }

    [Fact]
    public void An_empty_tank_sinks_a_moving_boat_only()
    {
        using var game = Harbour.Start(Stage.Fresh);
        (game.Boat.fuelPerSec, game.Assets.Boat.Fuel.Value) = (1, 10f);
        // A second at rest must burn nothing. The 10 units then last through nine frames under way
        // and run out in the tenth, so fuel used while waiting would sink the boat too early.
        game.Wait(1f);
        Hold(game, Vector2.UnitX, 9);
        game.IsAfloat.ShouldBeTrue();
        Hold(game, Vector2.UnitX, 1);
        game.IsAfloat.ShouldBeFalse();
    }

    [Fact]
    public void The_start_wall_bars_the_way_until_the_third_catch_and_stays_open()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var wall = SeaMap.Passage("start-wall").Centre;
        // Each try starts afresh 10 before the wall and steers at it for 70 frames. The wait comes
        // first, to let a change of cargo take effect.
        bool Passable()
        {
            game.Wait(3f);
            game.Teleport(wall - Vector2.UnitY * 10f);
            Hold(game, Vector2.UnitY, 70);
            // The stick is let go so that the boat isn't still under way when the next try begins.
            game.ReleaseJoystick();
            return game.BoatPosition.Z > wall.Y;
        }

        game.Assets.Boat.Cargo.Value = 2f;
        Passable().ShouldBeFalse();
        game.Assets.Boat.Cargo.Value = 3f;
        Passable().ShouldBeTrue();
        // With the cargo emptied, only a saved opening can let the boat through after the restart.
        game.Assets.Boat.Cargo.Value = 0f;
        game.Restart();
        Passable().ShouldBeTrue();
    }

    /// <summary>
    /// Halves round to the even number: 40.5 reads 40 and 41.5 reads 42. The arrow is hidden at a
    /// rounded 40 and shown from 41.
    /// </summary>
    [Theory]
    [InlineData(40.5f, 0f, "40m.")]
    [InlineData(40.6f, 1f, "41m.")]
    [InlineData(41.5f, 1f, "42m.")]
    public void The_arrow_points_to_the_base_until_the_boat_is_almost_there(float distance, float alpha, string text)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Teleport(game.NearestBase.Position + Vector3.UnitX * distance);
        var arrow = Filter.Of<GPSComponent>().With<BaseMarker>().First.Get<GPSComponent>();
        (arrow.canvasGroup.Alpha, arrow.distance!.Text).ShouldBe((alpha, text));
        // The boat lies to the +X side of the base, so the arrow has to point along -X.
        arrow.transform.Forward.X.ShouldBe(-1f, 0.01f);
    }

    [Fact]
    public void A_buildings_button_floats_over_it_while_the_boat_is_there_and_opens_its_window()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var (ui, site) = (game.Assets.Ui, new Site("hut", SiteKind.Bank, new Vector2(40f, -10f), 270f));
        var hut = game.Run.Scene.Add(Building.Area(site, Structures.Base));
        var button = Building.Button(ui, Structures.Base, Icons.Anchor, "Level", "hut");
        var window = ui.Windows.AddChild(ui.Card("hut", ui.Header(Icons.Anchor, "Level"))).Get<CanvasGroup>();
        game.Step();
        // The boat hasn't come to the hut yet, so the button must not be on offer.
        game.FindButton("Base").ShouldBeNull();

        game.Teleport(site);
        game.Wait(1f);
        // The hut's target point is projected to the screen, and the button has to sit within one
        // pixel of it.
        var top = MainCamera.Get.WorldToScreen(hut.Entity.Get<FloatingButtonTarget>().transform.Position);
        Vector2.Distance(button.Position.AsVector2(), top.AsVector2()).ShouldBeLessThan(1f);
        game.Press("Base");
        window.Alpha.ShouldBe(1f);

        game.Teleport(SeaMap.Start.Position);
        game.FindButton("Base").ShouldBeNull();
    }

    /// <summary>Each hull in turn, at shores of every sea: headlong, then swinging round along the shore, then coming about.</summary>
    [Fact]
    public void No_part_of_any_boat_rides_up_onto_the_land()
    {
        using var game = Harbour.Start(Stage.Sea13);
        // Footprints are worked out once for each hull, as they are walked through again in every
        // frame below.
        var (probe, shores, footprints) = (0, 0, Hulls.All.Select(Footprint).ToArray());
        foreach (var spot in SeaMap.Seas.SelectMany(sea => sea.Spots.Take(2)))
        {
            // The hull uses the count before it goes up and the heading the count after, so the
            // first spot gets hull 0 at 67 degrees and the second hull 1 at 134.
            var hull = probe++ % Hulls.All.Count;
            Attributes.instance.boatEvolutionLvl.value = hull;
            var ahead = Vector3.UnitZ.Rotated(Rotations.Yaw(probe * 67f));
            // A hit with a collider is some object and not the shore, so that spot is skipped, as
            // is one with nothing within 400.
            if (!PhysicsWorld.Current.Raycast(spot.Centre.AtHeight(), ahead, 400f, out var hit) || hit.Collider is not null) continue;

            // The run starts 30 short of the shore, or at the spot itself if the shore is nearer
            // than that.
            game.Teleport(spot.Centre + ahead.Flat() * Math.Max(hit.Distance - 30f, 0f));
            shores++;
            foreach (var course in new[] { ahead, ahead.Rotated(Rotations.Yaw(80f)), -ahead })
                for (var frame = 0; frame < 150; frame++)
                {
                    game.HoldJoystick(course.Flat()).ShouldBeTrue();
                    game.Step();
                    var (model, middle) = (game.Boat.modelParent, game.BoatPosition.Flat());
                    foreach (var point in footprints[hull])
                    {
                        var drawn = model.ToWorld(point).Flat();
                        // Only points cut off from the boat's middle by the shoreline can be on
                        // land. Clearance is negative there, and the 0.1 allowed also covers the
                        // rounding in Footprint, at most 0.05 on an axis.
                        if (SeaMap.Coast.Shoreline.IsCrossedBy(middle, drawn))
                            SeaMap.Coast.Clearance(drawn).ShouldBeGreaterThan(-0.1f, $"hull {hull} at {spot.Id}, heading {model.Forward}");
                    }
                }
        }

        // Spots may be skipped, so this keeps the test from passing with hardly a shore tried.
        shores.ShouldBeGreaterThan(Hulls.All.Count * 3);
    }

    /// <summary>All that the hull shows from straight above, upright.</summary>
    private static Vector3[] Footprint(Hull hull)
    {
        // Dropping the height and rounding to 0.1 makes many vertices equal. The set keeps one of
        // each, which cuts the points to check per frame.
        var points = new HashSet<Vector3>();
        foreach (var vertex in hull.Mesh.Vertices) points.Add(new Vector3(MathF.Round(vertex.Position.X, 1), 0f, MathF.Round(vertex.Position.Z, 1)));
        return [.. points];
    }

    /// <summary>
    /// The stick is set again before each step and is still held on return, so a caller that wants
    /// the boat to stop must release it.
    /// </summary>
    private static void Hold(Harbour game, Vector2 direction, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.HoldJoystick(direction).ShouldBeTrue();
            game.Step();
        }
    }
}
