namespace Ropewake.Game.World;

/// <summary>The signs that rise from the boat share one queue, so that they come a second apart instead of on top of each other.</summary>
public static class BoatEffects
{
    private const float RealSecondsEach = 1f;

    public static void Queue(Entity boat, ParticleSystem effect)
    {
        var ahead = boat.Get<BoatComponent>().currentEffectCount++;
        Tween.After(ahead * RealSecondsEach, () =>
        {
            effect.Emit(1);
            Tween.After(RealSecondsEach, () => boat.Get<BoatComponent>().currentEffectCount--);
        });
    }
}
