using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Framework;

public sealed class ResetTests
{
    [Fact]
    public void A_reset_clears_and_keeps_what_its_question_says()
    {
        using var game = Harbour.Start(Stage.Sea7);
        var levels = game.Assets.Economy.StatLevels;
        var kept = Kept(game);
        game.Assets.Boat.Exp.Value = 5000f;
        game.Assets.Collections.Levels.Value[0] = 2;
        Attributes.instance.boatEvolutionLvl.value.ShouldBePositive();

        Answer(game, "Keep fishing");
        levels[StatType.level].Value.ShouldBe(7);
        game.Assets.Boat.Health.Value.ShouldBe(BoatStats.GetHealth());
        Answer(game, "Reset");

        (game.Boat.level, levels[StatType.power].Value, levels[StatType.catcherBotCount].Value).ShouldBe((1f, 1, 0));
        game.Assets.Boat.Exp.Value.ShouldBeLessThan(5000f);
        game.Assets.Collections.Levels.Value.ShouldAllBe(level => level == 0);
        game.FindButton("shop").ShouldBeNull();
        Kept(game).ShouldBe(kept);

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

        game.CatchOne();
        game.SailTo(game.NearestBase);
        game.Buy(StatType.power);

        game.Assets.Economy.StatLevels[StatType.power].Value.ShouldBe(2);
    }

    private static object Kept(Harbour game) => (
        game.Wallet[Caviar],
        game.Assets.Economy.StatLevels[StatType.teamBuilding].Value,
        game.Assets.Economy.StatLevels[StatType.deliveryBotCount].Value);

    private static void Answer(Harbour game, string answer)
    {
        game.Press(ShellWindows.Settings);
        game.Press("Reset progress");
        game.Press($"{ResetWindow.Name}/{answer}");
        game.Wait(2f);
    }
}
