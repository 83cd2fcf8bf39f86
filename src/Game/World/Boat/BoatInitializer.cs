/*
 * Sets the boat afloat: copies the saved level into it, reads its stats, then settles fuel and
 * health before the bars are drawn. The stats must come first, since full fuel, full health and
 * the hold's capacity are all taken from the boat. Prepare gives the boat and each bar
 * InitializedMarker, which BoatHealthSystem's filter asks for. ActiveMarker is added once the bars
 * are filled, and without it the boat takes no hits.
 */
namespace Ropewake.Game.World;

/// <summary>Fills the boat's stats and bars, and sets it afloat.</summary>
public sealed class BoatInitializer(
    GlobalVariable<int> boatCurrentLevel,
    BoatCurrentExp boatCurrentExp,
    GlobalVariable<float> boatCurrentCargo,
    GlobalVariable<float> boatCurrentFuel,
    GlobalVariable<float> boatCurrentHealth) : Initializer
{
    private const int FramesPerSecond = 60;

    public override void OnInitialize()
    {
        Run.Current.Clock.TargetFrameRate = FramesPerSecond;
        var entity = Filter.Of<BoatComponent>().First;
        ref var boat = ref Prepare<BoatComponent>();
        boat.level = boatCurrentLevel.Value;
        boat.ReadStats();
        boat.cameraDefaultRange = MainCamera.Get.Owner.LocalPosition.Y;
        // Only a tank at exactly 0 is refilled; a saved 0.5 stays 0.5.
        if (boatCurrentFuel.Value == 0f) boatCurrentFuel.Value = boat.fuel;

        // A reset takes the market's upgrades away only now, so the saved health can be more than the hull holds.
        boatCurrentHealth.Value = boatCurrentHealth.Value <= 0f ? boat.health : Math.Min(boatCurrentHealth.Value, boat.health);

        ShowExperience(Prepare<BoatExpBarComponent>());
        ShowCargo(Prepare<CargoBarComponent>(), boat.cargo);
        Prepare<BoatHealthBarComponent>().Show(boatCurrentHealth.Value, boat.health);
        entity.Add<ActiveMarker>();
        SyncCurrency();
    }

    /// <summary>
    /// Returns a reference, not a copy, so that what the caller writes, such as the level, reaches
    /// the component itself.
    /// </summary>
    private static ref T Prepare<T>() where T : struct
    {
        var entity = Filter.Of<T>().First;
        entity.Add<InitializedMarker>();
        return ref entity.Get<T>();
    }

    private static void SyncCurrency() => Log.Info($"Currency = {nameof(CurrencyDictionary)}");

    private void ShowExperience(in BoatExpBarComponent bar)
    {
        var (slider, level) = (bar.expSlider, boatCurrentLevel.Value);
        slider.Show(boatCurrentExp.Value, Balance.GetMoneyPrice(StatType.level, level));
        bar.textOut.Text = $"{Translator.Translate("level")} {level} ({slider.Value.Format()}/{slider.MaxValue.Format()})";
    }

    private void ShowCargo(in CargoBarComponent bar, float capacity)
    {
        bar.bar.Show(boatCurrentCargo.Value, capacity);
        bar.textOut.Text = $"{Translator.Translate("cargo")} ({boatCurrentCargo.Value.Format()}/{capacity.Format()})";
    }
}
