/*
 * Starts three outside services, each from its own behaviour. AdjustInit starts attribution on
 * creation and logs what comes back. FBInit first asks for tracking permission and initialises the
 * social service from the answer's callback. FirebaseInit runs a sequence that waits for a
 * dependency check before it opens the service.
 */
namespace Ropewake.Game.Services;

/// <summary>Starts the attribution service.</summary>
public sealed class AdjustInit(IAttributionStartUp adjust, string appToken) : Behaviour
{
    protected override void OnCreate()
    {
        Log.Warning("Attribution starts.");
        adjust.Start(new AttributionConfig(appToken, Sandbox: true, Verbose: true, LogAttribution));
    }

    private static void LogAttribution(AttributionData data)
    {
        Log.Warning("Attribution");
        Log.Warning("Campaign: " + data.Campaign);
        Log.Warning("Network: " + data.Network);
        Log.Warning("Adid " + data.Adid);
        Log.Warning("Tracker Name " + data.TrackerName);
        Log.Warning("Group " + data.Adgroup);
    }
}

/// <summary>Starts the social service once the player has been asked about tracking, whatever the answer.</summary>
public sealed class FBInit(IAttributionStartUp attribution, ISocialService social) : Behaviour
{
    protected override void OnStart() => attribution.RequestTrackingAuthorisation(_ =>
    {
        attribution.CheckForNewAuthorisation();
        // A service that is already running only needs its activation reported; otherwise that
        // report waits for OnInitialised.
        if (social.IsInitialised) social.ReportActivation();
        else Initialise();
    });

    private void Initialise()
    {
        try
        {
            // The catch covers only what this call itself throws. A failure that comes by callback
            // is dealt with in OnInitialised.
            social.Initialise(OnInitialised);
        }
        catch (Exception)
        {
            // The game does without the service.
        }
    }

    private void OnInitialised()
    {
        // The callback does not by itself mean success, so the state is checked before the service
        // is used.
        if (!social.IsInitialised)
        {
            Log.Info("The social service failed to initialise.");
            return;
        }

        Callbacks.Guard(social, static service =>
        {
            service.EnableAdvertiserTracking();
            service.ReportActivation();
        });
    }
}

/// <summary>Starts the audience analytics if the device has what they need.</summary>
public sealed class FirebaseInit(IAudienceStartUp service) : Behaviour
{
    protected override void OnCreate() => StartSequence(StartService());

    private IEnumerable<Wait> StartService()
    {
        // The check is polled once a frame, so the game keeps running meanwhile, and its result is
        // read only when complete. Any status but Available is logged and leaves the service
        // unopened.
        var check = service.CheckDependencies();
        while (!check.IsCompleted) yield return Wait.NextFrame;

        if (check.Result == DependencyStatus.Available) service.OpenDefaultApplication();
        else Log.Error($"The audience analytics cannot start: {check.Result}");
    }
}
