/*
 * Lists the main scene as a series of steps, each a function that receives the scene's root.
 * BootScene.Open passes the recipe to the BootLoader and shows the loading screen meanwhile. World
 * steps hang their objects under the root, while most interface steps ignore it and add to the kit
 * in assets.Ui, whose own root an early step puts into the scene. The steps share one GameAssets,
 * so the Revive that LoseWindow gets belongs to the same boat assets that BoatPrefab receives. The
 * system installer closes the list, behind the objects of every other step.
 */
namespace Ropewake.Content;

/// <summary>What the main scene holds, in the order in which it is built and comes alive.</summary>
public static class MainScene
{
    /// <summary>
    /// Calling this builds no objects: it returns the steps, and each lambda reads assets only when
    /// it runs. Position in the list matters, so a new step needs a chosen place. One that touches
    /// gates goes after GatePrefab.All, and a window that must lie under the quit dialog goes
    /// before ShellWindows. Zones are attached to the root itself through With, not as children.
    /// QuestHud and EventPrefab take the kit and also return an object for the root, so their
    /// results must not be dropped.
    /// </summary>
    public static SceneRecipe Recipe(GameAssets assets) => new("Scenes/Main",
    [
        // Singletons
        root => root.AddChild(ShellPrefabs.Hub(assets)),
        root => root.AddChild(ShellPrefabs.Speakers()),
        root => root.AddChild(ShellPrefabs.Level()),
        root => root.AddChild(assets.Services.Starters(assets.Shell)),
        root => root.AddChild(assets.Ui.Root),
        root => root.AddChild(assets.Economy.Singletons()),
        root => root.AddChild(IncomeEstimator.Create(assets.Boat.Exp)),
        root => root.AddChild(AdAssets.Singletons(assets.Shell.PlayTime)),

        // The world
        root => root.AddChild(SpawnerPrefab.All(assets)),
        root => root.AddChild(Seascape.Create()),
        root => root.AddChild(GatePrefab.All(assets.Ui)),
        root => root.With([.. SeaMap.Zones.Select(ZonePrefab.Create)]),
        root => root.AddChild(BoatPrefab.Create(assets)),
        root => root.AddChild(DirectionArrow.ToBase(assets.Ui)),
        root => root.AddChild(BasePrefab.All(assets)),
        root => root.AddChild(BotPrefab.Slipway()),
        root => root.AddChild(StartWall.Create(assets)),
        root => root.AddChild(BankPrefab.Create(assets)),
        root => root.AddChild(MinePrefab.All(assets.Ui)),
        root => root.AddChild(ExchangerPrefab.All(assets.Ui)),
        root => root.AddChild(GiverPrefab.All()),
        root => root.AddChild(QuestScenery.Create(assets.Ui)),
        root => root.AddChild(Cutscenes.Create(assets.Quests.Book)),
        root => root.AddChild(BossPrefab.Shrine(assets)),
        root => root.AddChild(MarketPrefabs.All(assets.Ui)),
        root => root.AddChild(WinterPrefabs.All(assets, root)), // After the gates, one of which it can open.

        // The interface, from the bottom layer up
        _ => assets.Ui.Overlays.AddChild(FishOverlayPrefabs.Canvas(assets.Ui)),
        _ => Helm.AddTo(assets.Ui, assets.Boat),
        _ => BoatHud.AddTo(assets.Ui),
        _ => ColdHud.AddTo(assets.Ui),
        _ => assets.Ui.Windows.AddChild(CampfireWindow.Create(assets.Ui, assets.Economy.Wallet)),
        _ => assets.Ui.Windows.AddChild(LoseWindow.Create(assets.Ui, assets.Boat.Revive)),
        _ => Counters.AddTo(assets.Ui, assets.Economy.Wallet),
        _ => ShopWindow.AddTo(assets.Ui, assets.Economy),
        _ => BaitSlots.AddTo(assets.Ui, assets.Economy),
        _ => MedalWindow.AddTo(assets.Ui, assets.Economy),
        _ => StatsWindow.AddTo(assets.Ui),
        _ => QuestDialog.AddTo(assets.Ui, assets.Quests.Book, assets.Shell.WindowOpen),
        root => root.AddChild(QuestHud.AddTo(assets.Ui, assets.Quests.Book)),
        _ => MarketWindows.AddTo(assets.Ui, assets.Economy),
        _ => BankWindow.AddTo(assets),
        _ => MineWindow.AddTo(assets.Ui, assets.Economy.Wallet),
        _ => ExchangerWindow.AddTo(assets.Ui, assets.Economy.Wallet),
        _ => CrystalWindow.AddTo(assets.Ui, assets.Economy),
        _ => TutorialCard.AddTo(assets.Ui),
        _ => CollectionsWindow.AddTo(assets.Ui, assets.Collections),
        root => root.AddChild(EventPrefab.All(assets.Ui, assets.Events)),
        _ => assets.Ui.Dialogs.AddChild(RewardWindow.Create(assets.Ui)),
        _ => RateWindow.AddTo(assets.Ui),
        _ => ResetWindow.AddTo(assets.Ui, assets.Shell),
        _ => SystemDialogs.AddTo(assets.Ui),
        _ => AdWindows.AddTo(assets), // After the baits, which the banner lifts.
        _ => ShellWindows.AddTo(assets.Ui, assets.Shell), // Last, so that the settings keep their corner and the quit dialog is on top.

        // The rules
        root => root.Add(new SystemInstaller(SystemOrder.Create(assets))),
    ]);
}
