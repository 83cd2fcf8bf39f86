/*
 * Shows the boat's cold and the air temperature on the thermometer panel, and hides the panel when
 * the boat is out of the zone with no cold left. The temperature comes from the request that
 * TemperatureSystem puts out and is smoothed here separately. The last shown values are remembered
 * so that texts are made only when they would differ.
 */
namespace Ropewake.Game.World;

/// <summary>Drives the thermometer while the boat is in the winter zone or still carries cold.</summary>
public sealed class ThermometerSystem : UpdateSystem
{
    private const float BottomOfScale = -250f;
    private const float ScaleCurve = 0.85f;

    private static readonly Color FirstTint = new(1f, 0.92156863f, 0.015686275f);

    private readonly Filter thermometerFilter = Filter.Of<ThermometerComponent>();
    private readonly Filter requestFilter = Filter.Of<UpdateTemperatureRequest>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<ActiveMarker>().With<InitializedMarker>();
    private float softTemp;
    private int? shownDegrees;
    private (int Stage, float Gathered, float Span)? shownCold;

    public override void OnUpdate(float deltaTime) => Process(deltaTime);

    private void Process(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var entity) || !requestFilter.TryFirst(out var request) || thermometerFilter.IsEmpty) return;

        ref var boat = ref entity.Get<BoatComponent>();
        var panel = thermometerFilter.First.Get<ThermometerComponent>().thermometer;
        var shown = boat.inWinterZone || boat.currentColdDamage.Value > 0f;
        panel.CG.Alpha = shown ? 1f : 0f;
        if (!shown) return;

        // Advances only while the panel is shown, so on its return the reading starts from where
        // it stopped.
        softTemp = Cold.Smoothed(softTemp, request.Get<UpdateTemperatureRequest>().temperature, deltaTime);
        ShowCold(panel, boat.currentColdDamage.Value);
        ShowTemperature(panel);
        if (panel.ColorAt(Cold.FreezingLevel(softTemp)) is { } tint) panel.thermometerImage.Color = tint;
    }

    private void ShowCold(UIThermometer panel, float cold)
    {
        var (capacity, ratio) = (Cold.Capacity, cold / Cold.Capacity);
        var stage = Balance.GetFrozenLvl(ratio, out var cap, out var start, out var isMax);
        panel.coldSlider.MaxValue = cap;
        // Measured from the start of the stage, as a share of capacity: at ratio 0.5 in a stage
        // that starts at 0.4, the value is 0.1. The last stage shows a full bar.
        panel.coldSlider.Value = isMax ? cap : ratio - start;

        // Rounded to the digits shown, or the text would be made anew in every frame of a slow freeze.
        var reading = (Stage: stage, Gathered: AsShown(cold - start * capacity), Span: cap * capacity);
        if (reading == shownCold) return;
        shownCold = reading;
        panel.coldDamage.Text = isMax ? Translator.Translate("MAX") : $"{reading.Gathered.Format()} / {reading.Span.Format()}";
        panel.coldLevel.Text = stage.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>To the digits that <see cref="FloatExtension.Format"/> keeps: two significant ones below 1, three above.</summary>
    private static float AsShown(float amount)
    {
        const int FinestDigits = 6;
        // Zero and below must not reach the logarithm.
        if (amount is <= 0f or >= 100f) return MathF.Round(amount);
        // 0.0347 has a logarithm of about -1.46, floored to -2, so three digits are kept: 0.035.
        // 4.567 becomes 4.57, and 45.67 becomes 45.7.
        var digits = amount < 1f ? 1 - (int)MathF.Floor(MathF.Log10(amount)) : amount < 10f ? 2 : 1;
        // MathF.Round throws for more than six digits, which a tiny amount would ask for.
        return MathF.Round(amount, Math.Min(digits, FinestDigits));
    }

    private void ShowTemperature(UIThermometer panel)
    {
        // The cast cuts towards zero, so -0.6 reads as 0.
        var degrees = (int)softTemp;
        if (degrees != shownDegrees) panel.temperature.Text = string.Create(CultureInfo.InvariantCulture, $"{degrees}°C");
        shownDegrees = degrees;

        var bar = panel.tempSlider;
        // A maximum other than 1 means that the bar has not been set up yet, so this normally runs
        // once.
        if (bar.MaxValue != 1f) (bar.MaxValue, bar.MinValue, panel.thermometerImage.Color) = (1f, 0f, FirstTint);
        // Above zero the bar is full; the power of a negative ratio would be NaN. At -125 the bar
        // stands at about 0.45, and from -250 down it is empty.
        bar.Value = softTemp > 0f ? 1f : 1f - Scalar.Clamp01(MathF.Pow(softTemp / BottomOfScale, ScaleCurve));
    }
}
