/*
 * Poses two bosses at their spawners, a series of weakness purchases, and the shrine from outside.
 * All the views start from Sea7, and Approach relies on that stage having the named boss.
 */
namespace Ropewake.Tools.Gallery;

public sealed class BossViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("bone-boss", game => Approach(game, "BoneBoss")) { Stage = Stage.Sea7 },
        new GameView("octopus", game => Approach(game, "Octopus")) { Stage = Stage.Sea7 },
        new GameView("weaknesses", Weaknesses) { Stage = Stage.Sea7 },
        new GameView("shrine", Shrine) { Stage = Stage.Sea7 },
    ];

    private static void Approach(Harbour game, string boss)
    {
        var fish = game.NearestFish(boss)!.Get<FishComponent>();
        game.Teleport(fish.spawnerPosition + new Vector3(-14f, 0f, -26f));
        // Stopped right after the boat arrives, so that the boss is not being caught during the
        // wait.
        game.Run.Systems.Get<FishingSystem>().StopCatching();
        game.Wait(1.5f);
        // Undoes the boss's wandering during the wait, so that it stands where the boat's offset
        // was measured from.
        fish.transform.Position = fish.spawnerPosition;
        game.Wait(0.4f);
    }

    private static void Weaknesses(Harbour game)
    {
        game.Grant(Currency.Type.BoneMinion, 38);
        game.Visit(ShrineWindow.Name);
        // Buys the first weakness four times and the second once, out of the 38 granted above.
        foreach (var weakness in (int[])[0, 0, 0, 0, 1]) game.Buy(game.Weaknesses[weakness]);
        game.Wait(0.5f);
    }

    private static void Shrine(Harbour game)
    {
        game.Teleport(SeaMap.Site(ShrineWindow.Name));
        game.Wait(2f);
    }
}
