/*
 * Sails boats and sends agents through a small basin to check collision, turning, triggers and
 * path finding together. One polygon feeds both the shore collider and the navigation chart, and
 * also serves as the measure of whether a hull lies in the water. The constructor builds the
 * sandbox world with its gate, then each test adds its own bodies, sets velocity or heading and
 * steps the frames. The polygon's second coordinate is Z in the world.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.IO;

namespace Ropewake.Tests.Engine;

/// <summary>Two pools joined by a channel with a gate in it at x = 120, and an island in the first.</summary>
public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// The first ring is the outer shore and the second the island, from x 40 to 60 and z 30 to 70.
    /// The channel lies between z 40 and 60.
    /// </summary>
    private static readonly Polygon Water = (Polygon)new WKTReader().Read(
        "POLYGON((0 0, 100 0, 100 40, 140 40, 140 0, 240 0, 240 100, 140 100, 140 60, 100 60, 100 100, 0 100, 0 0), "
        + "(40 30, 60 30, 60 70, 40 70, 40 30))");

    private static readonly Vector3 West = new(20f, 0f, 50f);
    private static readonly Vector3 BeforeTheGate = new(80f, 0f, 50f);
    private static readonly Vector3 East = new(200f, 0f, 50f);

    private readonly Sandbox box = new();
    private readonly SceneObject gate;

    public PhysicsTests()
    {
        var rings = Water.Holes.Prepend(Water.Shell).Select(
            ring => ring.Coordinates.Select(point => new Vector2((float)point.X, (float)point.Y)).ToList());
        Add(Vector3.Zero, new ShoreCollider(new Shoreline(rings)), new NavigationSurface(() => new WaterChart(Water, clearance: 3f)));
        // Spans x 119 to 121 and z 38 to 62, so it overlaps the channel's banks by 2 on either
        // side and leaves no gap.
        gate = Add(new Vector3(120f, 0f, 50f), new BoxCollider(2f, 24f) { Layer = Layers.Walls, BlocksPaths = true });
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_gate_stops_boats_rays_and_paths_until_it_has_sunk()
    {
        var (boat, path) = (Boat(BeforeTheGate), new NavigationPath());
        // The boat's radius is 4, so it comes to rest at 119 - 4 = 115, touching the near face
        // that the ray also hits.
        Sail(boat, Vector3.UnitX * 100f, frames: 60);
        boat.Owner.Position.X.ShouldBe(115f, 0.01f);
        PhysicsWorld.Current.Raycast(BeforeTheGate, Vector3.UnitX, 500f, out var hit).ShouldBeTrue();
        hit.Point.X.ShouldBe(119f, 0.01f);
        NavigationSurface.Current.FindPath(West, East, path).ShouldBeFalse();

        // The gate stays in the scene with its collider and only moves down, so height alone has
        // to open the way for bodies, rays and paths.
        gate.Position = gate.Position.WithY(-50f);
        Sail(boat, Vector3.UnitX * 100f, frames: 30);
        boat.Owner.Position.X.ShouldBeGreaterThan(160f);
        PhysicsWorld.Current.IsBlocked(BeforeTheGate, East).ShouldBeFalse();
        NavigationSurface.Current.FindPath(BeforeTheGate, East, path).ShouldBeTrue();
        path.Corners.ShouldBe([BeforeTheGate, East]);
    }

    [Fact]
    public void No_speed_and_no_long_frame_puts_a_boat_on_land()
    {
        var (boat, random) = (Boat(West), new Random(7));
        for (var frame = 0; frame < 2000; frame++)
        {
            // At up to 900 a second, a frame of 0.5 seconds can ask for a move of 450, longer than
            // the whole basin. A check of the end point alone would let the boat jump over land or
            // the gate.
            boat.Velocity = random.InsideCircle().AtHeight() * 900f;
            box.Step(1, random.Range(0.01f, 0.5f));
            var position = boat.Owner.Position;
            (Water.Contains(new Point(position.X, position.Z)) && position.X < 120f).ShouldBeTrue($"frame {frame}: {position}");
        }
    }

    [Fact]
    public void A_long_body_meets_the_shore_with_its_ends_and_a_turn_beside_one_pushes_it_clear()
    {
        var (boat, facing) = LongBoat(West, yaw: 90f);
        Sail(boat, Vector3.UnitX * 30f, frames: 60);
        // The island begins at x = 40 and the bow reaches 6 + 2 = 8 ahead of the middle, which
        // leaves 32.
        boat.Owner.Position.X.ShouldBe(32f, 0.05f);

        // Lying along the shore, the hull needs only 2 of room and fits at x = 3. Turned across,
        // its stern would reach 3 - 8 = -5, so the body has to move out to 8.
        boat.Owner.Position = new Vector3(3f, 0f, 50f);
        facing.LocalRotation = Rotations.Yaw(0f);
        box.Step();
        facing.LocalRotation = Rotations.Yaw(90f);
        box.Step();
        boat.Owner.Position.X.ShouldBe(8f, 0.05f);
    }

    /// <summary>A floe crowds the south shore, and the hull lies pressed between them when it is turned.</summary>
    [Theory]
    [InlineData(22f, 20f, 90f, 60f)]
    [InlineData(15f, 13f, 90f, 25f)]
    [InlineData(16f, 17f, 270f, 285f)]
    [InlineData(20f, 24f, 270f, 355f)]
    public void A_turn_squeezed_between_a_solid_and_the_shore_stops_where_the_hull_still_fits(
        float floeX, float boatX, float yaw, float turnedTo)
    {
        // The floe reaches down to z = -1, past the shore at z = 0. The hull's middle starts
        // inside it, in the first case 4.1 from its centre where 7 + 2 = 9 would just touch, and
        // the step before the turn lets the world deal with that first.
        Add(new Vector3(floeX, 0f, 6f), new CircleCollider(7f));
        var (boat, facing) = LongBoat(new Vector3(boatX, 0f, 2.4f), yaw);
        box.Step();
        facing.LocalRotation = Rotations.Yaw(turnedTo);
        box.Step();

        // Progress is measured below as the sine of the turn made over the sine of the turn asked:
        // 0 is none and 1 is all. The turns asked are all under 90 degrees, so the ratio grows
        // with the angle. Of the first case's -30 degrees, stopping at -10 would give 0.35.
        var heading = facing.Forward;
        ShouldLieInTheWater(boat, heading);

        // It stopped on the way, and the next frame goes no further in the same place.
        var (turned, whole) = (Vector3.Cross(Vector3.UnitZ.Rotated(Rotations.Yaw(yaw)), heading).Y, MathF.Sin(float.DegreesToRadians(turnedTo - yaw)));
        (turned / whole).ShouldBeInRange(-1e-4f, 0.9999f);
        box.Step();
        Vector3.Distance(facing.Forward, heading).ShouldBeLessThan(1e-4f);
    }

    /// <summary>The bow rests on the south shore when the hull is made longer, as when the boat is upgraded there.</summary>
    [Fact]
    public void A_hull_made_longer_at_the_shore_grows_clear_of_it_and_can_sail_away()
    {
        var (boat, facing) = LongBoat(new Vector3(20f, 0f, 30f), yaw: 180f);
        Sail(boat, Vector3.UnitZ * -20f, frames: 120);
        boat.Owner.Position.Z.ShouldBe(8f, 0.05f);

        // The ends now reach 9 + 2 = 11 from a middle only 8 off the shore, so the bow would stand
        // 3 inland unless the body is moved.
        boat.Outline = [new(-9f, 2f), new(0f, 2f), new(9f, 2f)];
        box.Step();
        ShouldLieInTheWater(boat, facing.Forward);
        Sail(boat, Vector3.UnitZ * 20f, frames: 30);
        boat.Owner.Position.Z.ShouldBeGreaterThan(15f);
    }

    [Fact]
    public void A_trigger_hears_enter_stay_and_exit_also_when_the_hull_is_switched_off()
    {
        var ear = new Ear();
        Add(West, new CircleCollider(5f) { IsTrigger = true }, ear);
        var boat = Boat(West);
        box.Step(2);
        // The boat has not moved, so the exit comes from the switch alone, and the step after it
        // adds nothing.
        boat.Hull.Enabled = false;
        box.Step(2);

        ear.Heard.ShouldBe(["enter", "stay", "exit"]);
    }

    [Fact]
    public void An_agent_rounds_an_island_tightly_to_a_point_hard_by_the_shore()
    {
        var (agent, path) = (new NavigationAgent(), new NavigationPath());
        // Only 1 from the island, closer than the chart's clearance of 3, so the agent may stop
        // short of it.
        var goal = new Vector3(61f, 0f, 50f);
        Add(West, agent);
        agent.CanReach(goal, path).ShouldBeTrue();
        // Hugging the island's corners would take about 28.3 + 20 + 20 = 68.3. The range leaves
        // room for the clearance but not for a wide detour.
        path.Length.ShouldBeInRange(70f, 80f);

        agent.SetDestination(goal);
        box.WaitUntil(() => !agent.HasPath, withinSeconds: 5f);
        agent.Owner.Position.FlatDistance(goal).ShouldBeLessThan(3f);
    }

    private SceneObject Add(Vector3 position, params ReadOnlySpan<Behaviour> behaviours) =>
        box.Run.Scene.Add(new SceneObject().At(position).With(behaviours));

    private RigidBody Boat(Vector3 position)
    {
        var body = new RigidBody(new CircleCollider(4f));
        Add(position, body.Hull, body);
        return body;
    }

    /// <summary>Ends 8 ahead and astern of the middle; the triggers hear a circle of 1.</summary>
    private (RigidBody Body, SceneObject Facing) LongBoat(Vector3 position, float yaw)
    {
        // The heading lives in a child object, so tests turn the hull by turning that child while
        // the body's own object only moves.
        var (facing, hull) = (new SceneObject().At(Vector3.Zero, yaw), new CircleCollider(1f));
        var body = new RigidBody(hull) { Facing = facing, Outline = [new(-6f, 2f), new(0f, 2f), new(6f, 2f)] };
        Add(position, hull, body).AddChild(facing);
        return (body, facing);
    }

    /// <summary>
    /// Both checks are needed: the distance to the boundary has no sign, so a circle well inland
    /// would pass it too.
    /// </summary>
    private static void ShouldLieInTheWater(RigidBody boat, Vector3 heading)
    {
        foreach (var circle in boat.Outline)
        {
            var middle = boat.Owner.Position + heading * circle.Along;
            var point = new Point(middle.X, middle.Z);
            Water.Contains(point).ShouldBeTrue($"{middle}, heading {heading}");
            Water.Boundary.Distance(point).ShouldBeGreaterThan(circle.Radius - 0.05f, $"{middle}, heading {heading}");
        }
    }

    private void Sail(RigidBody boat, Vector3 velocity, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Set again for each frame, so a change made by a contact does not carry over into the
            // next.
            boat.Velocity = velocity;
            box.Step();
        }
    }

    private sealed class Ear : Behaviour, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
