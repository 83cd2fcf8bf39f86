/*
 * Checks the promotion button, the filter on outgoing links and the choice of rewarded ad unit by
 * segment. The test class acts as both browser and device: addresses passed to Open land in the
 * list opened, and HasApp knows a single package. Tests hand the class itself to the game through
 * the options, so nothing leaves the test.
 */
namespace Ropewake.Tests.Game.Services;

public sealed class PromotionTests : IBrowser, IDevice
{
    private readonly List<string> opened = [];

    string IDevice.OperatingSystem => "Test 13";

    [Fact]
    public void A_promotion_comes_on_its_timer_opens_the_store_and_never_comes_back()
    {
        // Only "a&b" can be offered: the first game is already on the device and the last has an
        // address that may not be opened.
        using var game = Start(() => new()
        {
            timeStart = 3f,
            timeActive = 2f,
            timeRepeat = 4f,
            promoList = [Game("installed"), Game("a&b"), new() { gameName = "unsafe", useURL = true, androidURL = "file:///etc/passwd" }],
        });
        game.Wait(4f);
        game.Reported("Promo").ShouldBeEmpty("first session");

        game.Restart();
        // The button comes after 3 seconds, stays 2 and returns after 4, so 4.1 seconds covers
        // each phase.
        foreach (var shown in (bool[])[true, false, true]) game.WaitUntil(() => IsShown(game) == shown, withinSeconds: 4.1f);
        game.Press(PromoButton.Name);
        // Once pressed, the promotion must ignore a new call and stay away.
        game.Assets.Ads.ActivatePromo.PublishNextFrame();
        game.Step(4);
        IsShown(game).ShouldBeFalse();
        game.Restart();

        opened.ShouldBe(["market://details?id=a&b"]);
        // The button appeared twice but is reported as shown once.
        game.Reported("Promo").Select(TextForm.ToJson)
            .ShouldBe(["""{"PromoButton":{"ShowEvents":{"1":""}}}""", """{"PromoButton":{"ClickEvents":{"1":""}}}"""]);
    }

    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_store_addresses_are_opened(string? address, bool opens)
    {
        using var sandbox = new Sandbox(options => options with { Browser = this });

        Links.Open(address).ShouldBe(opens);

        // A refused address must not reach the browser at all; the false result alone would not
        // prove that.
        opened.ShouldBe(opens ? [address!] : []);
    }

    [Theory]
    [InlineData(nameof(ABTestingSystem.RewardedSegmentPremiumDevices), "PremiumDevices", "premium")]
    [InlineData(nameof(ABTestingSystem.RewardedSegmentSimple), "SimpleTest", "simple")]
    [InlineData(nameof(ABTestingSystem.RewardedSegmentCPA), "CPA", "general")]
    public void A_segment_is_reported_and_gives_its_rewarded_unit_to_those_who_qualify(string answer, string segment, string unit)
    {
        // Three different names let the ready unit tell which choice was made; the CPA segment
        // keeps the general one.
        var units = ServiceTable.Shipped.Ads with
        {
            RewardedUnit = "general",
            RewardedPremiumUnit = "premium",
            RewardedSimpleUnit = "simple",
        };
        using var game = Harbour.Start(Stage.Fresh, options =>
            (options with { Device = this }).Answering(answer, true).WithServices(settings => settings with { Ads = units }));

        AdService.Current.IsReady(AdFormat.Rewarded, unit).ShouldBeTrue();
        game.Reported("RewardedSegment").ShouldBe([segment]);
    }

    void IBrowser.Open(string address) => opened.Add(address);

    bool IDevice.HasApp(string packageName) => packageName == "installed";

    private static PromoConfig.ButtonData Game(string package) => new() { gameName = package, packageName = package };

    private static bool IsShown(Harbour game) => game.FindButton(PromoButton.Name) is not null;

    /// <summary>
    /// Takes a function so that the config is built when the options ask for it, not shared from
    /// the test.
    /// </summary>
    private Harbour Start(Func<PromoConfig.PromoButtonData> data) => Harbour.Start(Stage.Fresh,
        options => options.Promoting(() => new PromoConfig { promoButtonData = data() }) with { Browser = this, Device = this });
}
