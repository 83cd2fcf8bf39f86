/*
 * Decides at start-up where the cohorts come from and tells listeners when they are settled.
 * OnStart either uses the stored cohorts, runs InitTests at once, or waits for RemoteConfigLoader
 * to raise an event that runs it. InitTests lets ABTest settle the cohorts and then raises
 * OnTestsReadyToUse. ApplyToggles listens to that event and is what turns isReady true, so it has
 * to be subscribed before any of these paths begins.
 */
namespace Ropewake.Game.Services;

// Gets the experiments ready, from the remote configuration if that comes early enough, and checks the device's clock.
public sealed partial class ABTestingSystem
{
    private const string InitializedKey = "isTestInitialized";
    private const string FirstReadyKey = "FirstABTestsReady";
    private const string FirstLoadedKey = "FirstLoadedRemoteConfig";

    private static readonly RunLocal<(ABTestingSystem? Instance, bool IsReady, Action? OnReady)> Shared = new();

    private List<ABGameObjectToggle> listDisables = [];
    private RemoteConfigLoader remoteConfigLoader = null!;
    private float playtimeToApply;
    private float startPlayTime;

    /// <summary>A callback that is added too late is not called: test <see cref="isReady"/> first.</summary>
    public static event Action OnTestsReadyToUse
    {
        add => Shared.Value.OnReady += value;
        remove => Shared.Value.OnReady -= value;
    }

    public static ABTestingSystem? Instance => Shared.Value.Instance;
    public static bool isReady => Shared.Value.IsReady;

    public static bool isTestInitialized
    {
        get => Store.Current.GetInt(InitializedKey) == 1;
        set => Store.Current.SetInt(InitializedKey, value ? 1 : 0);
    }

    /// <summary>Reports a device whose clock is more than a day off the server's.</summary>
    public static IEnumerable<Wait> LoadTextFromServer(string address)
    {
        var request = Run.Current.Options.Web.Get(address);
        while (!request.IsCompleted) yield return Wait.NextFrame;

        // The absolute value catches clocks that are ahead as well as behind. A response without a
        // date reports nothing.
        if (request.Result?.Date is { } date && Math.Abs((float)(Time.UtcNow - date.UtcDateTime).TotalSeconds) > TimeSpan.SecondsPerDay)
            Analytics.Send("TimeCheater");
    }

    public void InitTests()
    {
        // With a limit of 30, a configuration that arrives at play time 42 is too late, and the
        // tests then run with state 0.
        var inTime = PlayTimeSystem._playTime <= playtimeToApply;
        if (!inTime) Analytics.App.ReportEvent("GameInitianizationData", Analytics.Map(("ABTestsDisabledWithTimeOut", 1)));
        ABTest.InitAllTest(withRemoteConfigData: inTime);
        Log.Warning(inTime
            ? "ABTests Inited"
            : $"All ABTests DISABLED Because\nCurrentPlayTime: {PlayTimeSystem._playTime} > "
              + $"{startPlayTime} + {playtimeToApply - startPlayTime} (StartPlayTime + ApplyIfPlayTimeLess)");

        Callbacks.Raise(Shared.Value.OnReady);
        // Set after a timeout too, so later starts without reloading take the stored cohorts and
        // draw none. It is written before Note, so the flush requested there comes after both
        // values are set.
        isTestInitialized = true;
        Log.Warning($"ABTestInit Time: {Time.Elapsed}");
        Log.Warning($"ABTestInit Time Since Startup: {Time.RealElapsed}");
        if (Store.Current.GetInt(FirstReadyKey) != 1) Note(FirstReadyKey);
    }

    protected override void OnCreate()
    {
        Shared.Value.Instance ??= this;
        StartSequence(LoadTextFromServer(ServiceSettings.Current.Addresses.ClockCheck));
    }

    protected override void OnStart()
    {
        // The list and the subscription must precede the branches below, since two of them raise
        // the event within OnStart.
        listDisables = Scene.Current.Root.FindAll<ABGameObjectToggle>();
        OnTestsReadyToUse += ApplyToggles;
        remoteConfigLoader = Scene.Current.Root.FindInChildren<RemoteConfigLoader>()!;

        var reloads = remoteConfigLoader.ReloadConfigOnEachSession;
        startPlayTime = PlayTimeSystem._playTime;
        // The limit counts from zero play time, or from this session's start when reloading: with
        // 100 seconds already played and a limit of 30, it is 130.
        playtimeToApply = (reloads ? startPlayTime : 0f) + remoteConfigLoader.ApplyIfPlayTimeLess;
        if (reloads) ABTest.ResetCohorts();

        NoteFirstLoad();
        if (isTestInitialized && !reloads)
            UseStoredCohorts();
        else if (RemoteConfigLoader.configWasAlreadyLoaded.Value && !reloads)
            InitAfter("configWasAlreadyLoaded -> init all test from cache");
        else
            AwaitLoader();
    }

    private static void Note(string key)
    {
        Store.Current.SetInt(key, 1);
        Run.Current.RequestFlush();
    }

    /// <summary>
    /// The else branch also runs when the first load was noted before; a later load then only
    /// writes the same 1 again.
    /// </summary>
    private static void NoteFirstLoad()
    {
        if (RemoteConfigLoader.configWasAlreadyLoaded.Value && Store.Current.GetInt(FirstLoadedKey) != 1) Note(FirstLoadedKey);
        else RemoteConfigLoader.OnRemoteConfigLoadedFromServer += () => Note(FirstLoadedKey);
    }

    /// <summary>
    /// Skips InitTests, so no cohort is drawn or sent to analytics again.
    /// </summary>
    private static void UseStoredCohorts()
    {
        ABTest.LogAllTestPrefsData();
        Callbacks.Raise(Shared.Value.OnReady);
    }

    private void AwaitLoader()
    {
        RemoteConfigLoader.OnRemoteConfigLoadedFromServer += () => InitAfter(nameof(RemoteConfigLoader.OnRemoteConfigLoadedFromServer));
        RemoteConfigLoader.OnSkipLoading += () => InitAfter(nameof(RemoteConfigLoader.OnSkipLoading));
    }

    private void InitAfter(string reason)
    {
        Log.Warning(reason);
        InitTests();
    }

    /// <summary>
    /// A toggle whose object has not been activated may not have been created, and so not have
    /// subscribed itself; the list reaches it anyway. Toggles that did subscribe get Apply twice,
    /// and their bInited flag keeps the second call from inverting the object back.
    /// </summary>
    private void ApplyToggles()
    {
        foreach (var toggle in listDisables) toggle.Apply();
        Shared.Value.IsReady = true;
    }
}
