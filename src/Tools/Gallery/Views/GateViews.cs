/*
 * Shows gates, a toll and a level zone by placing the boat near them at a chosen level.
 */
namespace Ropewake.Tools.Gallery;

public sealed class GateViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("gate", game => Approach(game, "gate-2", level: 1)),
        new GameView("toll-gate", game => Approach(game, "toll-cove", level: 3)),
        new GameView("toll-paid", game =>
        {
            game.Grant(Currency.Type.Money, 5000f);
            Approach(game, "toll-cove", level: 3);
            game.Press("pay-toll");
            game.Wait(3f);
        }),
        new GameView("gate-sinking", game =>
        {
            game.SetLevel(StatType.level, 2);
            game.Wait(1.45f);
        }),
        new GameView("level-zone", game =>
        {
            var zone = SeaMap.Zones.First();
            // Steps from the zone's centre towards the zone-4 spot and stops 25 units inside the
            // edge: with a radius of 100 the boat would be 75 from the centre.
            game.Teleport(zone.Centre + (SeaMap.Spot("zone-4").Centre - zone.Centre).Normalized() * (zone.Radius - 25f));
            game.Wait(2f);
        }),
    ];

    private static void Approach(Harbour game, string passageId, int level)
    {
        var passage = SeaMap.Passage(passageId);
        game.SetLevel(StatType.level, level);
        game.Restart();
        // Subtracting the direction leaves the boat 26 units short of the passage, on the side it
        // is entered from.
        game.Teleport(passage.Centre - passage.Direction * 26f);
        game.Wait(2f);
    }
}
