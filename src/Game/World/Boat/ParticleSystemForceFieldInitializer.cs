/*
 * Adds the boat's field to the influences of each particle system whose entity carries the marker,
 * and does nothing when there is no boat.
 */
namespace Ropewake.Game.World;

public record struct ParticleSystemComponent(ParticleSystem particleSystem);

public sealed class ParticleSystemProvider : Provider<ParticleSystemComponent>
{
    /// <summary>
    /// Keeps a particle system that was already set, and otherwise takes the one on its own object.
    /// </summary>
    protected override void Initialize() => Data.particleSystem ??= Owner.Get<ParticleSystem>();
}

public struct ParticleSystemSetForceFieldMarker;

public sealed class ParticleSystemSetForceFieldMarkerProvider : Provider<ParticleSystemSetForceFieldMarker>;

/// <summary>Lets the boat draw in the particles of every marked effect.</summary>
public sealed class ParticleSystemForceFieldInitializer : Initializer
{
    public override void OnInitialize()
    {
        if (!Filter.Of<BoatComponent>().TryFirst(out var boat)) return;

        foreach (var entity in Filter.Of<ParticleSystemComponent>().With<ParticleSystemSetForceFieldMarker>())
            entity.Get<ParticleSystemComponent>().particleSystem.Influences.Add(boat.Get<BoatComponent>().filed);
    }
}
