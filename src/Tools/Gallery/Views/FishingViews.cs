namespace Ropewake.Tools.Gallery.Views;

public sealed class FishingViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("fishing", game =>
        {
            Equip(game, crew: 3, cargo: 10, power: 1);
            game.CatchOne();
            game.Wait(0.25f);
        }),
        new GameView("hold-full", game =>
        {
            game.CatchUntilFull();
            game.Teleport(SeaMap.Spot("1-04").Centre);
            game.Wait(0.6f);
        }),
        new GameView("precious-fish", game =>
        {
            Equip(game, crew: 4, cargo: 20, power: 30);
            var spot = SeaMap.Spot("3-21");
            game.Teleport(spot.Centre - new Vector2(0f, 14f));
            var bait = game.Run.Scene.Add(new SceneObject("Bait").At(game.BoatPosition));
            bait.Entity.Set(new BaitComponent { baitType = ItemType.baitCoinsUp, transform = bait, workRadius = 60f, workPower = 6f });
            bait.Entity.Add<InitializedMarker>();
            game.AddSchool(new SchoolRow("RoeTang", 4, 30, [spot.Id], Bubble: true), game.BoatPosition - Vector3.UnitX * 22f);
            game.AddSchool(new SchoolRow("Lionfish", 2, 30, [spot.Id]), game.BoatPosition + Vector3.UnitX * 22f);
            game.WaitUntil(() => game.CaughtFish.Count > 0);
            game.Wait(1.6f);
        }),
    ];

    private static void Equip(Harbour game, int crew, int cargo, int power)
    {
        game.SetLevel(StatType.crewSize, crew);
        game.SetLevel(StatType.cargo, cargo);
        game.SetLevel(StatType.power, power);
        game.SetLevel(StatType.health, 30);
        game.Step(3);
        game.Assets.Boat.Health.Value = game.Boat.health;
    }
}
