/*
 * Offers the reset, explains it and gathers the state it clears. Opener makes the button that
 * leads to the confirmation card, AddTo builds that card and the panel that covers the screen, and
 * System fills a ClearDataSystem with levels, boat values and collections. The card and the system
 * meet only in the shell's ClearData event: the Reset button publishes it, and the system is given
 * the same event.
 */
namespace Ropewake.Content.Windows;

/// <summary>The question before a reset, the panel that hides it, and what it resets. Keep the texts true to the lists.</summary>
public static class ResetWindow
{
    public const string Name = "reset";
    public const string OpenerText = "Reset progress";

    private const float FadeSeconds = 0.8f;

    public static SceneObject Opener(Kit ui) => ui.Opens(Name, ui.Secondary(OpenerText, out _, Icons.Bin));

    public static void AddTo(Kit ui, ShellAssets shell)
    {
        // The texts are written by hand and nothing ties them to the code. Teamwork and delivery
        // bots, for example, are promised as kept, and System lists no level for either; adding
        // one there means changing the text here.
        ui.Windows.AddChild(ui.Card(Name,
            ui.Header(Icons.Warning, "Reset progress"),
            Section(ui, Icons.Bin, Theme.Red, "Cleared now",
                "Your level and experience, the boat's upgrades except teamwork, catcher bot upgrades, the bank's interest, "
                + "the fish collection and the boat's frost. The boat goes back to the start."),
            Section(ui, Icons.Clock, Theme.Red, "Cleared at the next start",
                "Quests, events, opened gates, catcher bots, mine upgrades, campfires, medals, boosters and all market upgrades."),
            Section(ui, Icons.Check, Theme.Green.Darker(0.25f), "Kept",
                "Your coins and other treasures, the catch on board, the bank's vault, baits, delivery bots, teamwork and your settings."),
            ui.Choices(
                ui.Opens("", ui.Danger("Reset", out _)).OnClick(shell.ClearData.Publish),
                ui.Opens("", ui.Primary("Keep fishing", out _)))));

        // Reuses the look of the loading screen. The panel starts transparent so that it can fade
        // in, and its bar is full from the start, as nothing here moves it.
        var panel = LoadingView.Create(ui, out var bar).Inactive();
        var group = panel.Get<CanvasGroup>();
        (group.Alpha, bar.Value) = (0f, 1f);
        // The provider sits on an active parent because the panel itself starts inactive, and a
        // behaviour on an inactive object would not run.
        ui.Root.AddChild(new SceneObject("Reset").With(new LoadingWindowProvider(new(group, FadeSeconds))).With(panel));
    }

    public static ClearDataSystem System(GameAssets assets)
    {
        var (levels, bots) = (assets.Economy.StatLevels, assets.Bots);
        // The lists are put together once, in this call. powerUpBool joins the Done flags and the
        // values of the boosts, so an entry added to either collection later would not be in it.
        return new()
        {
            clearDataEvent = assets.Shell.ClearData,
            boatLevel = levels[StatType.level],
            boatHealthLevel = levels[StatType.health],
            boatSpeedLevel = levels[StatType.speed],
            boatCrewLevel = levels[StatType.crewSize],
            boatCargoLevel = levels[StatType.cargo],
            passiveEarnLevel = levels[StatType.passiveEarn],
            powerCurrentLevel = levels[StatType.power],
            radiusCurrentLevel = levels[StatType.radius],
            fuelCurrentLevel = levels[StatType.fuel],
            botsCurrentLevel = levels[StatType.catcherBotCount],
            botsPowerCurrentLevel = levels[StatType.catcherBotPower],
            boatCurrentHealth = assets.Boat.Health,
            boatCurrentCargo = assets.Boat.Cargo,
            catchedFish =
            [
                bots.ShrimpCollected, bots.SmallFishCollected, bots.SmallFishEnemyCollected,
                bots.BigFishCollected, bots.BigFishEnemyCollected,
            ],
            dynamicBoatData = [assets.Boat.Exp, assets.Boat.ColdDamage],
            powerUpBool = [.. assets.Collections.Done, .. assets.Collections.Boosts.Values],
            collectionLevels = assets.Collections.Levels,
        };
    }

    /// <summary>
    /// The ink colours the title alone; the paragraph keeps the default colour.
    /// </summary>
    private static SceneObject Section(Kit ui, Sprite icon, Color ink, string title, string text) => ui.SandRow(
        ui.Icon(icon, 48f),
        ui.Column(2f, ui.Text(title).Inked(ink).Aligned(Anchor.Left), ui.Paragraph(text, 17f).Aligned(Anchor.Left)).Flexible());
}
