namespace Ropewake.Game.World;

/// <summary>The parts of the thermometer on the heads-up display.</summary>
public sealed class UIThermometer : Behaviour
{
    public required colorStructTemperature[] colorTemperature { get; init; }
    public required Label coldDamage { get; init; }
    public required Label coldLevel { get; init; }
    public required Label temperature { get; init; }
    public required Slider coldSlider { get; init; }
    public required Slider tempSlider { get; init; }
    public required Image thermometerImage { get; init; }
    public required CanvasGroup CG { get; init; }

    /// <summary>Where notices about the cold appear.</summary>
    public required Label labelNotify { get; init; }

    public required CanvasGroup panelBlack { get; init; }

    /// <summary>The colour of a <see cref="Cold.FreezingLevel"/>; none for one that is exactly a row's or beyond the last.</summary>
    public Color? ColorAt(float level)
    {
        if (colorTemperature is [var first, ..] && first.value > level) return first.color;
        for (var i = 1; i < colorTemperature.Length; i++)
        {
            var (below, above) = (colorTemperature[i - 1], colorTemperature[i]);
            if (below.value < level && level < above.value)
                return Color.Lerp(below.color, above.color, Scalar.InverseLerp(below.value, above.value, level));
        }

        return null;
    }

    public readonly record struct colorStructTemperature(float value, Color color);
}

public record struct ThermometerComponent(UIThermometer thermometer);

public sealed class ThermometerProvider(UIThermometer thermometer) : Provider<ThermometerComponent>(new(thermometer));
