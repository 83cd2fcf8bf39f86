/*
 * Checks how remote values reach the experiments and how these switch scene objects. Launch builds
 * a scene with the loader, the experiment system and the play time clock around a scripted config,
 * which notes each call and holds its answer back. Tests set up the config first, then call
 * Launch, and then let Answer deliver the response. The last test uses the HTTP config with a
 * scripted web instead.
 */
using static Ropewake.Game.Services.ABGameObjectToggle;

namespace Ropewake.Tests.Game.Services;

public sealed class ExperimentTests : IDisposable
{
    private readonly ScriptedConfig config = new();
    private readonly Sandbox run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 30, 0, "ABTestInitialization")]
    [InlineData(-3, 30, 2, "ABTestInitializationConstantCohort")]
    [InlineData(0, 30, 7, null)]
    [InlineData(2, 30, 7, null)]
    [InlineData(-3, 31, 7, "GameInitianizationData")]
    public void The_remote_value_decides_the_cohort_unless_it_comes_late(int value, int secondsPlayed, int cohort, string? report)
    {
        config.Value = value;
        Launch(secondsPlayed);
        // Added after the launch with cohort 7, which no row's value leads to, so an untouched 7
        // proves that the value was not applied.
        ABTest.AllTests.Add(new ABTest("Bait", countCohort: 1) { CurrentCohort = 7 });

        config.Answer(ConfigOrigin.Remote);
        run.Step();

        // A value of 1 means cohort 0. A negative value also sets a cohort, -3 giving 2, and is
        // not held to the count of one that rules out 2. Zero sets nothing. After 31 seconds of
        // play even -3 comes too late.
        ABTest.AllTests[0].CurrentCohort.ShouldBe(cohort);
        run.Reports.Select(sent => sent.Name).ShouldBe(report is null ? [] : [report]);
        (ABTestingSystem.isReady, ABTestingSystem.isTestInitialized).ShouldBe((true, true));
    }

    [Fact]
    public void The_loader_retries_until_the_server_itself_answers_and_never_asks_again()
    {
        // The first attempt finds no connection and leaves no call; the one after the wait gets
        // through.
        config.IsReachable = false;
        Launch();
        config.IsReachable = true;
        run.Wait(2.1f);
        // A cached answer does not count as the server's own, so the loader must fetch again,
        // without a second sign-in.
        config.Answer(ConfigOrigin.Cached);
        (config.Calls, ABTestingSystem.isReady).ShouldBe(("production, sign in, fetch", false));

        run.Wait(2.1f);
        config.Answer(ConfigOrigin.Remote);
        run.Restart();
        // The same config object serves both launches, so its list of calls would show any new
        // request.
        Launch();

        (config.Calls, ABTestingSystem.isReady).ShouldBe(("production, sign in, fetch, fetch", true));
    }

    [Fact]
    public void A_failed_sign_in_ends_the_attempts_of_this_launch()
    {
        config.SignIn = Task.FromException(new IOException("No."));
        Launch();
        // Retries came within 2.1 seconds in the test above, so 5 seconds would reveal one.
        run.Wait(5f);

        config.Calls.ShouldBe("production, sign in");
    }

    /// <summary>
    /// For a variant that is on, inverting flips the current state, as the first two rows show.
    /// With exact set, the object takes the state of the variant: on in row three, off in row four.
    /// Inverting with exact gives the opposite, so the last object stays active.
    /// </summary>
    [Theory]
    [InlineData(ABTestVariant.AlwaysOn, true, false, true, false)]
    [InlineData(ABTestVariant.AlwaysOn, true, false, false, true)]
    [InlineData(ABTestVariant.AlwaysOn, false, true, false, true)]
    [InlineData(ABTestVariant.Slot3, false, true, true, false)]
    [InlineData(ABTestVariant.Slot3, true, true, true, true)]
    public void A_toggle_switches_its_object_once_the_experiments_are_ready(
        ABTestVariant variant, bool inverts, bool exact, bool before, bool after)
    {
        var thing = new SceneObject().With(new ABGameObjectToggle(variant, inverts, exact));
        // An inactive object must be switched as well, so the toggle cannot depend on its object
        // being active.
        Scene.Current.Add(before ? thing : thing.Inactive());
        Launch();
        thing.IsActive.ShouldBe(before);

        config.Answer(ConfigOrigin.Remote);

        thing.IsActive.ShouldBe(after);
    }

    [Theory]
    [InlineData(ABDisabler.ABDisablerVariants.Mines, true)]
    [InlineData(ABDisabler.ABDisablerVariants.AlwaysOn, false)]
    public void A_disabler_acts_only_for_a_variant_that_is_on(ABDisabler.ABDisablerVariants variant, bool staysActive)
    {
        // The object is switched off only if the variant is on; Mines is not, so it stays as it
        // was.
        var governed = Scene.Current.Add(new SceneObject().With(new ABDisabler(variant, state: false)));

        run.Step(2);

        governed.ActiveSelf.ShouldBe(staysActive);
    }

    [Fact]
    public void The_fetched_numbers_are_kept_for_later_launches()
    {
        var web = new ScriptedWeb();
        web.Serve("base/production.json", """{"Bait": -2, "Hook": "many"}""");
        using var online = new Sandbox(options => options with { Web = web });
        Scene.Current.Add(new SceneObject().With(new RemoteConfigLoader(new HttpRemoteConfig("base/"))));
        online.WaitUntil(() => RemoteConfigLoader.configWasAlreadyLoaded.Value, withinSeconds: 1e5f);

        online.Restart();

        // This new object never fetches, so -2 can only come from what was stored. Text in place
        // of a number and a missing key both read as 0.
        var kept = new HttpRemoteConfig("");
        (kept.GetInt("Bait"), kept.GetInt("Hook"), kept.GetInt("Line")).ShouldBe((-2, 0, 0));
    }

    private void Launch(int secondsPlayed = 0)
    {
        ServiceSettings.Current = ServiceTable.Shipped;
        Scene.Current.Add(ShellPrefabs.Level().With(
            new RemoteConfigLoader(config) { UseTestEnviroment = true, ApplyIfPlayTimeLess = 5 },
            new ABTestingSystem(),
            new SystemInstaller([new PlayTimeSystem(new("playTime", secondsPlayed)), new RedesignedAnalyticsSystem()])));
        // The loader must have subscribed by the end of these frames, because Answer needs a
        // listener.
        run.Step(3);
    }

    private sealed class ScriptedConfig : IRemoteConfig
    {
        private readonly List<string> calls = [];

        public event Action<ConfigResponse>? FetchCompleted;

        public bool IsReachable { get; set; } = true;
        public ServicesState State { get; private set; }
        public bool IsSignedIn => false;
        public Task SignIn { get; set; } = Task.CompletedTask;
        public int Value { get; set; }
        public string Calls => string.Join(", ", calls);

        /// <summary>
        /// Throws when nobody has subscribed yet, so it may be called only after Launch.
        /// </summary>
        public void Answer(ConfigOrigin origin) => FetchCompleted!(new ConfigResponse(origin, true, "{}"));

        public Task Initialise(string environment)
        {
            calls.Add(environment);
            State = ServicesState.Initialised;
            return Task.CompletedTask;
        }

        public Task SignInAnonymously()
        {
            calls.Add("sign in");
            return SignIn;
        }

        public void Fetch(ValueType userAttributes, ValueType appAttributes) => calls.Add("fetch");

        /// <summary>
        /// Gives the same number for every key and ignores the fallback, so one Value drives the
        /// whole test.
        /// </summary>
        public int GetInt(string key, int fallback = 0) => Value;
    }
}
