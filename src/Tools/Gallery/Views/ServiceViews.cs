using Ropewake.Tools.Development;

namespace Ropewake.Tools.Gallery;

public sealed class ServiceViews : ViewSet
{
    private const float PopIn = 0.5f;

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
    ];

    private static void OpenConsole(Harbour game)
    {
        DevelopmentScene.Add(game.Assets);
        game.PressKey(Key.Console);
        game.Wait(PopIn);
    }
}
