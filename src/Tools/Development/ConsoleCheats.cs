/*
 * Gives testers console buttons that change the wallet, the boat's levels, the fish rewards and a
 * quest directly. OnStart registers them on the developer console. The static actions work on
 * shared state such as Currency.currencies, Variables.instance and the entity filters, while the
 * instance ones need the variables and the event handed to the constructor. A second behaviour,
 * CheatScript, holds a multiplier and its own latest instance.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Development;

/// <summary>
/// The testers' short cuts. Of all this the shipped rules know only <paramref name="fishMult"/>, which stays 0 without it.
/// </summary>
/// <param name="fishMult">Fish and mines pay this many times more.</param>
public sealed class ConsoleCheats(
    DeveloperConsole console, GlobalEvent activatePromoEvent, GlobalVariable<int> fishMult, GlobalVariable<int> boatLvl) : Behaviour
{
    private const float Million = 1_000_000f;
    private const int UpgradePasses = 10;
    private const int LastHealthToUpgrade = 34;

    /// <summary>The radius of the catching ring at scale 1.</summary>
    private const float RingRadius = 5f;

    private static readonly RunLocal<ConsoleCheats?> First = new();
    private static readonly int[] RewardFactors = [1, 2, 3, 5, 10, 60, 100, 300, 1000, 5000, 25000];

    private static readonly StatType[] UpgradedStats =
        [StatType.health, StatType.power, StatType.radius, StatType.speed, StatType.cargo, StatType.crewSize];

    public static ConsoleCheats? instance => First.Value;

    public static void AddBalls(float amount) => Currency.currencies += (ChristmasBall, amount);

    public static void AddAllCurrencies()
    {
        // Only currencies that the wallet already holds grow; none is added to it.
        foreach (var currency in Currency.currencies.Value.Values) currency.value += Million;
    }

    public static void AddMoney() => Currency.currencies.Value[Money].value += Million;

    public static void AddQuestsCurrencies()
    {
        // The names are put together at run time, so renaming one of these enum members still
        // compiles and then throws here.
        for (var i = 1; i <= 11; i++) Currency.currencies += (Enum.Parse<Currency.Type>($"Quest_{i}"), 1000f);
        for (var i = 1; i <= 10; i++) Currency.currencies += (Enum.Parse<Currency.Type>($"QuestReward_{i}"), 1f);
    }

    /// <summary>Pays once, and takes of the goals only what is held: the save gives up on a wallet with an amount below zero.</summary>
    public static void CompleteMainQuest()
    {
        // The pattern fails for a missing quest as well as for a finished one, and in both cases
        // nothing is paid.
        if (QuestsData.Instance.GetQuestsDataByKey("Quest_Main") is not { QuestFinished: false } quest) return;
        quest.AddAllGoals();
        quest.Finish(takeCurrencies: true);
        Currency.currencies += (WinterZone, 10f);
    }

    public static void UpgradeAllStats()
    {
        var levels = Variables.instance.statCurrentLevel;
        // The health level alone decides when to stop, and is tested before each pass, which
        // raises all six stats. From 30 it takes five passes and ends at 35; from 20 it takes all
        // ten and ends at 30.
        for (var pass = 0; pass < UpgradePasses && levels[StatType.health].Value <= LastHealthToUpgrade; pass++)
            foreach (var stat in UpgradedStats) levels[stat].Value++;

        // The levels have to be raised before the boat reads its stats, and the ring is scaled
        // after that: a radius of 10 gives scale 2. The upgrade events go out last, so listeners
        // find the new levels in place.
        ref var boat = ref Filter.Of<BoatComponent>().First.Get<BoatComponent>();
        boat.ReadStats();
        boat.radiusUi.LocalScale = new Vector3(boat.radius / RingRadius);
        foreach (var stat in UpgradedStats) EventManager.Rise(EventManager.ShopUpgrade, stat);
    }

    public static void RefreshSpawners()
    {
        foreach (var entity in Filter.Of<FishSpawnerComponent>().With<SpawnTimeComponent>())
        {
            // Taken by reference, so that the writes reach the entity's own component. The count
            // is set to the children that the spawner has now, and its timing starts again from
            // zero.
            ref var timing = ref entity.Get<SpawnTimeComponent>();
            timing.fishCurrentCount = entity.Get<FishSpawnerComponent>().transform.Children.Count;
            (timing.last, timing.elapsedTime) = ("", 0f);
        }
    }

    public static void ShowRewarded()
    {
        var unit = ServiceSettings.Current.Ads.RewardedUnit;
        // Without a loaded ad the button does nothing.
        if (AdService.Current.IsReady(AdFormat.Rewarded, unit)) AdService.Current.Show(AdFormat.Rewarded, unit);
    }

    /// <summary>
    /// The assignment changes the value at once and hands on the sum: 3 plus 2 is 5 now, and 5 is
    /// published in the next frame.
    /// </summary>
    public static void AddValue(GlobalVariable<float> variable, float amount) => variable.PublishNextFrame(variable.Value += amount);

    public static void ResetVariable(GlobalVariable<float> variable)
    {
        variable.Reset();
        variable.PublishNextFrame(variable.Value);
    }

    /// <summary>
    /// The value is what is paid on top, so the x5 button passes 4 and x1 passes 0, which turns the
    /// cheat off. Fish that are already out are marked for a refresh as well.
    /// </summary>
    public void SetFishReward(int m)
    {
        fishMult.Value = m;
        foreach (var fish in Filter.Of<FishComponent>().With<InitializedMarker>().With<ActiveMarker>()) fish.Add<RefreshMarker>();
    }

    public void AddLevel() => boatLvl.Value++;

    public void ActivatePromo() => activatePromoEvent.PublishNextFrame();

    /// <summary>
    /// Keeps the first instance created, whereas CheatScript keeps the latest.
    /// </summary>
    protected override void OnCreate() => First.Value ??= this;

    protected override void OnStart()
    {
        foreach (var factor in RewardFactors) console.RegisterAction($"Fish Reward x{factor}", () => SetFishReward(factor - 1));
        console.RegisterAction("Add ChristmasBalls 100", () => AddBalls(100f));
        console.RegisterAction("Add ChristmasBalls 1000", () => AddBalls(1000f));
        console.RegisterAction("--> Add All Currencies 1M <--", AddAllCurrencies);
        console.RegisterAction("Add money 1M", AddMoney);
        console.RegisterAction("Add level", AddLevel);
        console.RegisterAction("Rewarded AD", ShowRewarded);
        console.RegisterAction("Upgrade all stats", UpgradeAllStats);
        console.RegisterAction("Activate Promo", ActivatePromo);
        console.RegisterAction("Refresh Spawners", RefreshSpawners);
        console.RegisterAction("Add all quests currencies", AddQuestsCurrencies);
        console.RegisterAction("Complete main quest", CompleteMainQuest);
    }
}

/// <summary>The older cheat object. Nothing reads its multiplier.</summary>
public sealed class CheatScript : Behaviour
{
    private static readonly RunLocal<CheatScript?> Last = new();

    public static CheatScript? instance => Last.Value;

    public float multiplierExpGold { get; set; } = 1f;

    protected override void OnCreate() => Last.Value = this;
}
