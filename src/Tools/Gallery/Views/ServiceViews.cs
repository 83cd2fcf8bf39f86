/*
 * Shows the notices and tools around the game: consent, a lost connection, rating, reset and the
 * development console. Views that need different answers or a different web change the options,
 * while the others reach their window through play or key presses. The console views share
 * OpenConsole, which has to run before any of the console's buttons are pressed.
 */
using Ropewake.Tools.Development;

namespace Ropewake.Tools.Gallery;

public sealed class ServiceViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("consent", game => game.Wait(PopIn)) { Options = options => options.Answering(Harbour.AsksConsent, true) },
        new GameView("no-internet", game => game.Wait(PopIn))
        {
            Options = options =>
                options.Answering(nameof(ABTestingSystem.OnlyWithInternet), true) with { Web = new ScriptedWeb { IsReachable = false } },
        },
        new GameView("rate-us", game =>
        {
            game.SellAfterPlaying(3600);
            game.Wait(PopIn);
            game.Press("star 3");
            game.Wait(2f * PopIn);
            game.Press("Send");
        }),
        new GameView("reset", game =>
        {
            game.Press(ShellWindows.Settings);
            game.Press("Reset progress");
            game.Wait(PopIn);
        }),
        new GameView("console", OpenConsole),
        new GameView("console-variables", game =>
        {
            OpenConsole(game);
            game.Press("Variables");
        }),
        new GameView("console-workbench", game =>
        {
            OpenConsole(game);
            game.Press("Workbench");
            game.Press("Fuel gauge");
        }),
        new GameView("console-widgets", game =>
        {
            OpenConsole(game);
            game.Press("Widgets");
        }),
        new GameView("instruments", game =>
        {
            OpenConsole(game);
            // Switches on two instruments and closes the console, so the catch that follows
            // happens with the feed already in place to list it.
            foreach (var button in (string[])["Workbench", "Fuel gauge", "Feed of catches", Kit.CloseButtonName]) game.Press(button);
            game.CatchOne();
            // The console is reopened by its key alone, since OpenConsole would add the
            // development scene a second time.
            game.PressKey(Key.Console);
            game.Wait(PopIn);
            game.Press("Actions");
            game.Press("Drop a buoy");
            game.Wait(2.1f);
        }),
    ];

    private static void OpenConsole(Harbour game)
    {
        // The scene is added before the key is pressed, so that the console is there to answer it.
        DevelopmentScene.Add(game.Assets);
        game.PressKey(Key.Console);
        game.Wait(PopIn);
    }
}
