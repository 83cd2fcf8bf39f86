/*
 * Drives the game's windows by button names, keys and visible texts: settings, the question before
 * quitting, save notices and a long list. The tests share one field, but xUnit builds a new
 * instance of the class for each test, so each has a fresh game, which Dispose ends.
 */
namespace Ropewake.Tests.Content;

public sealed class ShellWindowTests : IDisposable
{
    private readonly Harbour game = Harbour.Start(Stage.Fresh);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_shows_after_a_restart_as_it_was_left()
    {
        game.Press("settings");
        game.Press("settings/sound");
        game.Restart();
        game.Press("settings");

        ShowsOn("sound").ShouldBeFalse();
        ShowsOn("vibro").ShouldBeTrue();

        // The state is read from what is drawn: the image named "on" inside the button is enabled
        // while the switch is on.
        bool ShowsOn(string name) => game.FindButton(name)!.Owner.FindNamed("on")!.Get<Image>().Enabled;
    }

    [Fact]
    public void The_back_key_closes_a_window_first_and_then_asks_before_quitting()
    {
        game.Press("settings");
        game.PressKey(Key.Back);
        game.Step();
        game.VisibleTexts().ShouldNotContain(text => text == "Settings" || text == "Quit");

        game.PressKey(Key.Back);
        game.Press("Keep fishing");
        game.Run.QuitRequested.ShouldBeFalse();

        game.PressKey(Key.Back);
        // The settings button is still found but must refuse the press while the question about
        // quitting is open.
        game.TryPress(game.FindButton("settings")!).ShouldBeFalse();
        game.Press("Quit");
        game.Run.QuitRequested.ShouldBeTrue();
    }

    [Fact]
    public void Each_trouble_with_the_save_is_told_once()
    {
        game.Save.Notices.Enqueue(SaveNotice.RestoredFromCopy);
        game.Save.Notices.Enqueue(SaveNotice.CannotWrite);

        // The notices must appear in the order they were queued, and the second is looked for
        // after the first was dismissed.
        foreach (var word in (string[])["damaged", "disk is full"])
        {
            game.Wait(0.5f);
            game.VisibleTexts().ShouldContain(text => text.Contains(word));
            game.Press("Got it");
        }

        game.FindButton("Got it").ShouldBeNull();
    }

    [Fact]
    public void A_button_at_the_end_of_a_long_list_can_be_reached()
    {
        var ui = game.Assets.Ui;
        // Starts at -1 because 0 is a valid row, so a press that reached nothing cannot pass for
        // one.
        var pressed = -1;
        var rows = Enumerable.Range(0, 30).Select(row => ui.Primary($"row {row}", out _).OnClick(() => pressed = row));
        ui.Windows.AddChild(ui.Dialog("long", ui.List(out _, [.. rows]))).Get<CanvasGroup>().SetShown(true);

        game.Press("long/row 29");

        pressed.ShouldBe(29);
    }
}
