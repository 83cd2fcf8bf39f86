/*
 * Checks the panels that stand between the player and the game: consent, notices about the save,
 * the internet blocker and the rating request. Start builds a fresh game with example addresses
 * and a browser that only notes what it is asked to open. A test then presses buttons by their
 * label and looks at texts, reports and opened addresses. Whether the settings button can be
 * pressed tells whether a panel still stands in front.
 */
namespace Ropewake.Tests.Game.Framework;

public sealed class DialogTests
{
    private const int Minute = 60;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list begins empty, and it lasts
    /// through restarts of the game within one test.
    /// </summary>
    private readonly NotingBrowser browser = new();

    [Fact]
    public void Consent_is_asked_for_until_it_is_given_and_shows_only_links_that_lead_somewhere()
    {
        using var game = Start(options => options.Answering(Harbour.AsksConsent, true));
        game.TryPress(game.FindButton(ShellWindows.Settings)!).ShouldBeFalse();
        // Restarting without an answer must bring the question back, which the presses below rely
        // on.
        game.Restart();
        var heard = 0;
        AcceptGDPR.onGDPRAccepted += () => heard++;

        // Start supplies an address for the privacy policy but none for the terms, so only the
        // policy gets a button.
        game.FindButton("Terms of Use").ShouldBeNull();
        game.Press("Privacy Policy");
        game.Press("Accept and play");
        // A kill instead of an orderly restart shows that the answer was saved as soon as it was
        // given.
        game.RestartAfterKill();

        (heard, browser.Opened.Single()).ShouldBe((1, "https://example.org/privacy"));
        game.Press(ShellWindows.Settings);
    }

    [Fact]
    public void Notices_about_the_save_wait_for_the_consent_and_then_come_one_by_one()
    {
        using var game = Start(options => options.Answering(Harbour.AsksConsent, true));
        game.Save.Notices.Enqueue(SaveNotice.StartedAfresh);
        game.Save.Notices.Enqueue(SaveNotice.CannotWrite);
        game.Step(2);
        game.FindButton("Got it").ShouldBeNull();

        game.Press("Accept and play");
        game.VisibleTexts().ShouldContain(text => text.Contains("damaged"));
        // The back key closes the first notice just as its button would, and only then may the
        // second appear.
        game.PressKey(Key.Back);
        game.Step(2);
        game.VisibleTexts().ShouldContain(text => text.Contains("read-only"));
        game.Press("Got it");

        game.Press(ShellWindows.Settings);
    }

