/*
 * Keeps each experiment's cohort in the preference store, under a key built from its name.
 * InitAllTest takes a state for every registered test from the remote configuration, and
 * InitCohort turns that state into a cohort. ABTestingSystem calls it when the configuration has
 * arrived or come too late, and calls ResetCohorts first when cohorts must not outlive a session.
 */
namespace Ropewake.Game.Services;

/// <summary>
/// One experiment. Its remote value draws a cohort (1), leaves it (0) or fixes it (-1 for the first, -2 for the second...).
/// </summary>
public sealed class ABTest(string name, int countCohort, bool withoutRemoteConfig = false)
{
    private static readonly RunLocal<List<ABTest>> Registry = new(() => []);

    /// <summary>The game registers none at present.</summary>
    public static List<ABTest> AllTests => Registry.Value;

    public string name { get; } = name;
    public int countCohort { get; } = countCohort;
    public bool withoutRemoteConfig { get; } = withoutRemoteConfig;
    public int state { get; private set; }

    public int CurrentCohort
    {
        get => Store.Current.GetInt(CohortKey);
        set => Store.Current.SetInt(CohortKey, value);
    }

    private string CohortKey => $"ABTest_{name}_CurrentCohort";

    public static void InitAllTest(bool withRemoteConfigData)
    {
        Log.Info($"AB Tests Found:{AllTests.Count}");
        foreach (var test in AllTests)
        {
            // Without usable remote data the state becomes 0, so the test keeps the cohort that is
            // already stored.
            test.state = withRemoteConfigData && !test.withoutRemoteConfig ? RemoteConfigLoader.GetInt(test.name) : 0;
            test.InitCohort();
        }
    }

    public static void ResetCohorts()
    {
        Log.Info($"AB Tests Found To Reset:{AllTests.Count}");
        foreach (var test in AllTests)
        {
            Log.Info($"ABTest {test.name} PreviousCohort: {test.CurrentCohort} RESETED");
            test.CurrentCohort = 0;
        }
    }

    public static void LogAllTestPrefsData()
    {
        Log.Info($"AB Tests in the preference store: {AllTests.Count}");
        foreach (var test in AllTests) Log.Info($"ABTest {test.name} CurrentCohort: {test.CurrentCohort} out of {test.countCohort}");
    }

    public void InitCohort()
    {
        // A fixed cohort is counted from zero: state -3 gives -(-3 + 1) = 2. A state above 1
        // matches no branch, so the stored cohort stays and nothing is logged.
        if (state == 1) Join(Chance.Rules.Next(countCohort), "ABTestInitialization", "ENABLED");
        else if (state < 0) Join(-(state + 1), "ABTestInitializationConstantCohort", "CONSTANT");
        else if (state == 0) LogCohort("DISABLED");
    }

    /// <summary>
    /// Stores the cohort before logging, because LogCohort reads it back from the store.
    /// </summary>
    private void Join(int cohort, string eventName, string how)
    {
        CurrentCohort = cohort;
        Analytics.Send(eventName, (name, TextForm.Write(cohort)));
        LogCohort(how);
    }

    private void LogCohort(string how) => Log.Info($"ABTest: {name} Cohort = {CurrentCohort} {how}");
}
