namespace Ropewake.Game.World;

public record struct BoatExpBarComponent(Slider expSlider, Label textOut, Label textLvl);

public sealed class BoatExpBarProvider(BoatExpBarComponent data) : Provider<BoatExpBarComponent>(data);

public struct CargoBarComponent
{
    public Slider bar;

    /// <summary>Its flag "Full" marks a full hold.</summary>
    public Animator animator;

    public Color normalColor;
    public Color fullColor;
    public Image fill;

    /// <summary>Shown for a moment when a fish does not fit.</summary>
    public SceneObject outline;

    /// <summary>Seconds between two warnings that a fish does not fit.</summary>
    public float cdTime;

    public float cdTimer;
    public Label textOut;
}

public sealed class CargoBarProvider(CargoBarComponent data) : Provider<CargoBarComponent>(data);

public record struct BoatHealthBarComponent(Slider bar, Label textOut)
{
    public readonly void Show(float health, float most)
    {
        bar.Show(health, most);
        textOut.Text = $"{Translator.Translate("hp")} ({health.Format()}/{most.Format()})";
    }
}

public sealed class BoatHealthBarProvider(BoatHealthBarComponent data) : Provider<BoatHealthBarComponent>(data);

/// <summary>A sign that shows while <paramref name="closeTimer"/> is above 0.</summary>
public record struct LowCargoSignComponent(SceneObject signPanel, float closeTime, float closeTimer = 0f);

public sealed class LowCargoSignProvider(LowCargoSignComponent data) : Provider<LowCargoSignComponent>(data);

public record struct FuelUiComponent(Label currentPercent, SceneObject warning);

public sealed class FuelUiProvider(FuelUiComponent data) : Provider<FuelUiComponent>(data);

/// <summary>The red edge that the screen takes on when the boat is hit.</summary>
public record struct DamageUiComponent(SceneObject ui, CanvasGroup canvasGroup)
{
    private const float RiseSeconds = 0.5f;
    private const float FadeSeconds = 1.5f;

    public readonly void Flash()
    {
        var group = canvasGroup;
        Tween.KillAll(group);
        group.FadeTo(1f, RiseSeconds).OnComplete(() => group.FadeTo(0f, FadeSeconds));
    }
}

public sealed class DamageUiProvider(DamageUiComponent data) : Provider<DamageUiComponent>(data);

internal static class BarExtensions
{
    // The maximum comes first, or the old one would cut the value short.
    public static void Show(this Slider bar, float value, float most) => (bar.MaxValue, bar.Value) = (most, value);
}
