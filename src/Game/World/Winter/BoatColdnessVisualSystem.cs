/*
 * Turns the boat's gathered cold into one intensity from lost efficiency, and drives fog, snow,
 * hull rim and screen frost with it. Nothing changes until TemperatureSystem has put out its first
 * UpdateTemperatureRequest, whose mere presence is tested here.
 */
namespace Ropewake.Game.World;

/// <summary>The frost that creeps over the screen.</summary>
public record struct ColdSplashComponent(CanvasGroup canvasGroup);

public sealed class ColdSplashProvider(CanvasGroup group) : Provider<ColdSplashComponent>(new(group));

/// <summary>Shows how frozen the boat is: in fog and driving snow, on its hull and on the screen.</summary>
public sealed class BoatColdnessVisualSystem : UpdateSystem
{
    private const float IntensityPerLostEfficiency = 1.25f;
    private const float FullRate = 50f;
    private const float SplashFrom = 0.25f;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<ActiveMarker>().With<InitializedMarker>();
    private readonly Filter requestFilter = Filter.Of<UpdateTemperatureRequest>();
    private readonly Filter coldSplashFilter = Filter.Of<ColdSplashComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var entity) || requestFilter.IsEmpty || !coldSplashFilter.TryFirst(out var splash)) return;

        ref var boat = ref entity.Get<BoatComponent>();
        // An efficiency of 0.6 gives 0.4 * 1.25 = 0.5; at 0.2 and below the intensity stays at 1.
        var intensity = Math.Min((1f - Balance.GetFrozenEfficiency(boat.currentColdDamage.Value)) * IntensityPerLostEfficiency, 1f);
        Drive(boat.coldFogEffect, intensity);
        Drive(boat.coldSnowEffect, intensity);
        boat.coldFogEffect.Owner.LocalScale = new Vector3(0.3f + 0.1f * (int)Attributes.instance.boatEvolutionLvl.value);
        boat.boatMesh.RimColor = boat.boatMesh.RimColor?.WithAlpha(intensity);
        // Frost begins to show only above an intensity of 0.25 and reaches 0.75 at most.
        splash.Get<ColdSplashComponent>().canvasGroup.Alpha = intensity - SplashFrom;
    }

    /// <summary>
    /// Squaring holds the effect back at first: intensity 0.5 gives a rate of 12.5, a quarter of
    /// the full one.
    /// </summary>
    private static void Drive(ParticleSystem effect, float intensity) =>
        (effect.Rate, effect.RateOverDistance) = (FullRate * intensity * intensity, intensity);
}
