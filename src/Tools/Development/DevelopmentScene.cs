namespace Ropewake.Tools.Development;

/// <summary>What the development build has beyond the shipped game: the console, the cheats and the test tools.</summary>
public static class DevelopmentScene
{
    private const float ScoutSpeed = 120f;

    public static RunOptions Configure(RunOptions options) => options.Promoting(SamplePromotion.Config) with { IsDevelopment = true };

    public static void AddWhenLoaded(GameAssets assets) => assets.Shell.OnLoadMainScene.Subscribe(_ => Add(assets));

    public static void Add(GameAssets assets)
    {
        var console = new DeveloperConsole(assets.Ui, assets.Shell.WindowOpen);
        Scene.Current.Add(new SceneObject("Development").With(
            console,
            new ConsoleCheats(console, assets.Ads.ActivatePromo, assets.Fishing.FishMult, assets.Economy.StatLevels[StatType.level]),
            new CheatScript(),
            new TestGPS(),
            new SpawnTime(time: 60, "testSpawnTime"),
            new ToolBindings(console)));
    }

    /// <summary>Starts after the cheats, so that they head the console's list.</summary>
    private sealed class ToolBindings(DeveloperConsole console) : Behaviour
    {
        private SceneObject? scout;

        protected override void OnStart()
        {
            console.RegisterAction("Impress Rewarded", ImpressionAchivements.instance.ImpressRewarded);
            console.RegisterAction("Add Rewarded Revenue 0.1", ImpressionAchivements.instance.AddRewardedRevenue);
            console.RegisterAction("Preview a catch", PreviewCatch);
            console.RegisterAction("Free camera on or off", ToggleScout);

            var estimator = ResourceIncomeHelper.instance;
            console.RegisterAction("Give free stats", () => SpendOnPaper(estimator));
            console.RegisterVariable(
                "Worth of the free stats",
                () => estimator.sumMoney.ToString(CultureInfo.InvariantCulture),
                text => _ = float.TryParse(text, CultureInfo.InvariantCulture, out estimator.sumMoney));

            var income = Owner.Get<TestGPS>();
            RecordCatches(income);
            console.RegisterVariable("Money caught in the last minute", () => income.RealGPS.Format());
            foreach (var key in typeof(AnalyticsVariables).GetProperties().Where(property => property.PropertyType == typeof(string)))
            {
                console.RegisterVariable(
                    key.Name, () => (string)key.GetValue(AnalyticsVariables.Current)!, text => key.SetValue(AnalyticsVariables.Current, text));
            }
        }

        private static void RecordCatches(TestGPS income) => EventManager.Subscribe(EventManager.FishCatch, fish =>
            income.AddGPSEvent(((FishComponent)fish).cost.Where(cost => cost.type == Currency.Type.Money).Sum(cost => cost.value)));

        private static void SpendOnPaper(ResourceIncomeHelper estimator)
        {
            estimator.ControlBuy();
            Log.Info($"That would have cost {string.Join(", ", estimator.totalPrice.Select(cost => $"{cost.value.Format()} {cost.type}"))}.");
        }

        private void PreviewCatch()
        {
            console.Close();
            var fish = Filter.Of<FishComponent>().With<ActiveMarker>().ToList()
                .Select(entity => entity.Get<FishComponent>().entityProvider.Owner)
                .MinBy(body => body.Position.FlatDistance(Steering.CameraPoint.Position));
            (fish?.Find<TestAnim>() ?? fish?.Add(new TestAnim()))?.PlayAnim();
        }

        private void ToggleScout()
        {
            console.Close();
            if (scout is null)
            {
                Steering.Lock();
                Steering.FreeCamera();
                // Turned so that the controller's "up" is up the screen.
                scout = Scene.Current.Add(
                    new SceneObject("Scout").At(Steering.CameraPoint.Position, yaw: -90f).With(new TestController(ScoutSpeed), new CameraTow()));
                return;
            }

            scout.Destroy();
            scout = null;
            Steering.FollowBoat();
            Steering.Unlock();
        }
    }

    private sealed class CameraTow : Behaviour, IUpdate
    {
        public void Update() => Steering.CameraPoint.Position = Owner.Position;
    }
}
