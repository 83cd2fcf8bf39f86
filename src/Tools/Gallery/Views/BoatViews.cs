/*
 * Plays the boat through towing, selling, stranding, levelling up and sinking, and stops at the
 * moment to be drawn. Tow is the base of several poses: Sell and the resumed view carry on from
 * where it ends. Levels and hulls are set before the sailing starts, and the seconds passed to
 * Sell and Sink choose how far into the event the picture falls.
 */
namespace Ropewake.Tools.Gallery;

/// <summary>The first voyage, from setting out to selling or sinking.</summary>
public sealed class BoatViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("sea", game => game.Wait(2f)),
        new GameView("cover", Cover) { Stage = Stage.Sea4 },
        new GameView("towing", game => Tow(game, cargoLevel: 2)),
        new GameView("towing-grand", TowWithTheLastHull),
        new GameView("towing-resumed", game =>
        {
            // Restarts with the catch in tow, so the picture shows what the game restores.
            Tow(game, cargoLevel: 2);
            game.Restart();
            game.Wait(2f);
        }),
        new GameView("selling", game => Sell(game, 0.17f)),
        new GameView("sold", game => Sell(game, 1.15f)),
        new GameView("ashore", game => Ashore(game, hull: 0)),
        new GameView("ashore-grand", game => Ashore(game, hull: Hulls.All.Count - 1)),
        new GameView("start-wall", game => game.SailTo(SeaMap.Passage("start-wall").Centre.AtHeight(), closeEnough: 14f)),
        new GameView("level-up", LevelUp),
        new GameView("sinking", game => Sink(game, 0.5f)),
        new GameView("lose", game => Sink(game, 2.5f)),
    ];

    /// <summary>The picture of the README.</summary>
    private static void Cover(Harbour game)
    {
        Attributes.instance.boatEvolutionLvl.value = 2;
        game.Teleport(SeaMap.Spot("3-11").Centre);
        // Keeps the boat unharmed for 60 seconds, so that the chase for five fish cannot end in
        // sinking.
        game.Boat.invincibilityTimer = 60f;
        game.Chase(() => game.CaughtFish.Count >= 5);
        game.Teleport(SeaMap.Spot("3-07").Centre + new Vector2(0f, -35f));
        game.SailTo(SeaMap.Spot("3-10").Centre.AtHeight() + new Vector3(6f, 0f, 20f));
        // Hardly a pause, so the boat is drawn as it arrives.
        game.Wait(0.05f);
    }

    private static void Tow(Harbour game, int cargoLevel)
    {
        game.SetLevel(StatType.cargo, cargoLevel);
        // Lets the new cargo level take effect before the hold is filled against it.
        game.Step();
        game.CatchUntilFull();
        game.SailTo(new Vector3(60f, 0f, -10f));
        // Stops 58 from the nearest base, with the catch still in tow.
        game.WaitUntil(() => game.SteerTowards(game.NearestBase.Position, closeEnough: 58f));
    }

    private static void TowWithTheLastHull(Harbour game)
    {
        // Hulls count from 0, so the last is at Count - 1.
        Attributes.instance.boatEvolutionLvl.value = Hulls.All.Count - 1;
        game.SetLevel(StatType.crewSize, 8);
        Tow(game, cargoLevel: 6);
    }

    /// <summary>Run headlong into the shore east of the start, then swung round along it: none of the hull lies on the sand.</summary>
    private static void Ashore(Harbour game, int hull)
    {
        Attributes.instance.boatEvolutionLvl.value = hull;
        // Finds the shore due east, within 400 of the boat; the boat is then set down 30 short of
        // it.
        PhysicsWorld.Current.Raycast(game.BoatPosition, Vector3.UnitX, 400f, out var shore);
        game.Teleport(shore.Point - Vector3.UnitX * 30f);
        // Holds each course for its number of frames: 180 straight at the shore, then 15 almost at
        // right angles to it. The joystick is set again before every step.
        foreach (var (course, frames) in new[] { (Vector2.UnitX, 180), (new Vector2(0.2f, -1f), 15) })
            for (var frame = 0; frame < frames; frame++)
            {
                game.HoldJoystick(course);
                game.Step();
            }
    }

    private static void Sell(Harbour game, float secondsAgo)
    {
        Tow(game, cargoLevel: 2);
        // Covers the rest of the way from where Tow stopped, up to 2 more than the base's reach.
        game.SailTo(game.NearestBase.Position, closeEnough: BasePrefab.Reach + 2f);
        game.Wait(secondsAgo);
    }

    private static void LevelUp(Harbour game)
    {
        game.Wait(1f);
        // Sets the experience to exactly the price of a level, so the level-up comes without any
        // catching.
        game.Assets.Boat.Exp.Value = Balance.GetMoneyPrice(StatType.level);
        game.Wait(0.6f);
    }

    private static void Sink(Harbour game, float secondsAgo)
    {
        game.Wait(1f);
        // Deals as much damage as the boat has health left, so one blow sinks it. Half a second
        // later it is still going down; after 2.5 the loss is on show.
        game.Assets.Boat.Damage.Publish(game.Boat.health);
        game.Wait(secondsAgo);
    }
}
