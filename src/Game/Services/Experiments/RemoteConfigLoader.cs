/*
 * Brings the online services up and fetches the configuration, or skips this when an earlier
 * launch already did. Connect waits for a connection, initialises and signs in, then fetches;
 * OnFetchCompleted repeats the fetch until the answer is remote. Only then is the loaded flag set
 * and OnRemoteConfigLoadedFromServer raised. A failed initialisation or sign-in ends the sequence
 * without raising either event. The static members share one set of services and callbacks, which
 * OnCreate fills in with its services.
 */
namespace Ropewake.Game.Services;

/// <summary>Tries until the remote configuration has come from its server once. Nothing but the experiments waits for it.</summary>
public sealed class RemoteConfigLoader(IRemoteConfig services) : Behaviour
{
    private const int UsualTimeOut = 30;
    /// <summary>
    /// Used for the wait while offline, for services that are not yet initialised and for a
    /// repeated fetch. The log texts spell out "2 seconds", so change them together.
    /// </summary>
    private const float RetrySeconds = 2f;

    private static readonly RunLocal<(IRemoteConfig? Services, Action? OnLoaded, Action? OnSkip)> Shared = new();
    private static readonly RunLocal<SavableBool> WasLoaded = new(() => new SavableBool("configWasAlreadyLoaded"));

    /// <summary>
    /// Written by Await at the end of each call, because an iterator can't return a result;
    /// InitializeRemoteConfigAsync and Connect read it to stop.
    /// </summary>
    private bool failed;

    public static event Action OnRemoteConfigLoadedFromServer
    {
        add => Shared.Value.OnLoaded += value;
        remove => Shared.Value.OnLoaded -= value;
    }

    /// <summary>Raised at creation, when no fetch is needed.</summary>
    public static event Action OnSkipLoading
    {
        add => Shared.Value.OnSkip += value;
        remove => Shared.Value.OnSkip -= value;
    }

    public static SavableBool configWasAlreadyLoaded => WasLoaded.Value;

    /// <summary>Seconds of play after which a configuration comes too late for the experiments.</summary>
    public int ApplyIfPlayTimeLess { get; set; } = UsualTimeOut;

    public bool ReloadConfigOnEachSession { get; set; }
    public bool UseTestEnviroment { get; set; }
    public bool SimulateNoInternet { get; set; }
    public int LagBeforeServicesInit { get; set; }
    public int LagBeforeFetchConfig { get; set; }

    /// <summary>
    /// Gives 0 while no loader has been created, which ABTest takes as "keep the stored cohort".
    /// </summary>
    public static int GetInt(string key) => Shared.Value.Services?.GetInt(key) ?? 0;

    public IEnumerable<Wait> InitializeRemoteConfigAsync()
    {
        // Has to come first: it clears UseTestEnviroment, which picks the environment below, and
        // zeroes the lag that Connect waits before fetching.
        ForceProductionSettings();
        Log.Warning("Using PROD env for Remote Config");
        foreach (var wait in Await(services.Initialise(UseTestEnviroment ? "test" : "production"))) yield return wait;
        if (failed || services.IsSignedIn) yield break;
        foreach (var wait in Await(services.SignInAnonymously())) yield return wait;
    }

    protected override void OnCreate()
    {
        // Set before the early return, so that GetInt can ask the services even when nothing is
        // fetched.
        Shared.Value.Services = services;
        if (configWasAlreadyLoaded.Value && !ReloadConfigOnEachSession)
        {
            Log.Warning("The configuration was loaded in an earlier launch.");
            Callbacks.Raise(Shared.Value.OnSkip);
            return;
        }

        Log.Warning("Trying to fetch the configuration.");
        // Subscribed before the sequence starts, so that the answer to its fetch finds a listener.
        services.FetchCompleted += OnFetchCompleted;
        StartSequence(Connect());
    }

    private IEnumerable<Wait> Connect()
    {
        // One pass ends in one of three ways: a failed call stops the sequence for this launch,
        // initialised services leave the loop to fetch, and any other state waits and tries again.
        while (true)
        {
            // Said once, not at every try: a build without an address stays here for good.
            if (!IsOnline()) Log.Warning("No internet for the configuration; trying every 2 seconds.");
            while (!IsOnline()) yield return Wait.RealSeconds(RetrySeconds);

            if (LagBeforeServicesInit > 0) yield return Wait.RealSeconds(LagBeforeServicesInit);
            Log.Warning("Internet is OK -> InitializeRemoteConfigAsync()");
            if (services.State == ServicesState.Uninitialised)
                foreach (var wait in InitializeRemoteConfigAsync()) yield return wait;
            if (failed) yield break;
            if (services.State == ServicesState.Initialised) break;

            Log.Warning("The online services are not initialised; retrying in 2 seconds.");
            yield return Wait.RealSeconds(RetrySeconds);
        }

        // Even without lag this waits a frame, so that no answer can come before the experiments listen for it.
        yield return Wait.RealSeconds(LagBeforeFetchConfig);
        Log.Warning("The online services are initialised; fetching the configuration.");
        Fetch();
    }

    private bool IsOnline() => services.IsReachable && !SimulateNoInternet;

    private void ForceProductionSettings()
    {
        (LagBeforeFetchConfig, LagBeforeServicesInit, ApplyIfPlayTimeLess) = (0, 0, UsualTimeOut);
        SimulateNoInternet = ReloadConfigOnEachSession = UseTestEnviroment = false;
    }

    private IEnumerable<Wait> Await(Task call)
    {
        while (!call.IsCompleted) yield return Wait.NextFrame;
        // A cancelled call counts as failed too; it has no exception, so the message after the
        // colon is then empty.
        failed = !call.IsCompletedSuccessfully;
        if (failed) Log.Warning($"The online services gave up for this launch: {call.Exception?.InnerException?.Message}");
    }

    private void Fetch() => services.Fetch(new userAttributes(), new appAttributes());

    private void OnFetchCompleted(ConfigResponse response)
    {
        Log.Warning("Config FetchCompleted");
        // Any origin but Remote leads to another fetch, with no limit on the number of tries. The
        // loaded flag stays untouched, so the next launch fetches again.
        if (response.Origin != ConfigOrigin.Remote)
        {
            Log.Warning($"Origin {response.Origin}: retrying in 2 seconds.");
            Tween.After(RetrySeconds, Fetch);
            return;
        }

        Log.Warning($"Origin {response.Origin}: the data is loaded.");
        Log.Info(response.Text);
        Log.Warning($"Time since start-up: {Time.RealElapsed}");
        // Set before the callbacks, so that listeners already see the configuration as loaded.
        configWasAlreadyLoaded.Value = true;
        Callbacks.Raise(Shared.Value.OnLoaded);
    }

    public struct userAttributes;

    public struct appAttributes;
}
