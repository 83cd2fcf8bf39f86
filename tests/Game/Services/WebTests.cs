/*
 * Checks what the game makes of answers to its web requests: the clock check, the public address
 * with the country lookup that follows it, and the remote configuration. Some tests run a real
 * LoopbackServer behind WatchedWeb, which makes true HTTP requests and keeps their tasks; others
 * take prepared answers from a ScriptedWeb. Using points the service addresses at the test's
 * server before the game starts. PlayThroughRequests then takes turns between waiting for the
 * requests in hand and stepping the game, so that real network time and game time stay in order.
 */
using static Ropewake.Tests.Game.Services.LoopbackServer;

namespace Ropewake.Tests.Game.Services;

public sealed class WebTests
{
    /// <summary>Would make every one of the services report, if it were believed.</summary>
    private const string Tempting = """{"country_name": "Iceland"}""";

    /// <summary>
    /// The first test shows that this date does draw a clock report, so a bad answer that carries
    /// it and draws none was turned down as a whole.
    /// </summary>
    private const string WrongDate = "Date: Mon, 01 Jan 2001 00:00:00 GMT";

    [Fact]
    public void A_good_server_gives_the_country_the_clock_report_and_the_configuration_once()
    {
        // The address comes with a space and a line break around it, and the geolocation path
        // expected below has neither, so the game must trim the answer.
        using var server = new LoopbackServer(path => [Reply(path == "/ip" ? " 203.0.113.7\n" : Tempting, header: WrongDate)]);
        var web = new WatchedWeb(TimeSpan.FromMinutes(1));
        using var game = Harbour.Start(Stage.Fresh, options => Using(options, web, server.Address, server.Address + "ip"));

        // The country lookup has to come due although scaled game time stands still.
        Time.Scale = 0f;
        PlayThroughRequests(game, web);
        game.Restart();
        PlayThroughRequests(game, web);

        game.Reported("CountryByIP").ShouldBe(["Iceland"]);
        game.Reported("TimeCheater").Count.ShouldBe(2);
        ABTestingSystem.isReady.ShouldBeTrue();
        // Over the two runs the clock is asked twice, while the country and the configuration are
        // remembered from the first run. The requests overlap, so their order is left open.
        server.Paths.ShouldBe(["/clock", "/clock", "/ip", "/geo/203.0.113.7/json/", "/production.json"], ignoreOrder: true);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("slow")]
    [InlineData("huge")]
    [InlineData("not HTTP")]
    [InlineData("not JSON")]
    [InlineData("unknown characters")]
    [InlineData("error status")]
    public void A_bad_server_causes_no_error_and_no_report(string fault)
    {
        // The public address comes from a good server. Otherwise the lookup would end there and
        // the bad server would never be asked for a country.
        using var good = new LoopbackServer(_ => [Reply("203.0.113.7")]);
        // The silent server sends nothing. The slow one starts with a tempting answer but goes on
        // sending spaces, so the answer does not end within the patience allowed. The huge one is
        // a single byte over the limit of HttpWeb.
        using var bad = new LoopbackServer(_ => fault switch
        {
            "silent" => [],
            "slow" => Enumerable.Repeat(" ", int.MaxValue).Prepend($"HTTP/1.1 200 OK\r\n{WrongDate}\r\n\r\n{Tempting}"),
            "huge" => [Reply(Tempting.PadRight(HttpWeb.MostBytes + 1), header: WrongDate)],
            "not HTTP" => ["\0\0 blub\r\n\r\n"],
            "not JSON" => [Reply("<html>", header: "Date: yesterday")],
            "unknown characters" => [Reply(Tempting, header: "Content-Type: text/plain; charset=fish")],
            _ => [Reply(Tempting, 503, WrongDate)],
        });
        // Only the silent and the slow server are meant to run into the time limit. The others get
        // a minute, so that a slow machine cannot turn their fault into a timeout and pass the
        // test for the wrong reason.
        var web = new WatchedWeb(TimeSpan.FromSeconds(fault is "silent" or "slow" ? 0.3 : 60));
        using var game = Harbour.Start(Stage.Fresh, options => Using(options, web, bad.Address, good.Address));

        PlayThroughRequests(game, web);

        game.EventCounts().Keys.ShouldNotContain(name => name == "CountryByIP" || name == "TimeCheater");
        (LocationByIPDetector.isSend.Value, RemoteConfigLoader.configWasAlreadyLoaded.Value).ShouldBe((false, false));
    }

    [Fact]
    public void The_game_goes_on_while_a_server_keeps_it_waiting()
    {
        using var server = new LoopbackServer(_ => []);
        // Nothing here may wait for these tasks, since they have no time limit and the server
        // never answers.
        var web = new WatchedWeb(Timeout.InfiniteTimeSpan);
        using var game = Harbour.Start(Stage.Fresh, options => Using(options, web, server.Address, server.Address));

        game.Wait(LocationByIPDetector.DelaySeconds + 1f);

        // The three are the clock, the public address and the configuration. The geolocation is
        // not among them because it needs the public address first.
        web.Requests.Count(request => !request.IsCompleted).ShouldBe(3);
    }

