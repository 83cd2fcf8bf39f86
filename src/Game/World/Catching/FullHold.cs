/*
 * Tests a catch against the boat's capacity and shows the player when the hold is full. The wait
 * between warnings is kept on the cargo bar's component: Warn reloads cdTimer, CoolDown runs it
 * down, and Warn does nothing while it is above zero. Without a cargo bar, both do nothing.
 */
namespace Ropewake.Game.World;

/// <summary>Tells the player that the hold can take no more.</summary>
internal sealed class FullHold(GlobalVariable<float> boatCurrentCargo, GlobalVariable<bool> vibro, HapticsEvent haptics)
{
    private const float BarrelsSeconds = 1f;
    private const float WarningSeconds = 1f;

    private readonly Filter cargoBars = Filter.Of<CargoBarComponent>();

    public bool HasRoomFor(int size, in BoatComponent boat) => size + boatCurrentCargo.Value <= boat.cargo;

    public void ShowBarrelsIfFull(in BoatComponent boat)
    {
        // Only barrels at scale zero are raised, so calls made once they have grown do not restart
        // the tween.
        if (boatCurrentCargo.Value < boat.cargo || boat.barrels.LocalScale != Vector3.Zero) return;
        boat.barrels.ScaleTo(1f, BarrelsSeconds);
        boat.radiusUi.SetActive(false);
    }

    /// <summary>The wait between warnings passes only away from fish, so there is one warning to each approach.</summary>
    public void CoolDown(float deltaTime)
    {
        if (cargoBars.TryFirst(out var bar)) bar.Get<CargoBarComponent>().cdTimer -= deltaTime;
    }

    public void Warn(Entity boat)
    {
        if (!cargoBars.TryFirst(out var bar) || bar.Get<CargoBarComponent>().cdTimer > 0f || bar.Has<ActiveMarker>()) return;
        // The sign, vibration and sound wait until the last particles are gone; the bar flashes
        // either way.
        if (boat.Get<BoatComponent>().noSpaceEffect.ParticleCount == 0) RaiseSign(boat);
        FlashBar(bar);
    }

    private static void FlashBar(Entity entity)
    {
        ref var bar = ref entity.Get<CargoBarComponent>();
        // A lambda cannot capture a ref local, so the outline is copied out first.
        var outline = bar.outline;
        entity.Add<ActiveMarker>();
        bar.cdTimer = bar.cdTime;
        outline.SetActive(true);
        Tween.After(WarningSeconds, () =>
        {
            entity.Remove<ActiveMarker>();
            outline.SetActive(false);
        });
    }

    private void RaiseSign(Entity entity)
    {
        ref var boat = ref entity.Get<BoatComponent>();
        BoatEffects.Queue(entity, boat.noSpaceEffect);
        if (vibro.Value) haptics.VibrationWarning();
        boat.noSpaceSound.Play();
    }
}
