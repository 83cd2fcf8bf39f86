/*
 * Plays both kinds of ad in the real window and follows them through the journal files the game
 * writes. Rehearse first finds the click points in a headless game, since the real one can be
 * judged only by its pixels and files. Each click waits for the button's colour at its point, and
 * each ad for its report in the journal.
 */
using Ropewake.Desktop.Interface;

namespace Ropewake.Tests.Desktop;

public sealed class RealAdTests : IDisposable
{
    private readonly RealDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_pause_button_ends_in_an_ad_and_the_gift_pays_after_its_own()
    {
        var (pause, gift, watch) = Rehearse();
        var game = desktop.Start();

        game.WaitUntilShown(pause, Theme.Cream);
        game.Click(pause);
        WaitForReport(game, "AppOpenAdClosed");

        game.WaitUntilShown(gift, Theme.Gold);
        game.Click(gift);
        game.WaitUntilShown(watch, Theme.Green);
        game.Click(watch);
        WaitForReport(game, "ShowRewarded");
        game.Close().ShouldBe(0);

        // The frame rate is sampled only while game time runs.
        var duringTheAd = Journal().Split("User Local Impression Data")[1].Split(ServiceTable.Shipped.Tokens.RewardedClosed)[0];
        duringTheAd.ShouldNotContain("FPS avg");
        Journal().ShouldContain("FPS avg");

        // The saved game is resumed headless to read the wallet, which shows that the payment
        // reached the save.
        using var next = Harbour.Resume(desktop.Saved(), date: RealDesktop.Now);
        next.Wallet[Currency.Type.Money].ShouldBeGreaterThan(0f);
        desktop.Log.ShouldNotContain("[ERR]");
    }

    /// <summary>Finds, in a headless game, a point of each button that is clear of its icon and text.</summary>
    private static (Vector2 Pause, Vector2 Gift, Vector2 Watch) Rehearse()
    {
        using var game = Harbour.Start(Stage.Fresh, options => options with { TextMetrics = Typefaces.Shared });
        game.CallGift();
        // Both points are taken before the gift is opened, because the watch button belongs to the
        // window that opens next.
        var (pause, gift) = (PointOf(AdWindows.PauseButton, 0.1f, 0.5f), PointOf(GiftWindow.ButtonName, 0.06f, 0.42f));
        game.OpenGift();
        return (pause, gift, PointOf(GiftWindow.Watch, 0.1f, 0.4f));

        Vector2 PointOf(string button, float across, float up)
        {
            var bounds = game.Run.Interface.Locate(game.FindButton(button).ShouldNotBeNull(button).Owner)!.Value.ScreenBounds;
            // Shares of the box, from its lower left corner: in a button of 200 by 50 pixels, 0.1
            // and 0.5 give a point 20 across and 25 up.
            return bounds.Min + bounds.Size * new Vector2(across, up);
        }
    }

    private string Journal() => string.Concat(Directory.GetFiles(desktop.DataFolder, "*.jsonl").Select(File.ReadAllText));

    private void WaitForReport(RealGame game, string name) => game.WaitUntil(() => Journal().Contains(name), name);
}
