namespace Ropewake.Content;

/// <summary>The one list of initializers and systems. They are initialised, and run within their pass, in this order.</summary>
public static class SystemOrder
{
    public static IReadOnlyList<Initializer> Create(GameAssets assets) =>
    [
        // Start-up
        new QuestsInitializer(assets.Quests.Book), // Before the spawners, which ask the book.
        new BoatInitializer(
            assets.Economy.StatLevels[StatType.level], assets.Boat.Exp, assets.Boat.Cargo, assets.Boat.Fuel, assets.Boat.Health),
        new ParticleSystemForceFieldInitializer(),

        // Shell
        new SetCanvasCameraSystem(),
        new SettingsSystem(assets.Shell.SettingChange),
        new WindowSystem(),
        ResetWindow.System(assets), // Before every system that polls what it resets.
        new EnableBehaviourSystem(),
        new TimerSystem(assets.Ads.Layer.Timer),
        new EnableVibrationSystem(assets.Shell.Vibration),
        new PlayTimeSystem(assets.Shell.PlayTime), // Early, so that every reader of the play time sees this frame's.

        // Boat
        new BoatControllerSystem(assets.Boat.Cargo, assets.Boat.Fuel, assets.Boat.LeaveBaseBoost, assets.Boat.Damage),
        assets.Boat.HealthSystem(assets.Shell.WindowOpen), // After the controller, which reports an empty tank as damage.
        new BoatLevelVisualSystem(),
        new CameraRangeSystem(assets.Economy.StatLevels[StatType.speed]),
        new BaseColliderTriggerSystem(),
        new SellSystem(assets.Boat.Cargo, assets.Boat.Health, assets.Boat.Fuel, assets.Boat.Sell), // Before any new catch comes in.

        // Fish
        new FishSpawnSystem(),
        new FishActiveSystem(assets.Fishing.FishMult), // Prices each new fish before anything can catch it.
        new FishMovingSystem(assets.Boat.Damage),
        new FishingRodSystem(),
        assets.Fishing.CatchLoop(assets),
        assets.Bots.CatchingSystem(), // After the catch loop, so that the boat has first pick.
        new BotsDeliverySystem(assets.Boat.Cargo),
        new DeliverySystem(),
        new FishAnimationSystem(),
        new FishExpEffectPosSetSysytem(),
        new FishQuestEffectPosSetSysytem(),
        new InfoWindowSystem(),

        // Economy
        new ShopInitializer(),
        assets.Economy.Shop(assets.Boat.Cargo), // Before the inventory, which takes what it sells, and the cargo bar.
        new InventorySystem(assets.Economy.AddItem, assets.Economy.UseItem),
        new BaitSystem(assets.Economy.PlacedBaits), // After the inventory, which drops them.
        new SpawnCurrenciesByTypeSystem(),
        new OfflineRewardSetTarget(),
        new MineUpdateSystem(assets.Fishing.FishMult), // Before the mine window, which shows the upgrades that it builds.
        new SendMineComponentSystem(),
        new SetupMineInterfaceSystem(),
        new CollectMineSystem(),
        new MineSliderSystem(),
        new SendExchangerComponentSystem(),
        new SetupExchangerInterfaceSystem(),
        new ExchangeSystem(),

        // Quests and events
        assets.Collections.Initializer(),
        assets.Collections.System(),
        new UniversalRewardSystem(),
        new QuestToggleInitializer(),
        assets.Quests.Givers(assets.Boat.StructureButtons, assets.Fishing.CatchLoop(assets)),
        assets.Quests.Flyers,
        new VenomLegsSystem(), // After the flyers, whose bodies the legs follow.
        new QuestUnitSystem(assets.Quests.Book, assets.Quests.Messages, assets.Fishing.CatchLoop(assets)),
        assets.Quests.Messages,
        new QuestObjectSystem(assets.Quests.Book),
        new QuestNotifSystem(assets.Quests.Book, assets.Economy.StatLevels[StatType.level]),

        // World
        new GatesSystem(assets.Quests.Book, assets.Economy.StatLevels[StatType.level], new GlobalEvent<int>("GateBuy")),
        new ZoneSystem(assets.Economy.StatLevels[StatType.level]), // After the boat's controller, whose velocity it overrules.

        // Winter
        new CampfireSystem(Icons.Campfire), // Before the temperature, which reads the fires' reach.
        new TemperatureSystem(TemperatureMap.Load()),
        new BoatColdnessVisualSystem(),
        new ThermometerSystem(),
        new FreezeNotifySystem(),

        // Heads-up display
        assets.Boat.StructureButtons, // After all that look for the boat's arrival at a building: this one takes it off.
        new GPSBaseSystem(),
        new GPSBankSystem(assets.Bank.Content),
        new BoatSizeSystem(assets.Economy.StatLevels[StatType.cargo]), // After the shop.
        new BoatCargoSystem(assets.Boat.WholeCargo),
        assets.Boat.BarsSystem(assets.Economy.StatLevels[StatType.level], assets.Shell.WindowOpen), // After all that it polls.

        // Services
        new OnBoardingAnalyticsInitializer(assets.Services.Funnel(assets.Boat)),
        new RateUsSystem(assets.Boat.Sell, assets.Services.Stars, assets.Shell.PlayTime, assets.Services.RateUsMinutes),
        new AdvertisingDataSystem(assets.Ads.Layer.RewardedShow, assets.Ads.Layer.InterstitialShow),
        new AdvertisingRewardedHandlerSystem(assets.Ads.Layer.RewardedCompleted),
        new RewardedHardCurrencySystem(assets.Ads.Layer.RewardedShow, assets.Ads.Layer.RewardedCompleted),
        new StoreRewardSystem(), // Straight after, so that a use and its reward are saved together.
        new BannerAdSystem(assets.Ads.BannerDisplayed),
        new BannerAdExpandViewSystem(assets.Ads.BannerDisplayed),
        new AnalyticsReportSystem(assets.Shell.NameChains),

        // Bound elements, after everything that publishes to them
        new BinderSystem(),
        new DefaultUpdateTextSystem(),
        new DefaultUpdateRichTextSystem(),
        new DefaultUpdateSliderSystem(),
        new DefaultUpdateImageFillAmountSystem(),
        new DefaultUpdateImageSystem(),

        // Late pass
        new AdvertisingSystem(assets.Ads.Layer),
        new VibrationSystem(assets.Shell.Haptics),
        new CustomVibrationSystem(assets.Shell.HapticPatterns.Value),
        new AnalyticsSystem(assets.Shell.NameChains, assets.Shell.AndroidKey, assets.Shell.IosKey, ShellPrefabs.AnalyticsHost),
        new RedesignedAnalyticsSystem(),
    ];
}
