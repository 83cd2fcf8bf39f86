/*
 * Checks the pieces that the game is built on: the loading bar, the sound switch, event-driven
 * behaviours, timers, the event manager, pools and the saved vibration table. Apart from the sound
 * test, which needs a whole game, each test sets up a Sandbox with just the objects and systems it
 * needs. Box.Step and box.Wait then advance time, so results are tied to exact frames. Several
 * cases pin down on which frame an effect shows, and a change in the order of systems can move
 * that.
 */
namespace Ropewake.Tests.Game.Framework;

public sealed class FrameworkTests
{
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(120, 2f)]
    public void The_bar_takes_a_second_or_as_long_as_the_load_and_the_end_is_announced_once(int steps, float seconds)
    {
        using var box = new Sandbox();
        var (bar, loaded) = (new Slider(), new GlobalEvent("loaded"));
        // The 120 steps fill 2 seconds, which is 60 a second. At that rate 3 steps would be over
        // in 0.05 seconds, so the minimum of one second applies to them.
        var boot = new BootLoader(new SceneRecipe("sea", [.. Enumerable.Repeat<Action<SceneObject>>(_ => { }, steps)]));
        Scene.Current.Add(new SceneObject().With(bar, new LoadingScreen(bar, loaded, boot), boot));
        var announced = new List<double>();
        loaded.Subscribe(_ => announced.Add(Time.Elapsed));

        box.Wait(seconds / 2f);
        bar.Value.ShouldBe(0.5f, 0.05f);
        // Runs to one and a half times the expected duration, leaving room for a second
        // announcement to show up if there were one.
        box.Wait(seconds);

        bar.Value.ShouldBe(1f);
        announced.ShouldHaveSingleItem().ShouldBe(seconds + 0.05, 0.05);
    }

    [Fact]
    public void The_sound_switch_silences_the_game_across_a_restart_and_leaves_vibration_alone()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // The same event switches both ways: the first round mutes, the second unmutes. The state
        // is checked again after a restart, when it can only come from the save.
        foreach (var muted in new[] { true, false })
        {
            game.Assets.Shell.SettingChange.Publish(Setting.Sound);
            game.Step();
            Loudspeakers.Muted.ShouldBe(muted);

            game.Restart();
            (Loudspeakers.Muted, game.Assets.Shell.Vibration.Value).ShouldBe((muted, true));
        }
    }

    /// <param name="published">What is published in one frame: "+" an enable event, "-" a disable event, "+>" one for the next.</param>
    [Theory]
    [InlineData(false, "+", true, true)]
    [InlineData(true, "-", false, false)]
    [InlineData(false, "+-", false, false)]
    [InlineData(true, "", true, true)]
    [InlineData(false, "+>", false, true)]
    public void Events_switch_a_behaviour_and_off_wins(bool enabled, string published, bool afterThisFrame, bool afterTheNext)
    {
        using var box = new Sandbox();
        box.Run.Systems.Add(new EnableBehaviourSystem());
        var (on, off, switched) = (new GlobalEvent("on"), new GlobalEvent("off"), new Lamp { Enabled = enabled });
        // The event named "other" is never published, so one of several enable events has to be
        // enough.
        Scene.Current.Add(new SceneObject().With(switched,
            new EnableBehaviourProvider(new() { Behaviour = switched, EnableEvents = [new GlobalEvent("other"), on], DisableEvents = [off] })));
        // Lets the provider register before anything is published; the events under test then fall
        // into the next step.
        box.Step();

        // "+>" contains a plain "+" as well, so it has to be tested first, or the event would go
        // out a frame early.
        if (published.Contains("+>")) on.PublishNextFrame();
        else if (published.Contains('+')) on.Publish();
        if (published.Contains('-')) off.Publish();
        box.Step();
        switched.Enabled.ShouldBe(afterThisFrame);
        box.Step();
        switched.Enabled.ShouldBe(afterTheNext);
    }

    [Theory]
    [InlineData(false, 1f, 1.5f)]
    [InlineData(false, 0.5f, 1.75f)]
    [InlineData(true, 0.5f, 1.5f)]
    [InlineData(true, 0f, 2f)]
    public void A_timer_counts_game_or_real_time(bool unscaled, float timeScale, float left)
    {
        using var box = new Sandbox();
        var timer = new TimerVariable("timer", new Timer(0f, 2f, decreaseMultiplier: 2f, isUnscaledTime: unscaled));
        box.Run.Systems.Add(new TimerSystem(timer));
        Time.Scale = timeScale;
        timer.LaunchTimer();
        // The timer loses 2 × 0.25 seconds times the scale: 2 - 0.5 = 1.5 at full speed and 2 -
        // 0.25 = 1.75 at half. Unscaled time ignores a scale of 0.5, yet a scale of 0 stops that
        // timer as well and leaves 2.
        box.Step(1, 0.25f);
        // The remaining time is read back through the timer's own text, so it is shown to survive
        // saving too.
        timer.Deserialize(timer.Text).timeLeft.ShouldBe(left);
    }

    [Fact]
    public void A_timer_on_an_entity_finishes_one_update_after_running_out()
    {
        using var box = new Sandbox();
        box.Run.Systems.Add(new TimerSystem());
        // Taken by reference, so the loop reads the stored component and not a copy. It starts out
        // as finished, and launching has to clear that.
        ref var timer = ref box.Run.Entities.Create().Set(new TimerComponent { timeTotal = 0.5f, launchTimer = true, finished = true });
        // The first update only launches and counts nothing, the next two use up 0.25 each, and
        // finished is set one update after the time has reached 0.
        foreach (var expected in new[] { (0.5f, false), (0.25f, false), (0f, false), (0f, true) })
        {
            box.Step(1, 0.25f);
            (timer.timeLeft, timer.finished).ShouldBe(expected);
        }
    }

    [Fact]
    public void A_change_of_subscribers_during_a_raise_holds_from_the_next_one()
    {
        using var box = new Sandbox();
        var heard = new List<string>();
        void Early(object payload) => heard.Add($"early {payload}");
        void Late(object payload) => heard.Add($"late {payload}");
        // On each ring this handler removes Early and adds Late once more. On ring 1 Early is
        // still heard although already removed, and Late is not. Ring 2 reaches one Late and ring
        // 3 two, so repeated subscriptions are kept and called separately.
        EventManager.Subscribe("bell", _ =>
        {
            EventManager.Unsubscribe("bell", Early);
            EventManager.Subscribe("bell", Late);
        });
        EventManager.Subscribe("bell", Early);

        for (var ring = 1; ring <= 3; ring++) EventManager.Rise("bell", ring);
        heard.ShouldBe(["early 1", "late 2", "late 3", "late 3"]);
    }

    [Fact]
    public void Pools_hand_back_the_last_living_object_in_its_new_place()
    {
        using var box = new Sandbox();
        var shelf = Scene.Current.Add(new SceneObject().At(Vector3.UnitZ));
        var pool = new Pool<Token>(() => new SceneObject().At(Vector3.One).With(new Token()));
        Token[] tokens = [pool.Get(shelf), pool.Get(shelf), pool.Get(shelf)];
        tokens[2].Owner.Destroy();
        // Reclaimed in order, with the destroyed token last. The pool has to pass over that one
        // and hand out tokens[1], the last still alive.
        Array.ForEach(tokens, pool.Reclaim);

        pool.Get(shelf).ShouldBeSameAs(tokens[1]);
        // The reused token is moved to its parent's origin, while the one still waiting is
        // inactive and keeps the position it was made with. Take leaves out the destroyed one.
        tokens.Select(token => (token.Owner.IsActive, token.Owner.LocalPosition)).Take(2)
            .ShouldBe([(false, Vector3.One), (true, Vector3.Zero)]);

        var entities = new EntityPool(() => new SceneObject().With(new ModalWindow()));
        entities.CreatePool(2);
        // The position is meant in the world: the shelf stands at UnitZ, yet the object ends at
        // UnitX and not at the sum of the two.
        var taken = entities.Get(Vector3.UnitX, Quaternion.Identity, shelf);
        box.Step();
        (taken.Owner.Parent, taken.Owner.Position).ShouldBe((shelf, Vector3.UnitX));
        // Two objects were made in advance but only one was taken, so those waiting in the pool
        // must not show up in filters.
        Filter.Of<ModalWindowComponent>().ToList().ShouldBe([taken.Entity]);
    }

    [Fact]
    public void The_table_of_vibrations_refers_to_events_by_name()
    {
        using var box = new Sandbox();
        var bite = new GlobalEvent("bite");
        var table = new VariableHapticsDictionary("table", new() { [bite] = new(HapticTypes.HeavyImpact, Android: true, iOS: false) });

        // The key is saved as the event's name and the haptic type as its number, so renaming an
        // event or renumbering the types would change what an existing save means.
        table.Text.ShouldBe("""{"dictionary":{"keyData":["bite"],"valueData":[{"hapticTypes":6,"Android":true,"iOS":false}]}}""");
        table.Deserialize(table.Text).ShouldBe(table.Value);
    }

    private sealed class Token : APoolable;

    private sealed class Lamp : Behaviour;
}
