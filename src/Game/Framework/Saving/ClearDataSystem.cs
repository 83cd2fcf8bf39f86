namespace Ropewake.Game.Framework;

/// <summary>The panel that hides a reset.</summary>
/// <param name="loadingTime">The seconds that it takes to fade in, and again to fade out.</param>
public record struct LoadingWindowComponent(CanvasGroup loading, float loadingTime);

/// <summary>The panel's own object is mostly inactive, so this stands on another.</summary>
public sealed class LoadingWindowProvider(LoadingWindowComponent data) : Provider<LoadingWindowComponent>(data);

/// <summary>
/// Empties the store, resets its variables and takes the boat home. The scene stays as it is: other auto-saved variables are
/// written back, and whatever was read from the store at the start lasts until the next one.
/// </summary>
public sealed class ClearDataSystem : UpdateSystem
{
    public required GlobalEvent clearDataEvent;
    public required GlobalVariable<int> boatLevel;
    public required GlobalVariable<int> boatHealthLevel;
    public required GlobalVariable<int> boatSpeedLevel;
    public required GlobalVariable<int> boatCrewLevel;
    public required GlobalVariable<int> boatCargoLevel;
    public required GlobalVariable<int> passiveEarnLevel;
    public required GlobalVariable<int> powerCurrentLevel;
    public required GlobalVariable<int> radiusCurrentLevel;
    public required GlobalVariable<int> fuelCurrentLevel;
    public required GlobalVariable<int> botsCurrentLevel;
    public required GlobalVariable<int> botsPowerCurrentLevel;
    public required GlobalVariable<float> boatCurrentHealth;
    public required GlobalVariable<float> boatCurrentCargo;
    public required IReadOnlyList<GlobalVariable<int>> catchedFish;
    public required IReadOnlyList<GlobalVariable<float>> dynamicBoatData;
    public required IReadOnlyList<GlobalVariable<bool>> powerUpBool;
    public required GlobalVariable<List<int>> collectionLevels;

    private const float BarrelsSeconds = 1f;

    private readonly Filter panels = Filter.Of<LoadingWindowComponent>();
    private bool isDue;

    private GlobalVariable<int>[] boatLevels =>
    [
        boatLevel, boatHealthLevel, boatCrewLevel, boatCargoLevel, boatSpeedLevel, passiveEarnLevel, powerCurrentLevel,
        radiusCurrentLevel, botsCurrentLevel, botsPowerCurrentLevel, fuelCurrentLevel,
    ];

    public override void OnUpdate(float deltaTime)
    {
        if (isDue) Clear();
        if (clearDataEvent.IsPublished) Begin();
    }

    private static void Reset<T>(params IReadOnlyList<GlobalVariable<T>> variables)
    {
        foreach (var variable in variables)
        {
            variable.Reset();
            variable.Value = variable.Value;
        }
    }

    private static void HideButtons()
    {
        Filter.Of<CollectionsComponent>().First.Get<CollectionsComponent>().alarmMark.SetActive(false);
        Filter.Of<BtnComponent>().With<CollectionsBtnMarker>().First.Get<BtnComponent>().Hide();
        Filter.Of<BtnComponent>().With<ShopBtnMarker>().First.Get<BtnComponent>().Hide();
    }

    private static void TakeHome(in BoatComponent boat)
    {
        var start = boat.transform.Position = Filter.Of<StartPosComponent>().First.Get<StartPosComponent>().transform.Position;

        // Only sailing saves the position, and the next launch must not find the boat behind gates that have closed again.
        boat.boatSavedPos.Value = [start.X, start.Y, start.Z];
        Scene.Current.Root.FindInChildren<FillCargoToContin>()!.Owner.Children[0].SetActive(true);
    }

    private void Begin()
    {
        var (loading, loadingTime) = panels.First.Get<LoadingWindowComponent>();
        loading.Owner.SetActive(true);
        Fade(0f, 1f);

        // Not from the callback itself, which comes too late in the frame for the systems that poll the variables.
        Tween.After(loadingTime, () => isDue = true);
    }

    private void Clear()
    {
        isDue = false;
        Store.Current.DeleteAll();
        Reset(collectionLevels);
        Reset(powerUpBool);
        Reset(catchedFish);
        Reset(boatLevels);

        ref var boat = ref Filter.Of<BoatComponent>().First.Get<BoatComponent>();
        Strip(ref boat);
        Reset(dynamicBoatData);
        boatCurrentHealth.Value = boat.health;
        boatCurrentCargo.Publish(boatCurrentCargo.Value);
        HideButtons();
        TakeHome(boat);

        Run.Current.RequestFlush();
        Fade(1f, 0f).OnComplete(() => panels.First.Get<LoadingWindowComponent>().loading.Owner.SetActive(false));
    }

    private void Strip(ref BoatComponent boat)
    {
        boat.level = boatLevel.Value;
        (boat.health, boat.speed, boat.cargo) = (Whole(StatType.health), Whole(StatType.speed), Whole(StatType.cargo));
        (boat.power, boat.radius, boat.fuel) = (Whole(StatType.power), Whole(StatType.radius), Whole(StatType.fuel));
        boat.crewSize = Whole(StatType.crewSize);
        boat.barrels.ScaleTo(0f, BarrelsSeconds);
        boat.radiusUi.SetActive(true);

        static int Whole(StatType stat) => (int)Balance.GetValue(stat);
    }

    /// <remarks>In real time, as the reset itself: in game time a pause would leave the panel up, blocking every button.</remarks>
    private Tween Fade(float from, float to)
    {
        var (loading, loadingTime) = panels.First.Get<LoadingWindowComponent>();
        Tween.KillAll(loading);
        return Tween.Value(from, to, loadingTime, alpha => loading.Alpha = alpha, loading).InRealTime();
    }
}
