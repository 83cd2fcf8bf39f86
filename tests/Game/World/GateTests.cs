/*
 * Checks what bars the boat's way: level gates, tolls and zones. Tests place the boat 20 units
 * before a passage with Before, pay or level up, and then ask IsOpen, which looks for an obstacle
 * across the passage, or really sail through. Restarts in between prove that the opening was
 * saved, and not merely held in memory.
 */
namespace Ropewake.Tests.Game.World;

public sealed class GateTests
{
    [Fact]
    public void A_level_up_flies_to_its_gate_sinks_it_and_hands_the_helm_back()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var gate = SeaMap.Passage("gate-2");
        game.Teleport(Before(gate));
        game.Wait(1.2f);
        game.VisibleTexts().ShouldContain("Level 2 required!");
        IsOpen(gate).ShouldBeFalse();

        // Exactly the price of a level fills the bar. The fly-over that follows is sampled twice:
        // after 2 seconds the camera is at the gate, and 3.3 seconds later the helm is free.
        game.Assets.Boat.Exp.Value = Balance.GetMoneyPrice(StatType.level);
        game.Wait(2f);
        Steering.IsLocked.ShouldBeTrue();
        Steering.CameraPoint.Position.FlatDistance(gate.Centre.AtHeight()).ShouldBeLessThan(0.1f);

        game.Wait(3.3f);
        Steering.IsLocked.ShouldBeFalse();
        game.SailTo(Beyond(gate, 20f).AtHeight());

        game.Restart();
        IsOpen(gate).ShouldBeTrue();
        IsOpen(SeaMap.Passage("gate-3")).ShouldBeFalse();
    }

    [Fact]
    public void A_timed_toll_keeps_its_time_over_a_restart_closes_and_lets_the_boat_out()
    {
        var (toll, gate) = TollOf("toll-cove");
        using var game = AtLevel(3, Before(gate));
        // Half a unit short, so the first press must not open the gate. The second grant makes the
        // sum exact and the wallet ends at 0.
        game.Grant(toll.Cost.type, toll.Cost.value - 0.5f);
        game.Press("pay-toll");
        game.Wait(1f);
        IsOpen(gate).ShouldBeFalse();

        game.Grant(toll.Cost.type, 0.5f);
        game.Press("pay-toll");
        game.Wallet[toll.Cost.type].ShouldBe(0f);
        // The boat waits on the far side, so that the gate later closes with it inside.
        game.Teleport(Beyond(gate, 45f));
        // Ten seconds of the paid time are left after the restart, and the 14 seconds waited below
        // run past them.
        game.Restart(away: TimeSpan.FromSeconds(toll.OpenSeconds - 10));
        IsOpen(gate).ShouldBeTrue();

        game.Wait(14f);
        IsOpen(gate).ShouldBeFalse();
        Store.Current.GetString("gateLastOnline 0").ShouldBe("none");
        // The gate is shut again by now, yet the boat must get out from the inner side.
        game.SailTo(Before(gate).AtHeight(), withinSeconds: 20f);
    }

    [Fact]
    public void A_short_cut_needs_its_level_and_is_paid_once_for_good()
    {
        var (toll, gate) = TollOf("short-cut-home");
        using var game = AtLevel(gate.To - 1, Before(gate));
        game.Grant(toll.Cost.type, toll.Cost.value * 2f);
        // The button is kept so that the second click still reaches it if the first payment takes
        // it off the screen.
        var buy = (Button)game.FindButton("pay-toll")!;
        game.Press(buy);
        game.Wallet[toll.Cost.type].ShouldBe(toll.Cost.value * 2f);

        game.SetLevel(StatType.level, gate.To);
        // The wallet holds twice the price, so a second charge would go through and show as 0.
        for (var click = 0; click < 2; click++)
        {
            buy.Click();
            game.Step();
        }

        game.Wallet[toll.Cost.type].ShouldBe(toll.Cost.value);
        game.Restart(away: TimeSpan.FromDays(30));
        IsOpen(gate).ShouldBeTrue();
        game.FindButton("pay-toll").ShouldBeNull();
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_zone_holds_the_boat_until_its_level(int levelsAbove, bool getsOut)
    {
        var zone = SeaMap.Zones.First();
        var outwards = (SeaMap.Spot("zone-4").Centre - zone.Centre).Normalized();
        // The boat starts 20 inside the rim and steers straight out, so three seconds are enough
        // to cross it when the level allows.
        using var game = AtLevel(zone.RequiredLevel + levelsAbove, zone.Centre + outwards * (zone.Radius - 20f));
        game.HoldJoystick(outwards);
        game.Wait(3f);
        (Vector2.Distance(game.BoatPosition.Flat(), zone.Centre) > zone.Radius).ShouldBe(getsOut);

        // In the row where the boat got out, this also proves that the rim can be crossed inwards.
        game.SailTo((zone.Centre + outwards * (zone.Radius - 20f)).AtHeight(), withinSeconds: 10f);
    }

    private static Harbour AtLevel(int level, Vector2 place)
    {
        var game = Harbour.Start(new Stage("gate", prepared => prepared.SetLevel(StatType.level, level)));
        game.Teleport(place);
        game.Wait(1.2f);
        return game;
    }

    /// <summary>
    /// Single throws if the table has no toll for this passage or more than one, so a wrong id
    /// fails at once.
    /// </summary>
    private static (Toll, Passage) TollOf(string id) => (GateTable.Shipped.Tolls.Single(toll => toll.Passage == id), SeaMap.Passage(id));

    private static Vector2 Before(Passage gate) => Beyond(gate, -20f);

    private static Vector2 Beyond(Passage gate, float distance) => gate.Centre + gate.Direction * distance;

    /// <summary>
    /// The line tested runs 40 units, from 20 before the centre to 20 beyond it, so other obstacles
    /// on that stretch count as a closed gate too.
    /// </summary>
    private static bool IsOpen(Passage gate) => !PhysicsWorld.Current.IsBlocked(Before(gate).AtHeight(), Beyond(gate, 20f).AtHeight());
}
