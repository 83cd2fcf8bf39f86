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

    public readonly record struct colorStructTemperature(float value, Color color);
}