    [Theory]
    [InlineData(Harbour.AsksConsent, "Accept and play")]
    [InlineData(nameof(ABTestingSystem.OnlyWithInternet), "Try again")]
    public void No_key_steers_behind_a_panel_that_must_be_answered(string reason, string wayOut)
    {
        var web = new ScriptedWeb { IsReachable = false };
        using var game = Start(options => options.Answering(reason, true) with { Web = web });
        var start = game.BoatPosition;

        // The key is reported as held once and never released, so the same press that did nothing
        // behind the panel moves the boat after the way out is taken.
        game.Run.Input.ReportKey(Key.W, held: true);
        game.Wait(1f);
        game.BoatPosition.ShouldBe(start);

        web.IsReachable = true;
        game.Press(wayOut);
        game.Wait(1f);
        game.BoatPosition.FlatDistance(start).ShouldBeGreaterThan(1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_variant_that_needs_the_internet_is_blocked_without_it(bool needsIt)
    {
        var web = new ScriptedWeb();
        using var game = Start(options => options.Answering(nameof(ABTestingSystem.OnlyWithInternet), needsIt) with { Web = web });

        web.IsReachable = false;
        // Steps exactly to the frame of the next check. Time.Frame is subtracted because starting
        // has already used some frames.
        game.Step(NoIternetBloker.FramesBetweenChecks - Time.Frame);
        web.IsReachable = true;
        // The returned connection alone does not close the panel, so the blocked variant has to
        // press the button. The other variant never showed one and reports nothing.
        if (needsIt) game.Press("Try again");

        game.Press(ShellWindows.Settings);
        game.Reported("NoInternetBlocker").ShouldBe(needsIt ? ["Hidden", "Appear", "Hidden"] : []);
    }

    /// <summary>
    /// 298 seconds fall just short of the 5-minute threshold, so nothing is asked and all three
    /// stay. 35 minutes pass both 5 and 30, which are used up by one request, leaving 60.
    /// </summary>
    [Theory]
    [InlineData(5 * Minute - 2, false, new[] { 5, 30, 60 })]
    [InlineData(35 * Minute, true, new[] { 60 })]
    public void A_sale_asks_for_a_rating_once_for_all_thresholds_passed(int seconds, bool asks, int[] left)
    {
        using var game = Start();
        game.Assets.Services.RateUsMinutes.Value = [5, 30, 60];

        game.SellAfterPlaying(seconds);

        (game.FindButton("star 1") is not null).ShouldBe(asks);
        // Reading the thresholds after a restart shows that the used ones are gone from the save
        // too.
        game.Restart();
        game.Assets.Services.RateUsMinutes.Value.ShouldBe(left);
    }

    [Fact]
    public void Five_stars_open_the_store_even_at_the_last_time_of_asking()
    {
        using var game = Start();
        Rate(game, minutes: 1000, "star 5");

        // A five-star report carries the minutes played, while one with fewer stars carries the
        // written opinion.
        Reviews(game).ShouldBe([new("5 stars", 1000)]);
        // The game's identifier is appended to the store address, so the configured address has to
        // end where it belongs.
        browser.Opened.ShouldBe(["https://example.org/details?id=ropewake"]);
        game.VisibleTexts().ShouldContain("Thank you, captain!");
        game.FindButton("star 5").ShouldBeNull();
    }

    [Fact]
    public void Fewer_stars_ask_for_an_opinion_and_end_the_offer()
    {
        using var game = Start();
        Rate(game, minutes: 50, "star 3");
        // The first choice stands: a later press on the fifth star neither changes the report nor
        // opens the store.
        game.Press("star 5");
        game.Press("Send");
        game.VisibleTexts().ShouldContain("Please write a few words first.");

        game.Press("opinion");
        game.Run.Input.ReportText("?");
        game.Step();
        game.Press("Send");
        game.Restart();
        // Plays far past the thresholds again, so the missing stars come from the offer having
        // ended and not from too little time.
        game.SellAfterPlaying(1000 * Minute);

        Reviews(game).ShouldBe([new("3 stars", "?")]);
        game.FindButton("star 5").ShouldBeNull();
        browser.Opened.ShouldBeEmpty();
    }

    /// <summary>
    /// Takes minutes while the game counts seconds, so 50 becomes 3000. The wait gives the panel
    /// time to move on after the star.
    /// </summary>
    private static void Rate(Harbour game, int minutes, string star)
    {
        game.SellAfterPlaying(minutes * Minute);
        game.Press(star);
        game.Wait(1f);
    }

    /// <summary>
    /// Flattens the reports into pairs in the order they were sent, so a second or an unexpected
    /// entry makes the comparison fail.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, object>> Reviews(Harbour game) =>
        game.Reported("UserReviews").SelectMany(data => (IReadOnlyDictionary<string, object>)data!);

    /// <summary>
    /// The test's own options are applied first and the addresses and the noting browser
    /// afterwards, so a test cannot replace those through configure.
    /// </summary>
    private Harbour Start(Func<RunOptions, RunOptions>? configure = null) => Harbour.Start(Stage.Fresh, options =>
        (configure?.Invoke(options) ?? options).WithServices(settings => settings with
        {
            Ads = settings.Ads with { InterstitialsOff = 1 },
            Addresses =
                settings.Addresses with { StorePage = "https://example.org/details?id=", PrivacyPolicy = "https://example.org/privacy" },
        }) with
        { Browser = browser });

    /// <summary>
    /// Stands in for the real browser, so no page is opened while the tests run.
    /// </summary>
    private sealed class NotingBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }
}
