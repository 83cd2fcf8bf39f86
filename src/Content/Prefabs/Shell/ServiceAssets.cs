/*
 * Holds the events and variables of onboarding and rating, and builds the objects that start the
 * services. Funnel ties the step names to events, and Starters passes three of the same events to
 * OnBoardingTunnel. Both have to be called on one instance, or the funnel would listen to events
 * that the tunnel does not know.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The onboarding steps, the rating offer and the objects that start the outside services.</summary>
public sealed class ServiceAssets
{
    private readonly GlobalEvent applicationStart = new("OnApplicationStart");
    private readonly GlobalEvent splashScreen = new("OnSplashScreen");
    private readonly GlobalEvent gameScreen = new("GameScreen");

    public GlobalEvent<int> Stars { get; } = new("StarsCount");

    /// <summary>The minutes of play after which a rating is still to be asked for.</summary>
    public GlobalVariable<List<int>> RateUsMinutes { get; } = new("RateUsMinutes", [45, 180, 480]) { AutoSave = true };

    /// <summary>
    /// The steps stand in the order of their numbers. The first three use this class's own events,
    /// the last the boat's sale event.
    /// </summary>
    public AnalyticsOnBoardingEvents Funnel(BoatAssets boat)
    {
        return new("OnboardingSteps", new(Text("Onboarding"),
        [
            new(applicationStart, Text("01_application_start")),
            new(splashScreen, Text("02_splash_screen")),
            new(gameScreen, Text("03_game_screen")),
            new(boat.Sell, Text("04_first_sale")),
        ]));

        // The text serves as both the variable's name and its value.
        static GlobalVariable<string> Text(string text) => new(text, text);
    }

    public SceneObject Starters(ShellAssets shell)
    {
        // One shared local service stands behind several starters, and fills both places of
        // FBInit.
        var (settings, local) = (ServiceSettings.Current, LocalServices.Shared);
        return new SceneObject("Services").With(
            new OnBoardingTunnel(applicationStart, splashScreen, gameScreen, shell.OnLoadMainScene),
            new AdjustInit(local, settings.AttributionAppToken),
            new AdjustExtraEvents(),
            new AppmetricaTrackers(),
            new TenjinInit(),
            new FBInit(local, local),
            new FirebaseInit(local),
            new GooglePlayReview(local),
            new AvgFpsData(),
            new LocationByIPDetector(),
            new RemoteConfigLoader(new HttpRemoteConfig(settings.Addresses.RemoteConfiguration)),
            new ABTestingSystem());
    }
}
