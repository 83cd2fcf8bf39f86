/*
 * Checks levelling up, the move of older saved experience, a gate's remaining time and which
 * windows show. The level and window tests run a whole game and act by setting a value or
 * publishing a name, then stepping so that the change is handled. The two save tests use a bare
 * Sandbox and write to Store first, because the objects under test read their keys from it.
 */
namespace Ropewake.Tests.Game.World;

public sealed class LevelTests
{
    [Fact]
    public void A_full_bar_gives_one_level_drops_the_rest_and_is_reported()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var (level, exp) = (game.Assets.Economy.StatLevels[StatType.level], game.Assets.Boat.Exp);
        exp.Value = 79f;
        game.Step();
        game.VisibleTexts().ShouldContain("79/80");

        // Far more than the 80 needed still buys a single level, and the surplus is lost: exp is 0
        // and not 1e9 less 80.
        exp.Value = 1e9f;
        game.Step();
        (level.Value, exp.Value, game.Boat.level, level.IsPublished).ShouldBe((2, 0f, 2f, true));

        exp.Value = 1e9f;
        game.Step(2);
        game.Boat.levelUpEffect.ParticleCount.ShouldBe(1, "the second effect waits its turn");
        var counts = game.EventCounts();
        (counts["NewLvl"], counts["player_lvl_2"], counts["player_lvl_3"]).ShouldBe((2, 2, 1));
        // This leaves time for both effects, the waiting one included, to end and bring the count
        // back to 0.
        game.Wait(2.2f);
        game.Boat.currentEffectCount.ShouldBe(0);
    }

    /// <summary>
    /// Saved 12.5 and older 30 add up to 42.5. An unreadable older value logs an error and adds
    /// nothing, and its key is still removed.
    /// </summary>
    [Theory]
    [InlineData("12.5", "30", 42.5f, 0)]
    [InlineData(null, "30", 30f, 0)]
    [InlineData("12.5", null, 12.5f, 0)]
    [InlineData("12.5", "thirty", 12.5f, 1)]
    public void An_older_saves_experience_is_counted_exactly_once(string? saved, string? older, float total, int errors)
    {
        // The "thirty" row logs an error, which must not end the run before the totals are
        // checked.
        using var run = new Sandbox { StopsAtErrors = false };
        if (saved is not null) Store.Current.SetString(GlobalRegistry.KeyPrefix + "exp", saved);
        if (older is not null) Store.Current.SetString(BoatCurrentExp.OlderKey, older);

        // The second start reads what the first one saved. If the older key survived, 42.5 would
        // grow to 72.5, and the bad value would be reported twice.
        for (var start = 0; start < 2; start++)
        {
            var exp = new BoatCurrentExp("exp") { AutoSave = true };
            run.Run.Scene.Add(new SceneObject().With(new ExpValueFixer(exp)));
            run.Step();
            exp.Value.ShouldBe(total);
            Store.Current.Has(BoatCurrentExp.OlderKey).ShouldBeFalse();
            run.Restart();
        }

        run.TakeErrors().Count.ShouldBe(errors);
    }

    /// <summary>
    /// 200 of 300 seconds left means that the sandbox clock stands 100 seconds after the stored
    /// time. Text that can't be read as a time counts as no payment: buyTime becomes "none", the
    /// timer 0, and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("06/15/2027 11:58:20", 200f, 0)]
    [InlineData("yesterday", 0f, 1)]
    public void A_gates_time_runs_down_from_its_payment(string stored, float left, int errors)
    {
        using var run = new Sandbox();
        Store.Current.SetString("gateLastOnline 3", stored);
        var gate = new GateComponent { saveId = 3, openTime = 300 };
        (gate.buyTime, gate.timer).ShouldBe((errors == 0 ? stored : "none", left));
        run.TakeErrors().Count.ShouldBe(errors);
    }

    /// <summary>
    /// Both "adReward" and "other" are open beforehand. Any name closes "other", but "adReward"
    /// stays until "closeAdReward" is published.
    /// </summary>
    [Theory]
    [InlineData("lose", "adReward lose")]
    [InlineData("", "adReward")]
    [InlineData("closeAdReward", "")]
    public void A_name_shows_its_window_alone_but_for_the_reward_offer(string name, string shown)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var ui = game.Assets.Ui;
        foreach (var open in (string[])["adReward", "other"]) ui.Windows.AddChild(ui.Card(open)).Get<CanvasGroup>().SetShown(true);
        game.Assets.Shell.WindowOpen.Publish(name);
        game.Step();
        var windows = Filter.Of<WindowComponent>().ToList().Select(entity => entity.Get<WindowComponent>());
        // Sorting the names keeps the result free of the order in which the filter returns
        // windows; with none open the string is empty.
        string.Join(' ', windows.Where(window => window.canvasGroup.Alpha > 0f).Select(window => window.windowName).Order())
            .ShouldBe(shown);
    }
}
