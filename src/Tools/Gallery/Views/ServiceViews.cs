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
    ];
}