    [Theory]
    [InlineData("2001:db8::7", Tempting, true, true)]
    [InlineData("2001:0DB8:0:0:0:0:0:0007", Tempting, true, true)]
    [InlineData("::ffff:203.0.113.7", Tempting, true, true)]
    [InlineData("203.0.113.7", """{"city": "Reykjavik"}""", true, false)]
    [InlineData("203.0.113.7/../admin", Tempting, false, false)]
    [InlineData("fe80::1%/../admin", Tempting, false, false)]
    [InlineData("[2001:db8::7]", Tempting, false, false)]
    [InlineData("404", Tempting, false, false)]
    [InlineData("203.0.113.007", Tempting, false, false)]
    [InlineData("203.0.7", Tempting, false, false)]
    public void Only_an_IP_address_is_looked_up_and_only_a_country_reported(string ip, string record, bool asks, bool reports)
    {
        var web = new ScriptedWeb();
        web.Serve("ip", ip);
        // The record is served even for a text that must be refused, so a lookup that slipped
        // through would find an answer and show up in the counts below.
        web.Serve($"geo/{ip}/json/", record);
        using var run = new Sandbox(options => Using(options, web, "", "ip"));
        ServiceSettings.Current = ServiceTable.OfRun;

        Scene.Current.StartSequence(LocationByIPDetector.GetCountry());

        (web.Asked.Count == 2, run.Reports.Count == 1, LocationByIPDetector.isSend.Value).ShouldBe((asks, reports, reports));
    }

    /// <summary>
    /// A day has 86,400 seconds. Exactly that much is still tolerated, one second more is not, and
    /// the sign makes no difference.
    /// </summary>
    [Theory]
    [InlineData(86_400, false)]
    [InlineData(86_401, true)]
    [InlineData(-86_401, true)]
    public void A_clock_is_reported_when_more_than_a_day_off(int seconds, bool reported)
    {
        var web = new ScriptedWeb();
        web.Serve("clock", date: Sandbox.QuietDay.AddSeconds(seconds));
        using var run = new Sandbox(options => options with { Web = web });
        // The report passes through this system, which gets its turn in the step below.
        run.Run.Systems.Add(new RedesignedAnalyticsSystem());

        Scene.Current.StartSequence(ABTestingSystem.LoadTextFromServer("clock"));
        run.Step();

        run.Reports.Exists(report => report.Name == "TimeCheater").ShouldBe(reported);
    }

    [Fact]
    public void As_shipped_the_game_asks_no_address()
    {
        var web = new ScriptedWeb();
        using var game = Harbour.Start(Stage.Fresh, options => options with { Web = web });

        // Waiting past the delay makes sure that the country lookup has also had its chance to
        // ask.
        game.Wait(LocationByIPDetector.DelaySeconds + 1f);

        web.Asked.ShouldAllBe(address => address == "");
    }

    /// <summary>
    /// The server address must end in a slash or be empty, because the paths are simply appended;
    /// publicIp is a complete address. With an empty server the addresses become plain keys such as
    /// "clock" and "geo/", which is how ScriptedWeb is given its answers.
    /// </summary>
    private static RunOptions Using(RunOptions options, IWeb web, string server, string publicIp) =>
        (options with { Web = web }).WithServices(settings => settings with
        {
            Addresses = settings.Addresses with
            {
                ClockCheck = server + "clock",
                PublicIp = publicIp,
                Geolocation = server + "geo/",
                RemoteConfiguration = server,
            },
        });

    /// <summary>
    /// Each round is one second of game time, four steps of a quarter. A request that starts in one
    /// round is waited for at the top of the next, before the game steps on. WaitAll throws if a
    /// request has failed with an exception, so that fails the test too.
    /// </summary>
    private static void PlayThroughRequests(Harbour game, WatchedWeb web)
    {
        for (var second = 0; second < LocationByIPDetector.DelaySeconds + 5f; second++)
        {
            Task.WaitAll(web.Requests);
            game.Step(4, 0.25f);
        }
    }

    /// <summary>The real thing, but the fake clock can be held back until the requests have ended.</summary>
    private sealed class WatchedWeb(TimeSpan patience) : IWeb
    {
        /// <summary>
        /// The list outlives a restart of the game, because the same object serves both runs.
        /// </summary>
        public List<Task<WebAnswer?>> Requests { get; } = [];
        public bool IsReachable => true;

        public Task<WebAnswer?> Get(string address)
        {
            // The game receives the very task that is kept here, so waiting for the list is
            // waiting for what the game waits for.
            Requests.Add(new HttpWeb(patience).Get(address));
            return Requests[^1];
        }
    }
}
