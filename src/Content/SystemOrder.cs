namespace Ropewake.Content;

/// <summary>The one list of initializers and systems. They are initialised, and run within their pass, in this order.</summary>
public static class SystemOrder
{
    public static IReadOnlyList<Initializer> Create(GameAssets assets) =>
    [
        // Start-up

        // Shell
        new PlayTimeSystem(assets.Shell.PlayTime), // Early, so that every reader of the play time sees this frame's.

        // Boat

        // Fish

        // Economy

        // Quests and events

        // World

        // Heads-up display

        // Services

        // Late pass
        new RedesignedAnalyticsSystem(),
    ];
}
