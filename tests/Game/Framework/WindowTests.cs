/*
 * Checks windows from four sides: the turns modal windows take, the back key, the helm while
 * something covers the sea, and the elements inside windows. The small tests build their own scene
 * objects in a Sandbox and step it by hand, while the helm and binder tests run a whole Harbour
 * game. Input and events are only reported or published at first and take effect in a following
 * step, so the checks come after a step or a wait. Covers supplies pairs of actions that raise and
 * remove a cover, and the helm test drives the boat between them.
 */
namespace Ropewake.Tests.Game.Framework;

public sealed class WindowTests
{
    /// <param name="frames">Parted by blanks: "+a" asks window a to open and "-a" to close. Window f forces others to close.</param>
    /// <param name="shown">The windows that are shown after each frame.</param>
    [Theory]
    [InlineData("+a +b -a -b", "a a b ")]
    [InlineData("+a+b -a", "a b")]
    [InlineData("+a -a+b", "a b")]
    [InlineData("+b -b+a", "b a")]
    [InlineData("+a-a", "a")]
    [InlineData("+a +b +b -a -b -b", "a a a b b ")]
    [InlineData("+a +b +f -f", "a a f b")]
    [InlineData("+a +b -f -a", "a a a b")]
    public void Modal_windows_take_turns(string frames, string shown)
    {
        using var box = new Sandbox();
        box.Run.Systems.Add(new WindowSystem());
        // Each window has its own pair of events, so a request reaches one window only and the
        // turns come from WindowSystem alone.
        var windows = "abf".ToDictionary(name => name, name => Scene.Current.Add(new SceneObject()
            .With(new CanvasGroup(shown: false), new Window(new GlobalEvent("open"), new GlobalEvent("close")), new ModalWindow()))
            .Get<Window>());
        windows['f'].Owner.Add(new ForceCloseOthersModals());

        var seen = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            // Chunk(2) cuts "+a+b" into "+a" and "+b", which is why window names must be one
            // letter long. All requests of a frame are published before its single step. In "+a+b
            // -a", b waits behind a and shows in the very frame that closes a. A window asked for
            // twice while it waits gets two turns, so "+b +b" needs two "-b" before it is gone.
            foreach (var request in frame.Chunk(2))
                (request[0] == '+' ? windows[request[1]].Data.openEvent : windows[request[1]].Data.closeEvent).Publish();
            box.Step();
            // Two windows up at once would give two letters for one frame, such as "ab", so the
            // comparison also proves that they never overlap. A frame with no window gives an
            // empty entry, hence the blank at the end of some expected texts.
            seen.Add(string.Concat(windows.Keys.Where(name => windows[name].Data.canvasGroup.Alpha == 1f)));
        }

