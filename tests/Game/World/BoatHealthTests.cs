/*
 * Covers the boat's health from a hit to the wreck and back to sea. Damage is published as an
 * event and takes effect in the next step; at zero health the boat sinks, loses its catch and,
 * after a moment, shows the button to sail again. Reviving puts it beside the nearest base in an
 * open sea, and that place is saved.
 */
namespace Ropewake.Tests.Game.World;

public sealed class BoatHealthTests
{
    /// <summary>
    /// The hits are 5 and then 3, and the 3 counts. Armour of 25 takes a quarter off, which leaves
    /// 3 * 0.75 = 2.25.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 3f)]
    [InlineData(25f, false, 2.25f)]
    [InlineData(0f, true, 0f)]
    public void Only_the_newest_hit_of_a_frame_counts_less_armour_unless_dodged(float armour, bool dodging, float lost)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var boat = game.Assets.Boat;
        (Attributes.instance.hullArmor.value, boat.DodgeBoost.Value) = (armour, dodging);
        boat.Damage.Publish(5f);
        boat.Damage.Publish(3f);
        game.Step();
        boat.Health.Value.ShouldBe(game.Boat.health - lost);

        game.Step(5);
        // A hit of zero starts another flash while the first may still be fading. The overlay must
        // end fully clear, not at a tint that the second flash found halfway.
        boat.Damage.Publish(0f);
        game.Wait(1f);
        game.Boat.boatMesh.Overlay.A.ShouldBe(0f, "flashes that overlap must leave no stain");
    }

    [Fact]
    public void No_other_window_takes_a_wreck_s_only_way_out()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Assets.Boat.Damage.PublishNextFrame(game.Boat.health * 2f);
        game.Wait(2f);

        // The settings are asked for while the wreck's window is up, and its button must still be
        // there to press.
        game.Assets.Shell.WindowOpen.PublishNextFrame(ShellWindows.Settings);
        game.Wait(1f);
        game.Press("lose/Sail again");
        game.Wait(1f);

        (game.IsAfloat, game.FrontWindow).ShouldBe((true, null));
    }

    [Fact]
    public void A_sunk_boat_loses_its_catch_and_sails_again_from_the_nearest_base()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var boat = game.Assets.Boat;
        var home = SeaMap.Sea(2).Base;
        game.Teleport(home.Ahead(45f));
        game.HoldJoystick(Vector2.UnitX);
        game.Step(10);
        game.ReleaseJoystick();
        // Without cargo and money on board there would be nothing to lose, and the zeros below
        // would prove nothing.
        boat.Cargo.Value = 1f;
        Currency.onBoatCurrencies.Set((Currency.Type.Money, 45f));

        // Damage of exactly the full health is enough to sink the boat.
        boat.Damage.Publish(game.Boat.health);
        game.Step();
        (game.IsAfloat, boat.Cargo.Value, game.Hold[Currency.Type.Money]).ShouldBe((false, 0f, 0f));
        // The button is not there in the frame of the sinking; it comes within the wait that
        // follows.
        game.FindButton("Sail again").ShouldBeNull();

        game.Wait(1.5f);
        game.Boat.engineSound.Volume.ShouldBe(0f);
        game.Press("lose/Sail again");
        (game.IsAfloat, boat.Health.Value).ShouldBe((true, game.Boat.health));
        // The boat comes back 30 units along X from the base, not at the spot where it sank.
        game.BoatPosition.ShouldBe(home.Position.AtHeight() + new Vector3(30f, 0f, 0f));
        game.FindButton("Sail again").ShouldBeNull();

        game.Restart();
        game.BoatPosition.ShouldBe(home.Position.AtHeight() + new Vector3(30f, 0f, 0f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void No_base_behind_a_closed_gate_is_ever_the_nearest(int level)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.level, level);
        // The boat visits the schools of the outermost open sea, where a base beyond the gate may
        // well be closer in a straight line.
        foreach (var spot in SeaMap.Sea(level).SpotsOf(SpotKind.School))
        {
            game.Teleport(spot.Centre);
            SeaMap.SeaAt(game.NearestBase.Position.Flat()).Number.ShouldBeLessThanOrEqualTo(level);
        }
    }

    [Fact]
    public void A_bite_that_lands_on_the_wreck_does_not_swallow_the_revival()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var boat = game.Assets.Boat;
        boat.Damage.Publish(game.Boat.health);
        game.Wait(2f);
        // The boat is already a wreck. This bite and the revival are published with no step
        // between them, and the revival must win.
        boat.Damage.Publish(1f);
        game.Assets.Shell.WindowOpen.Publish("");
        boat.Revive.Publish();
        game.Wait(2f);
        game.IsAfloat.ShouldBeTrue();
        game.FindButton("Sail again").ShouldBeNull();
    }
}
