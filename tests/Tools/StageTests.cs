/*
 * Starts the game at each named stage, lets it settle, and checks that the level stat and the sea
 * under the boat agree before catching a fish.
 */
namespace Ropewake.Tests;

public sealed class StageTests
{
    [Theory]
    [InlineData("sea4", 4)]
    [InlineData("sea7", 7)]
    [InlineData("winter", 8)]
    [InlineData("sea13", 13)]
    public void A_stage_starts_afloat_in_its_sea(string name, int level)
    {
        using var game = Harbour.Start(Stage.All.Single(stage => stage.Name == name));
        game.Wait(4f);
        game.LevelOf(StatType.level).ShouldBe(level);
        SeaMap.SeaAt(game.BoatPosition.Flat()).Number.ShouldBe(level);
        game.CatchOne();
    }
}
