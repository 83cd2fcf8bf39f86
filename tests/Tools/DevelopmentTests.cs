/*
 * Tests the development console and two small tools that go by the clock. OpenConsole starts a
 * game configured for development and opens the console by its key; the tests then press its
 * buttons by their captions and read the effect from the game's own state. One test starts a plain
 * game instead, to show that the key does nothing there. The clock test needs no game and steps a
 * bare Sandbox by whole stretches of time.
 */
using Ropewake.Tools.Development;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Tools;

public sealed class DevelopmentTests
{
    [Fact]
    public void The_shipped_game_has_no_console()
    {
        using var game = Harbour.Start(Stage.Fresh);

        game.PressKey(Key.Console);
        game.Step();

        game.FindButton("Add level").ShouldBeNull();
    }

    [Fact]
    public void Every_action_of_the_console_runs()
    {
        using var game = OpenConsole();
        game.SetLevel(StatType.health, 30);
        // Picks the actions by their place inside a scroll view, so an action added to that list
        // is run here without a change to the test.
        var actions = game.VisibleButtons().OfType<Button>().Where(button => button.Owner.FindInParents<ScrollView>() is not null);

        foreach (var action in actions)
        {
            action.Click();
            game.Step(2);
        }

        // The totals are the sum of what the actions did together, so a new action that grants
        // levels or currency changes these numbers. Health, for one, goes from the 30 set above to
        // 35.
        var levels = game.Assets.Economy.StatLevels;
        (levels[StatType.level].Value, levels[StatType.health].Value, levels[StatType.crewSize].Value).ShouldBe((2, 35, 6));
        (game.Wallet[ChristmasBall], game.Wallet[Quest_11]).ShouldBe((1_001_100f, 1_001_000f));
        game.Quest("Quest_Main").QuestFinished.ShouldBeTrue();
        game.AdOnScreen.ShouldBe(AdFormat.Rewarded);
    }

    [Fact]
    public void Completing_the_main_quest_pays_once_and_takes_no_more_than_is_held()
    {
        using var game = OpenConsole();
        var crystals = game.Wallet[HardCurrency];
        // Three are granted and two remain, so completion takes one. QuestReward_1 is not granted
        // at all and must stay at 0 instead of going negative.
        game.Grant(QuestReward_2, 3f);

        game.Press("Complete main quest");
        // The second press must pay nothing: the 11 WinterZone and 150 crystals checked after the
        // restart are one payment.
        game.Press("Complete main quest");
        game.Restart();

        game.Quest("Quest_Main").QuestFinished.ShouldBeTrue();
        (game.Wallet[QuestReward_1], game.Wallet[QuestReward_2]).ShouldBe((0f, 2f));
        (game.Wallet[WinterZone], game.Wallet[HardCurrency] - crystals).ShouldBe((11f, 150f));
    }

    [Fact]
    public void The_reward_cheat_multiplies_a_catch_and_its_experience()
    {
        using var game = OpenConsole();
        game.EmptyTheSeas();
        game.Press("Fish Reward x5");
        game.PressKey(Key.Console);
        var (expBefore, moneyBefore) = (game.Assets.Boat.Exp.Value, game.Hold[Money]);
        // A school of one, at the boat in an emptied sea, leaves a single fish that can be caught,
        // so the gains below belong to it alone.
        game.AddSchool(School.All[0].Row with { Count = 1 }, game.BoatPosition);

        game.WaitUntil(() => game.CaughtFish.Count > 0);

        // Money is simply five times the cost, but of the experience only the first share is
        // rounded. With exp 2.6 the gain is 3 + 4 * 2.6 = 13.4, not 13.
        var fish = School.All[0].Fish;
        (game.Hold[Money] - moneyBefore).ShouldBe(5f * fish.cost[0].value, 0.01f);
        (game.Assets.Boat.Exp.Value - expBefore).ShouldBe(MathF.Round(fish.exp) + 4f * fish.exp, 0.01f);
    }

    [Fact]
    public void A_variable_is_changed_by_typing()
    {
        using var game = OpenConsole();
        game.Press("Variables");
        game.Press(nameof(AnalyticsVariables.SocialAppId));

        // The press above gave the field the keyboard, so the text goes there, and Enter then
        // stores it.
        game.Run.Input.ReportText("42");
        game.PressKey(Key.Enter);

        AnalyticsVariables.Current.SocialAppId.ShouldBe("42");
    }

    [Fact]
    public void A_field_that_has_the_keyboard_lets_go_of_it_when_its_console_closes_by_key()
    {
        using var game = OpenConsole();
        game.Press("Variables");
        game.Press(nameof(AnalyticsVariables.SocialAppId));
        game.PressKey(Key.Console);
        game.Wait(0.5f);

        var start = game.BoatPosition;
        // The key has to steer the boat again. If the closed console's field still held the
        // keyboard, the boat would not move.
        game.Run.Input.ReportKey(Key.S, held: true);
        game.Wait(0.5f);

        game.BoatPosition.FlatDistance(start).ShouldBeGreaterThan(1f);
        game.Run.Interface.Focused.ShouldBeNull();
    }

    [Fact]
    public void The_income_graph_and_the_spawn_timer_go_by_the_clock()
    {
        using var run = new Sandbox();
        var (income, timer) = (new TestGPS(), new SpawnTime(time: 100));
        Scene.Current.Add(new SceneObject().With(income, timer));
        run.Step();

        // The 20 is 90 seconds old when the income is calculated and the 10 is 30 seconds old; the
        // result of 10 fits the later one alone. The timer of 100 is still unmarked at 90 seconds
        // and marked 11 seconds later.
        income.AddGPSEvent(20f);
        run.Step(1, 60f);
        income.AddGPSEvent(10f);
        run.Step(1, 30f);
        income.CalcLastGPS();
        (income.RealGPS, Store.Current.Has(timer.guid)).ShouldBe((10f, false));

        run.Step(1, 11f);
        Store.Current.Has(timer.guid).ShouldBeTrue();
    }

    private static Harbour OpenConsole()
    {
        // The configuration has to be passed in at the start, and the console's scene is added
        // before the key is pressed. The half second lets the console open before a test looks for
        // its buttons.
        var game = Harbour.Start(Stage.Fresh, DevelopmentScene.Configure);
        DevelopmentScene.Add(game.Assets);
        game.PressKey(Key.Console);
        game.Wait(0.5f);
        return game;
    }
}
