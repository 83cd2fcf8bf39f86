/*
 * Adds one object to the current scene that carries the console, the cheats and the test tools.
 * Configure prepares the run options, and AddWhenLoaded calls Add when the main scene reports that
 * it has loaded. The behaviours on the object depend on one another: ToolBindings registers its
 * actions on the same console as the cheats, and finds TestGPS through its owner. Tools whose
 * effect is to be seen in the scene close the console first. The free camera is a scene object of
 * its own, which CameraTow makes the camera follow.
 */
namespace Ropewake.Tools.Development;

/// <summary>What the development build has beyond the shipped game: the console, the cheats and the test tools.</summary>
public static class DevelopmentScene
{
    private const float ScoutSpeed = 120f;

    public static RunOptions Configure(RunOptions options) => options.Promoting(SamplePromotion.Config) with { IsDevelopment = true };

    public static void AddWhenLoaded(GameAssets assets) => assets.Shell.OnLoadMainScene.Subscribe(_ => Add(assets));

    public static void Add(GameAssets assets)
    {
        var ui = assets.Ui;
        var console = new DeveloperConsole(ui, assets.Shell.WindowOpen, Workbench.Page(assets), WidgetSampler.Page(ui));
        Scene.Current.Add(new SceneObject("Development").With(
            console,
            new ConsoleCheats(console, assets.Ads.ActivatePromo, assets.Fishing.FishMult, assets.Economy.StatLevels[StatType.level]),
            new CheatScript(),
            new TestGPS(),
            new SpawnTime(time: 60, "testSpawnTime"),
            new ToolBindings(console, ui)));
    }

    /// <summary>Starts after the cheats, so that they head the console's list.</summary>
    private sealed class ToolBindings(DeveloperConsole console, Kit ui) : Behaviour
    {
        private SceneObject? scout;

        protected override void OnStart()
        {
            // The instance is read now and not at the click, so it must exist by the time this
            // starts.
            console.RegisterAction("Impress Rewarded", ImpressionAchivements.instance.ImpressRewarded);
            console.RegisterAction("Add Rewarded Revenue 0.1", ImpressionAchivements.instance.AddRewardedRevenue);
            console.RegisterAction("Preview a catch", PreviewCatch);
            console.RegisterAction("Spare the nearest fish", SpareFish);
            console.RegisterAction("Drop a buoy", DropBuoy);
            // Looked up once, here: the scene must already hold a RebakeNavMesh, or the start
            // fails.
            console.RegisterAction("Replan all ways", Scene.Current.Root.FindInChildren<RebakeNavMesh>()!.Bake);
            console.RegisterAction("Free camera on or off", ToggleScout);

            var estimator = ResourceIncomeHelper.instance;
            console.RegisterAction("Give free stats", () => SpendOnPaper(estimator));
            // Written and read in the invariant culture, so 1.5 means the same on every machine.
            // Text that is no number sets the sum to 0, because TryParse fills its out argument
            // even when it fails.
            console.RegisterVariable(
                "Worth of the free stats",
                () => estimator.sumMoney.ToString(CultureInfo.InvariantCulture),
                text => _ = float.TryParse(text, CultureInfo.InvariantCulture, out estimator.sumMoney));

            var income = Owner.Get<TestGPS>();
            RecordCatches(income);
            console.RegisterVariable("Money caught in the last minute", () => income.RealGPS.Format());
            // Each public string property gets a field by reflection, so a new one shows up here
            // without more code. It needs a setter, or Enter in its field throws.
            foreach (var key in typeof(AnalyticsVariables).GetProperties().Where(property => property.PropertyType == typeof(string)))
            {
                console.RegisterVariable(
                    key.Name,
                    () => (string)key.GetValue(AnalyticsVariables.Current)!,
                    text => key.SetValue(AnalyticsVariables.Current, text));
            }
        }

        /// <summary>
        /// Counts money alone: a fish that pays 5 money and 2 of another currency adds 5.
        /// </summary>
        private static void RecordCatches(TestGPS income) => EventManager.Subscribe(EventManager.FishCatch, fish =>
            income.AddGPSEvent(((FishComponent)fish).cost.Where(cost => cost.type == Currency.Type.Money).Sum(cost => cost.value)));

        private static void SpendOnPaper(ResourceIncomeHelper estimator)
        {
            estimator.ControlBuy();
            var costs = estimator.totalPrice.Select(cost => $"{cost.value.Format()} {cost.type}");
            Log.Info($"That would have cost {string.Join(", ", costs)}.");
        }

        /// <summary>
        /// Null when no fish is active, since MinBy gives null for an empty list of references. It
        /// measures from the camera point, so with the free camera on it finds the fish nearest to
        /// the scout.
        /// </summary>
        private static SceneObject? NearestFish() => Filter.Of<FishComponent>().With<ActiveMarker>().ToList()
            .Select(entity => entity.Get<FishComponent>().entityProvider.Owner)
            .MinBy(body => body.Position.FlatDistance(Steering.CameraPoint.Position));

        private void PreviewCatch()
        {
            console.Close();
            // A second preview of the same fish reuses its TestAnim; with no fish about, both
            // sides are null and nothing plays.
            var fish = NearestFish();
            (fish?.Find<TestAnim>() ?? fish?.Add(new TestAnim()))?.PlayAnim();
        }

        /// <summary>The boat leaves it alone, so that it can be watched from close by.</summary>
        private void SpareFish()
        {
            console.Close();
            if (NearestFish() is { } fish && fish.Find<InactiveMarkerProvider>() is null) fish.Add(new InactiveMarkerProvider());
        }

        private void DropBuoy()
        {
            console.Close();
            Scene.Current.Add(ProbeBuoy.Create(ui, Steering.CameraPoint.Position));
        }

        private void ToggleScout()
        {
            console.Close();
            // The scout is also the switch: null means that the free camera is off. Steering is
            // locked before the scout appears, and unlocked for the same owner once it is gone.
            if (scout is null)
            {
                Steering.Lock(this, takeCamera: true);
                // Turned so that the controller's "up" is up the screen.
                scout = Scene.Current.Add(
                    new SceneObject("Scout").At(Steering.CameraPoint.Position, yaw: -90f)
                        .With(new TestController(ScoutSpeed), new CameraTow()));
                return;
            }

            scout.Destroy();
            scout = null;
            Steering.Unlock(this);
        }
    }

    private sealed class CameraTow : Behaviour, IUpdate
    {
        public void Update() => Steering.CameraPoint.Position = Owner.Position;
    }
}
