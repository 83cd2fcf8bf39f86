/*
 * Sets up gallery scenes, each pairing a name and starting stage with a script that drives the
 * game to the moment to show. Lie parks the boat and lets time pass, End plays the last quest's
 * show up to a chosen second, and Overlook lays a computed temperature picture over the sea and
 * looks down on it.
 */
namespace Ropewake.Tools.Gallery;

public sealed class WinterViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("barrier", game =>
            Lie(game, SeaMap.Passage("winter-barrier").Centre - Vector2.UnitY * 24f, 2f)) { Stage = Stage.Sea7 },
        new GameView("campfire", game =>
        {
            for (var level = 0; level < 9; level++) game.Campfire("campfire-8-1").ForceUpgrade();
            Lie(game, SeaMap.Site("campfire-8-1").Position + new Vector2(22f, -10f), 4f);
        }) { Stage = Stage.Winter },
        new GameView("campfire-window", game =>
        {
            // Granted before the visit, so the window opens on a wallet that already holds the
            // wood.
            game.Grant(Currency.Type.BrushWood, 12f);
            game.Visit("campfire-8-1");
        }) { Stage = Stage.Winter },
        new GameView("frozen", game => Lie(game, SeaMap.Site("campfire-13-1").Ahead(55f), 13f)) { Stage = Stage.Sea13 },
        new GameView("temperature-map", Overlook) { Stage = Stage.Winter },
        new GameView("ending-boarding", game => End(game, 5f)) { Stage = Stage.Sea13 },
        new GameView("ending", game => End(game, 13f)) { Stage = Stage.Sea13 },
        new GameView("ending-card", game => End(game, 23f)) { Stage = Stage.Sea13 },
    ];

    private static void Lie(Harbour game, Vector2 point, float seconds)
    {
        game.Teleport(point);
        // Set to the length of the wait below, so the timer spans the stay.
        game.Boat.invincibilityTimer = seconds;
        game.Wait(seconds);
    }

    private static void End(Harbour game, float seconds)
    {
        // HandIn returns as the show begins, so 5, 13 and 23 seconds are moments of one show.
        game.HandIn(game.LastQuest.QuestKey);
        game.Wait(seconds);
    }

    private static void Overlook(Harbour game)
    {
        var (map, zone) = (TemperatureMap.Load(), TemperatureMap.Zone);
        var picture = new SceneObject("Temperatures").At(zone.Min.AtHeight(0.5f));
        (picture.LocalRotation, picture.LocalScale) = (Rotations.Euler(90f, 0f, 0f), new Vector3(zone.Size, 1f));
        map.textureSize = 100;
        map.spRen = picture.Add(new MeshRenderer(BuildingModels.Campfire) { CastsShadow = false });
        map.CalculateTemp();
        game.Run.Scene.Add(picture);
        game.Assets.Ui.Root.SetActive(false);
        game.LookAt(zone.Centre.AtHeight(), 2100f, pitch: 88f);
    }
}
