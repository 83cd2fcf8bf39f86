/*
 * Stages moments of fishing: a chase, a full hold, a baited rare fish and a quest drop. Equipped
 * prepares a boat with a given crew and power, and the pose then places the boat, adds a school
 * where it needs a certain species, and runs the game until the moment arrives.
 */
namespace Ropewake.Tools.Gallery.Views;

public sealed class FishingViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("fishing", game =>
        {
            game.Teleport(SeaMap.Spot("1-09").Centre + new Vector2(22f, -8f));
            game.Wait(2f);
            game.CatchOne();
            var (popUps, bars) = (Filter.Of<ExpEffectEventComponent>(), Filter.Of<HealthBarComponent>().With<InitializedMarker>());
            // Both conditions must hold at the same moment: at least one experience pop-up and at
            // least two initialized health bars.
            game.Chase(until: () => popUps.Count > 0 && bars.Count > 1);
            game.Wait(0.2f);
        }) { Stage = Equipped(crew: 3, power: 1) },
        new GameView("hold-full", game =>
        {
            game.CatchUntilFull();
            game.SailTo(SeaMap.Spot("1-04").Centre.AtHeight());
        }),
        new GameView("precious-fish", game =>
        {
            var spot = SeaMap.Spot("2-21");
            game.Teleport(spot.Centre);
            game.SinkBait(ItemType.baitCoinsUp, power: 6f);
            game.AddSchool(new SchoolRow("RoeCarp", 4, 30, [spot.Id]), game.BoatPosition - new Vector3(20f, 0f, 22f));
            game.CatchOne();
            game.SailTo(spot.Centre.AtHeight() - Vector3.UnitX * 16f);
            game.Wait(1.6f);
        }) { Stage = Equipped(crew: 1, power: 35) },
        new GameView("quest-drop", game =>
        {
            var (crab, spot) = (FishRecipe.Of("PearlCrab"), SeaMap.Spot("quest-1"));
            var quest = new Quest { questKey = crab.Quest!.Key, resourceGoals = [new(Currency.Type.Quest_1, 5f)] };
            game.Assets.Quests.Book.Quests.Insert(0, quest);
            quest.Start();
            // The seas are emptied before the school is added, for the other order would clear
            // that school away too. The quest has been started by then, so it is running when the
            // crab is caught.
            game.EmptyTheSeas();
            game.Teleport(spot.Centre - new Vector2(20f, 0f));
            game.AddSchool(new SchoolRow(crab.Species, 4, 30, [spot.Id]), spot.Centre.AtHeight());
            game.Wait(1f);
            game.SailTo(spot.Centre.AtHeight(), closeEnough: 6f);
            game.WaitUntil(() => game.Wallet[Currency.Type.Quest_1] > 0f);
            game.Wait(0.5f);
        }) { Stage = Equipped(crew: 1, power: 50) },
    ];

    /// <summary>
    /// The hold is filled before the cargo level goes up, so the raised level leaves room for what
    /// the pose catches.
    /// </summary>
    private static Stage Equipped(int crew, int power) => new("equipped", game =>
    {
        game.CatchUntilFull();
        game.SetLevel(StatType.crewSize, crew);
        game.SetLevel(StatType.cargo, 20);
        game.SetLevel(StatType.power, power);
    });
}
