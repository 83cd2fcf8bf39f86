/*
 * Starts the game in a window of its own, drives it with mouse, keys and signals, and reads what
 * it shows from the colour at chosen points. Those points come from a headless game walked through
 * the same panels, so both must lay out alike. xUnit makes a new instance for each test, so saves
 * carry over only between starts on one desktop within a test. Clicks come after a wait for the
 * button's colour, since one sent too early would meet the wrong panel.
 */
using Ropewake.Desktop.Host;
using Ropewake.Desktop.Interface;

namespace Ropewake.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private static readonly Color SwitchedOff = Color.Hex(0x9AA7B8);
    /// <summary>
    /// Rehearsed on first use and then shared by the tests. The points fit only the window size
    /// they were rehearsed at.
    /// </summary>
    private static readonly Lazy<Layout> Places = new(Rehearse);

    private readonly RealDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_switch_flipped_with_the_mouse_is_still_flipped_after_closing_the_window()
    {
        var game = desktop.Start();
        SwitchSoundOff(game);
        game.Close().ShouldBe(0);

        game = desktop.Start();
        OpenSettings(game);
        game.WaitUntilShown(Places.Value.Sound, SwitchedOff);

        // Esc first closes the settings, then asks whether to quit.
        game.Press("Escape");
        game.WaitUntilShown(Places.Value.Gear, Theme.Cream);
        game.Press("Escape");
        game.WaitUntilShown(Places.Value.Quit, Theme.Red);
        game.ClickToEnd(Places.Value.Quit).ShouldBe(0);
        desktop.Log.ShouldBeEmpty();
    }

    [Fact]
    public void The_first_launch_asks_for_consent_and_then_lets_the_player_in()
    {
        using var fresh = new RealDesktop(consented: false);
        var game = fresh.Start();

        game.WaitUntilShown(Places.Value.Accept, Theme.Green);
        game.Click(Places.Value.Accept);
        game.WaitUntilShown(Places.Value.Gear, Theme.Cream);

        game.Close().ShouldBe(0);
        fresh.Saved()[ConsentPanel.StoreKey].ShouldBe(1);
    }

    [Fact]
    public void On_a_screen_smaller_than_the_window_it_opens_wholly_on_the_screen_and_lays_out_for_its_shape()
    {
        var screen = new WindowPlace(0, 0, 540, 960);
        using var small = new RealDesktop(size: screen.Size);
        var game = small.Start();

        var place = game.Place;
        // A place that already fits comes back unchanged, so equality shows that no edge is off
        // the screen.
        place.Within(screen).ShouldBe(place);
        // The shared points don't fit this shape, so the gear is found anew for the size the
        // window really got.
        game.WaitUntilShown(GearOn(place.Size), Theme.Cream);
        game.Close().ShouldBe(0);
    }

    /// <summary>The pointer becomes a hand over a button, and the desktop's own again over the sea, as often as it goes there.</summary>
    [Fact]
    public void Pointing_at_a_button_again_and_again_holds_no_more_cursors_than_pointing_at_it_once()
    {
        var game = desktop.Start();
        game.WaitUntilShown(Places.Value.Gear, Theme.Cream);
        var sea = game.Place.Size * new Vector2(0.3f, 0.5f);
        game.PointAt(sea);
        var before = game.Cursors;

        game.PointAt(Places.Value.Gear);
        game.PointAt(sea);
        var once = game.Cursors;
        for (var i = 0; i < 20; i++)
        {
            game.PointAt(Places.Value.Gear);
            game.PointAt(sea);
        }

        // If each visit kept a new cursor, the twenty further rounds would end at before + 21.
        once.ShouldBe(before + 1);
        game.Cursors.ShouldBe(once);
        game.Close().ShouldBe(0);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_saves_and_quits(string signal)
    {
        var game = desktop.Start();
        SwitchSoundOff(game);

        game.Signal(signal).ShouldBe(0);

        // A headless game reads the save, so this checks what was stored and not just what the
        // window showed.
        using var next = Harbour.Resume(desktop.Saved(), date: RealDesktop.Now);
        next.Assets.Shell.Sound.Value.ShouldBeFalse();
    }

    private static void OpenSettings(RealGame game)
    {
        game.WaitUntilShown(Places.Value.Gear, Theme.Cream);
        game.Click(Places.Value.Gear);
    }

    private static void SwitchSoundOff(RealGame game)
    {
        OpenSettings(game);
        // Green first proves the sound was on, so the click can only switch it off. The last wait
        // keeps a caller from closing the game before the click has taken effect.
        game.WaitUntilShown(Places.Value.Sound, Theme.Green);
        game.Click(Places.Value.Sound);
        game.WaitUntilShown(Places.Value.Sound, SwitchedOff);
    }

    /// <summary>Finds, in a headless game, a point of each button that is clear of its icon, knob or text.</summary>
    private static Layout Rehearse()
    {
        using var game = Harbour.Start(Stage.Fresh, options =>
            options.Answering(Harbour.AsksConsent, true) with { TextMetrics = Typefaces.Shared });
        var accept = PointOf(game, "Accept and play", 0.1f, 0.5f);
        game.Tap(accept);
        var gear = PointOf(game, ShellWindows.Settings, 0.1f, 0.5f);
        game.Press(ShellWindows.Settings);
        var sound = PointOf(game, Setting.Sound, 0.5f, 0.8f);
        // Back closes the settings, and only a second Back brings up the quit question, so the
        // points have to be collected in this order.
        game.PressKey(Key.Back);
        game.Wait(1f);
        game.PressKey(Key.Back);
        return new Layout(accept, gear, sound, PointOf(game, "quit/Quit", 0.1f, 0.5f));
    }

    private static Vector2 GearOn(Vector2 screen)
    {
        using var game = Harbour.Start(Stage.Fresh, options => options with { TextMetrics = Typefaces.Shared });
        game.Run.Screen.Resize((int)screen.X, (int)screen.Y);
        return PointOf(game, ShellWindows.Settings, 0.1f, 0.5f);
    }

    /// <summary>
    /// Takes fractions of the button's bounds from their minimum corner: at 0.1 and 0.5, bounds
    /// from (100, 40) sized 200 by 60 give (120, 70).
    /// </summary>
    private static Vector2 PointOf(Harbour game, string button, float across, float up)
    {
        game.Wait(1f);
        var bounds = game.Run.Interface.Locate(game.FindButton(button).ShouldNotBeNull(button).Owner)!.Value.ScreenBounds;
        return bounds.Min + bounds.Size * new Vector2(across, up);
    }

    private sealed record Layout(Vector2 Accept, Vector2 Gear, Vector2 Sound, Vector2 Quit);
}
