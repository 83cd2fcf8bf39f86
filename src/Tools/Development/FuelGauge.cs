/*
 * Turns the fuel into a whole percentage of the boat's own fuel value, and touches the plate's
 * text and warning only when that percentage changes.
 */
namespace Ropewake.Tools.Development;

/// <summary>Shows the fuel, which the game keeps but never shows to a player.</summary>
internal sealed class FuelGauge(FuelUiProvider gauge, GlobalVariable<float> fuel) : Behaviour, IUpdate
{
    private const int LowPercent = 20;

    private readonly Filter boats = Filter.Of<BoatComponent>();
    /// <summary>
    /// Null until the first update, so that even 0 % gets written.
    /// </summary>
    private int? shown;

    public static SceneObject Create(Kit ui, GlobalVariable<float> fuel)
    {
        var warning = ui.Icon(Icons.Warning, 24f);
        var plate = ui.Plate(ui.LightText(out var percent, Theme.SmallText), warning).Named("fuel gauge");
        return plate.With(new FuelGauge(plate.Add(new FuelUiProvider(new(percent, warning))), fuel));
    }

    public void Update()
    {
        // The cast drops the fraction: 9.9 of 50 is 19.8, which shows as 19 and brings up the
        // warning; 20 does not.
        var percent = (int)(100f * Scalar.InverseLerp(0f, boats.First.Get<BoatComponent>().fuel, fuel.Value));
        if (percent == shown) return;

        shown = percent;
        gauge.Data.currentPercent.Text = $"Fuel {percent} %";
        gauge.Data.warning.SetActive(percent < LowPercent);
    }
}
