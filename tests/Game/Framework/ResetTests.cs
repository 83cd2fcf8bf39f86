/*
 * Checks what a reset of progress clears, what it keeps, and that the game can be played on
 * afterwards. Answer walks through the settings to the question and waits until the reset is over.
 * Kept gathers the values that must come through unchanged, taken before and compared after.
 * Results are looked at both in the running game and after RestartAfterKill, because the live boat
 * and the save could disagree.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Framework;

public sealed class ResetTests
{
    private const string Curtain = "Casting off…";

    [Fact]
    public void A_reset_clears_and_keeps_what_its_question_says()
    {
        using var game = Harbour.Start(Stage.Sea7);
        var levels = game.Assets.Economy.StatLevels;
        // Has to be read before the reset, as the comparisons further down measure against it.
        var kept = Kept(game);
        game.Assets.Boat.Exp.Value = 5000f;
        game.Assets.Collections.Levels.Value[0] = 2;
        // Makes sure there is something to clear, or the 0 expected at the end would prove
        // nothing.
        Attributes.instance.boatEvolutionLvl.value.ShouldBePositive();

        // Declining goes through the same question and must leave level and hull untouched.
        Answer(game, "Keep fishing");
        levels[StatType.level].Value.ShouldBe(7);
        game.Assets.Boat.Health.Value.ShouldBe(BoatStats.GetHealth());
        Answer(game, "Reset");

        (game.Boat.level, levels[StatType.power].Value, levels[StatType.catcherBotCount].Value).ShouldBe((1f, 1, 0));
        game.Assets.Boat.Exp.Value.ShouldBeLessThan(5000f);
        game.Assets.Collections.Levels.Value.ShouldAllBe(level => level == 0);
        // The shop is closed again, as in a new game before its first sale.
        game.FindButton("shop").ShouldBeNull();
        Kept(game).ShouldBe(kept);

        // Saves the hull of the boat still running, which is larger than the one the next start
        // gives. The load therefore meets a stored health above the new hull and has to bring it
        // down to that.
        game.Assets.Boat.Health.Value = game.Boat.health;
        game.Run.Save();
        var hullBefore = game.Boat.health;
        game.RestartAfterKill();

        game.Boat.health.ShouldBeLessThan(hullBefore);
        game.Assets.Boat.Health.Value.ShouldBe(game.Boat.health);
        game.BoatPosition.FlatDistance(SeaMap.Start.Position.AtHeight()).ShouldBeLessThan(1f);
        (game.Boat.level, QuestsData.Instance.FinishedQuestsCount(), Attributes.instance.boatEvolutionLvl.value).ShouldBe((1f, 0, 0f));
        Kept(game).ShouldBe(kept);
    }

    [Fact]
    public void After_a_reset_the_game_is_played_as_from_the_start()
    {
        using var game = Harbour.Start(Stage.Winter);
        Answer(game, "Reset");

        // The shop opens only after a sale, so power reaching level 2 shows that catching, selling
        // and buying all work again.
        game.CatchOne();
        game.SailTo(game.NearestBase);
        game.Buy(StatType.power);

        game.Assets.Economy.StatLevels[StatType.power].Value.ShouldBe(2);
    }

    [Fact]
    public void The_consent_and_the_settings_outlive_a_reset()
    {
        using var game = Harbour.Start(Stage.Fresh, options => options.Answering(Harbour.AsksConsent, true));
        game.Press("Accept and play");
        game.Press(ShellWindows.Settings);
        game.Press($"{ShellWindows.Settings}/{Setting.Sound}");
        game.Press($"{ShellWindows.Settings}/close");
        Answer(game, "Reset");
        // After the kill only the save can tell that consent was given and the sound switched off.
        game.RestartAfterKill();

        game.FindButton("Accept and play").ShouldBeNull();
        game.Assets.Shell.Sound.Value.ShouldBeFalse();
    }

    [Fact]
    public void A_reset_while_the_game_is_paused_is_covered_and_then_uncovered_in_real_time()
    {
        using var game = Harbour.Start(Stage.Sea4);
        game.Press(AdWindows.PauseButton);
        game.Press(ShellWindows.Settings);
        game.Press("Reset progress");
        // Pressed by hand and not through Answer, whose wait of 2 seconds would run past the
        // moment when the curtain is up.
        game.Press($"{ResetWindow.Name}/Reset");

        game.Wait(0.5f);
        game.VisibleTexts().ShouldContain(Curtain);
        game.TryPress(ShellWindows.Settings).ShouldBeFalse();
        // Two seconds after the press the reset is done and the settings can be reached, although
        // game time still stands at 0; the curtain cannot depend on scaled time.
        game.Wait(1.5f);
        (Time.Scale, game.Boat.level).ShouldBe((0f, 1f));
        game.TryPress(ShellWindows.Settings).ShouldBeTrue();
        game.WaitUntil(() => Time.Scale > 0f, withinSeconds: PauseOnButton.Seconds);
        game.Step();
        game.VisibleTexts().ShouldNotContain(Curtain);
    }

    /// <summary>
    /// Returns a tuple as an object, and tuples compare by their values, so two calls are equal
    /// when all three amounts are.
    /// </summary>
    private static object Kept(Harbour game) => (
        game.Wallet[Caviar],
        game.Assets.Economy.StatLevels[StatType.teamBuilding].Value,
        game.Assets.Economy.StatLevels[StatType.deliveryBotCount].Value);

    /// <summary>
    /// The window's name is part of the button's path, so the press goes to the answer in the
    /// question itself. The wait covers the time the curtain is up.
    /// </summary>
    private static void Answer(Harbour game, string answer)
    {
        game.Press(ShellWindows.Settings);
        game.Press("Reset progress");
        game.Press($"{ResetWindow.Name}/{answer}");
        game.Wait(2f);
    }
}