        string.Join(' ', seen).ShouldBe(shown);
    }

    [Fact]
    public void The_back_key_closes_all_open_windows_before_it_asks_to_quit()
    {
        using var box = new Sandbox();
        var (quit, cancel, confirm) = (new CanvasGroup(shown: false), new Button(), new Button());
        Scene.Current.Add(new SceneObject().With(quit, cancel, confirm, new QuitConfirmWindow(quit, cancel, confirm)));
        // The half-faded group must be left alone by the key, and must not hold back the quit
        // dialog either.
        CanvasGroup[] groups = [new(), new(), new() { Alpha = 0.5f }];
        foreach (var group in groups)
        {
            var close = new Button();
            close.Clicked += () => group.SetShown(false);
            Scene.Current.Add(new SceneObject().With(group, close, new BackButtonWindow(group, close)));
        }

        // The first press closes the open windows and leaves the dialog down, the second raises
        // the dialog, and the third takes it away again without quitting.
        foreach (var quitAlpha in new[] { 0f, 1f, 0f })
        {
            box.Run.Input.ReportKey(Key.Back, held: true);
            // The release is reported before any step, so a press that begins and ends between two
            // frames must still count.
            box.Run.Input.ReportKey(Key.Back, held: false);
            box.Step(2);
            quit.Alpha.ShouldBe(quitAlpha);
            groups.Select(group => group.Alpha).ShouldBe([0f, 0f, 0.5f]);
        }

        box.Run.QuitRequested.ShouldBeFalse();
        confirm.Click();
        box.Run.QuitRequested.ShouldBeTrue();
    }

    /// <summary>Whatever keeps the pointer off the sea keeps the keys from the helm too, and only while it is up.</summary>
    [Theory]
    [InlineData("every window")]
    [InlineData("the quit dialog")]
    [InlineData("the reward of a late save")]
    [InlineData("an ad's card")]
    [InlineData("the reset's curtain")]
    public void No_key_steers_under_what_keeps_the_pointer_off_the_sea(string cover)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Faults are gathered instead of asserted at once, so one run names every window that
        // fails.
        List<string> faults = [];
        foreach (var (name, open, close) in Covers(game, cover))
        {
            open();
            var start = game.BoatPosition;
            game.Run.Input.ReportKey(Key.S, held: true);
            game.Wait(0.5f);
            // The stick is looked at as well as the boat, since a boat that has not moved does not
            // prove that the key was ignored.
            if (game.BoatPosition.FlatDistance(start) > 0f || game.Stick!.Direction != Vector2.Zero) faults.Add($"steers under {name}");

            close();
            // S is still held from before, so the helm must answer as soon as the cover is gone,
            // without a new press.
            game.Wait(0.5f);
            if (game.BoatPosition.FlatDistance(start) < 1f) faults.Add($"does not steer after {name}");
            game.Run.Input.ReportKey(Key.S, held: false);
            // Each cover starts from the same spot, so the sailing done after one cannot bring the
            // boat against a shore under the next.
            game.Teleport(start);
        }

        faults.ShouldBeEmpty();
    }

    /// <summary>
    /// Runs lazily: the code after a yield goes on only when the caller has opened, tested and
    /// closed that cover. An entry may therefore rely on the one before it being gone.
    /// </summary>
    private static IEnumerable<(string Name, Action Open, Action Close)> Covers(Harbour game, string cover)
    {
        switch (cover)
        {
            case "every window":
                // The copy fixes the set of windows before the loop, since the game steps and
                // windows open and close between two entries.
                foreach (var window in game.AllWindows.ToArray())
                {
                    // The ending's bars only frame a show, which takes the helm itself; a talk needs the giver alongside.
                    if (window.Owner.Name == "ending bars") continue;
                    if (window.Owner.Name == "quest") yield return ("quest", () => game.TalkTo("Quest_Main"), () => game.Press("quest/close"));
                    else if (Show(window, true)) yield return (window.Owner.Name, () => { }, () => Show(window, false));
                }

                break;
            case "the quit dialog":
                yield return (cover, () => game.PressKey(Key.Back), () => game.Press("Keep fishing"));
                break;
            case "the reward of a late save":
                yield return (cover, () => LateSave(game), game.CollectReward);
                break;
            case "an ad's card":
                // Nothing is pressed to close the ad; the game is left running until its card is
                // gone.
                yield return (cover, () => Interstitial(game), () => game.WaitUntil(() => game.AdOnScreen is null));
                break;
            case "the reset's curtain":
                yield return (cover, () => Reset(game), () => game.WaitUntil(() => !game.VisibleTexts().Contains("Casting off…")));
                break;
        }

        // Some windows close again at once, such as those of an event that is not on.
        bool Show(CanvasGroup window, bool shown)
        {
            window.SetShown(shown);
            game.Step();
            return window.Alpha > 0f;
        }
    }

    private static void LateSave(Harbour game)
    {
        // The number stored is a place on the event's board, not an amount. The restart finds it
        // and puts up the reward window.
        game.Run.Store.SetInt("ValentineEventPrizeOwed", 100);
        game.Restart();
        game.WaitUntil(() => game.FrontWindow?.Name == RewardWindow.Name, withinSeconds: 1f);
    }

    private static void Interstitial(Harbour game)
    {
        // Both clocks must be set before the sale is published, since it is the sale that brings
        // up the ad.
        game.SetPlayTime(601);
        InterstitialSystem.intstance.remainingTime = 0f;
        game.Assets.Boat.Sell.Publish();
        game.WaitUntil(() => game.AdOnScreen == AdFormat.Interstitial);
    }

    private static void Reset(Harbour game)
    {
        // A reset takes the boat home, so it waits there, where that moves it no farther.
        game.Teleport(SeaMap.Start.Position);
        game.Press(ShellWindows.Settings);
        game.Press(ResetWindow.OpenerText);
        game.Press($"{ResetWindow.Name}/Reset");
        // The caller reads the boat's position straight after this, so the reset is given a step
        // to begin.
        game.Step();
    }

    [Fact]
    public void One_source_feeds_elements_of_every_kind_and_a_bad_value_spoils_only_its_own()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // "half" is meant to raise errors below, which would otherwise stop the game.
        game.StopsAtErrors = false;
        var share = new GlobalVariable<string>("share", "0.5");
        var (label, rich, slider, fill, picture) = (new Label(), new RichLabel(), new Slider(), new Image(), new Image());
        foreach (var element in new Widget[] { label, rich, slider, fill })
            Scene.Current.Add(new SceneObject().With(element, new Binder(share)));
        Scene.Current.Add(new SceneObject().With(picture, new Binder(new GlobalVariable<Sprite>("icon", new Sprite("fish")))));

        game.Step();
        (label.Text, rich.Text, slider.Value, fill.FillAmount, picture.Sprite?.Name).ShouldBe(("0.5", "0.5", 0.5f, 0.5f, "fish"));

        share.Value = "0.25";
        game.Step();
        share.Value = "half";
        game.Step();
        (label.Text, slider.Value, fill.FillAmount).ShouldBe(("half", 0.25f, 0.25f));
        // "half" is no number, so the slider and the fill each report one error and keep 0.25,
        // while the labels simply show it. Errors are taken only here, so the count also proves
        // that the earlier values raised none.
        game.TakeErrors().Count.ShouldBe(2);
    }

    [Fact]
    public void A_panel_keeps_clear_of_a_notch()
    {
        using var box = new Sandbox();
        var panel = new SceneObject().Stretched().With(new PinToSafeArea());
        Scene.Current.Add(new SceneObject().With(new Canvas()).With(panel));
        // On a screen of 1280 by 720 this leaves 30 free on the left and 720 - 640 = 80 at the
        // top. The right edge, 30 + 1250 = 1280, needs no margin, hence offsets of (30, 0) and (0,
        // -80).
        box.Run.Screen.SafeArea = new Rect(30f, 0f, 1250f, 640f);
        box.Step();
        (panel.Rect().OffsetMin, panel.Rect().OffsetMax).ShouldBe((new Vector2(30f, 0f), new Vector2(0f, -80f)));
    }
}
