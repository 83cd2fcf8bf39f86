/*
 * Stages the quests from the first meeting with a giver to what follows when a quest is handed in.
 * A view picks a stage of progress, then brings its quest to the wanted state by granting,
 * starting or handing in, and last opens a window or lets time run. The waits matter for the
 * moving scenes, since they decide which instant is seen.
 */
namespace Ropewake.Tools.Gallery;

public sealed class QuestViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("quest-giver", game => Approach(game, "giver-4")) { Stage = Stage.Sea4 },
        new GameView("quest-elder", game => Approach(game, "elder")) { Stage = Stage.Sea4 },
        new GameView("quest-window", game =>
        {
            game.Grant(Currency.Type.Quest_4, 3f);
            game.TalkTo("Quest_4");
        }) { Stage = Stage.Sea4 },
        new GameView("quest-ready", game =>
        {
            // The goals are filled before the talk, so the window opens on a quest that is ready
            // to hand in.
            game.Quest("Quest_5").AddAllGoals();
            game.TalkTo("Quest_5");
        }) { Stage = Stage.Sea4 },
        new GameView("quest-last", game => game.TalkTo("Quest_11")) { Stage = Stage.Sea13 },
        new GameView("quest-main", game => game.TalkTo("Quest_Main")) { Stage = Stage.Sea4 },
        new GameView("quest-log", game =>
        {
            game.Press(QuestHud.MainQuestWindow);
            game.Wait(0.5f);
        }) { Stage = Stage.Sea7 },
        new GameView("quest-panel", game =>
        {
            game.Quest("Quest_4").Start();
            game.Quest("Quest_5").Start();
            game.Teleport(SeaMap.Spot("quest-4").Centre - Vector2.UnitY * 12f);
            game.Wait(1.5f);
            game.Press("quest-panel");
            game.Wait(0.5f);
        }) { Stage = Stage.Sea4 },
        new GameView("flyer", game =>
        {
            game.HandIn("Quest_4");
            game.Wait(1.2f);
        }) { Stage = Stage.Sea4 },
        new GameView("flyer-venom", game =>
        {
            var from = game.BoatPosition;
            // Spawned directly, so no quest has to be handed in to get this flyer. Its goal lies
            // about 103 units from the boat, and the view is taken four seconds into the flight.
            game.Assets.Quests.Flyers.SpawnUnit(
                from, from + new Vector3(50f, 0f, -90f), 5f, withNavMesh: false, onFinish: null, QuestBotSystem.QuestBotType.Venom);
            game.Wait(4f);
        }) { Stage = Stage.Sea4 },
        new GameView("quest-herald", game =>
        {
            game.HandIn("Quest_10");
            // The spotlight has to be lit by the time HandIn returns, for this wait ends at once
            // when it is off.
            game.WaitUntil(() => !Spotlight.IsOn, 60f);
            game.Wait(1f);
        }) { Stage = Stage.Sea7 },
        new GameView("cutscene", game =>
        {
            game.HandIn("Quest_Main");
            // The timeline is looked up afresh at each check and must exist in the scene by then.
            // The wait after it counts from the moment it starts to play, not from the hand-in.
            game.WaitUntil(() => game.Run.Scene.Root.FindNamed("Before the ice")!.Get<Timeline>().IsPlaying, 60f);
            game.Wait(1.9f);
        }) { Stage = Stage.Sea7 },
        new GameView("quest-garden", game =>
        {
            game.Teleport(SeaMap.Spot("quest-7").Centre + Vector2.UnitX * 25f);
            game.Wait(3f);
        }) { Stage = Stage.Sea7 },
        new GameView("quest-lamps", game =>
        {
            game.Teleport(SeaMap.Site("base-6"));
            game.Wait(3.2f);
        }) { Stage = Stage.Sea7 },
    ];

    private static void Approach(Harbour game, string site)
    {
        // Keeps the boat 6 units outside the building's area, in front of it: an area radius of 10
        // would put it 16 ahead.
        game.Teleport(SeaMap.Site(site).Ahead(Building.AreaRadius + 6f));
        game.Wait(1.5f);
    }
}
