namespace Ropewake.Tools.Gallery;

/// <summary>The first voyage, from setting out to selling or sinking.</summary>
public sealed class BoatViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("sea", game => game.Wait(2f)),
        new GameView("start-wall", game => game.SailTo(SeaMap.Passage("start-wall").Centre.AtHeight(), closeEnough: 14f)),
        new GameView("level-up", LevelUp),
        new GameView("sinking", game => Sink(game, 0.5f)),
        new GameView("lose", game => Sink(game, 2.5f)),
    ];

    private static void LevelUp(Harbour game)
    {
        game.Wait(1f);
        game.Assets.Boat.Exp.Value = Balance.GetMoneyPrice(StatType.level);
        game.Wait(0.6f);
    }

    private static void Sink(Harbour game, float secondsAgo)
    {
        game.Wait(1f);
        game.Assets.Boat.Damage.Publish(game.Boat.health);
        game.Wait(secondsAgo);
    }
}
