namespace Ropewake.Game.World;

/// <summary>Mends the boat, lets it take hits, sinks it and brings it back.</summary>
/// <param name="damage">Hits before armour; of those in one frame only the newest counts.</param>
/// <param name="fishBigBoost3">While set, every hit is dodged.</param>
public sealed class BoatHealthSystem(
    GlobalVariable<float> boatCurrentCargo,
    GlobalVariable<float> boatCurrentFuel,
    GlobalVariable<float> boatCurrentHealth,
    GlobalEvent<float> damage,
    GlobalVariable<bool> fishBigBoost3,
    GlobalEvent<string> windowOpen,
    GlobalEvent revive) : UpdateSystem
{
    public const string LoseWindow = "lose";

    private const float FlashSeconds = 0.2f;
    private const float LoseWindowDelay = 1f;
    private const float FarthestRescue = 1000f;

    public static readonly Vector3 RevivalOffset = new(30f, 0f, 0f);

    private static readonly int Dead = Animator.Hash("Dead");
    private static readonly Color DodgeColor = new(1f, 0.98f, 1f);
    private static readonly Color HitColor = new(1f, 0f, 0.12f);

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private readonly Filter overlayFilter = Filter.Of<DamageUiComponent>();
    private readonly Filter baseFilter = Filter.Of<BaseComponent>();
    private bool awaitsRevival;

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var entity)) return;

        ref var boat = ref entity.Get<BoatComponent>();
        if (boat.invincibilityTimer > 0f) boat.invincibilityTimer -= deltaTime;
        if (boat.health > boatCurrentHealth.Value)
            boatCurrentHealth.Value = Math.Clamp(boatCurrentHealth.Value + BoatStats.GetRegen() * deltaTime, 0f, boat.health);

        // A wreck takes no hits: a late bite would sink it twice, or swallow the request to revive it.
        // Nor does a boat that lies helpless while a quest's show has the camera.
        if (damage.IsPublished && entity.Has<ActiveMarker>() && !Spotlight.IsOn)
        {
            if (fishBigBoost3.Value) Dodge(boat);
            else TakeHit(boat);
            if (fishBigBoost3.Value || boatCurrentHealth.Value > 0f) return;
            Sink(entity);
        }

        if (revive.IsPublished) Revive(entity);

        // Its window is a wreck's only way out, so no other request for a window may have the last word.
        if (awaitsRevival && windowOpen.IsPublished && windowOpen.Newest != LoseWindow) AskToRevive();
    }

    private static void Dodge(in BoatComponent boat)
    {
        boat.dodgeEffect.Emit(1);
        Flash(boat, DodgeColor).Looped(2, LoopKind.BackAndForth);
    }

    // Rewound first, so that a flash in the middle of another does not take that one's colour for the hull's own.
    private static Tween Flash(in BoatComponent boat, Color color)
    {
        var hull = boat.boatMesh;
        Tween.KillAll(boat.transform);
        Tween.RewindAll(hull);
        var usual = hull.Overlay;
        return Tween.Value(() => usual, color, FlashSeconds, shade => hull.Overlay = shade, hull).OnComplete(() => hull.Overlay = usual);
    }

    private void TakeHit(in BoatComponent boat)
    {
        var hit = damage.Newest * (1f - Attributes.instance.hullArmor.value / 100f);
        boatCurrentHealth.Value -= hit;
        if (hit == 2f) boat.damage2Effect.Emit(1);
        if (hit == 1f) boat.damage1Effect.Emit(1);
        if (overlayFilter.TryFirst(out var overlay)) overlay.Get<DamageUiComponent>().Flash();
        Flash(boat, HitColor);
    }

    private void Sink(Entity entity)
    {
        ref var boat = ref entity.Get<BoatComponent>();
        entity.Remove<ActiveMarker>();
        World.Refresh();
        boatCurrentCargo.Value = 0f;
        Currency.onBoatCurrencies.ForceReset();
        Variables.instance.catchedFish.Value.Clear();
        boat.collider.Enabled = false;
        boat.rb.Velocity = Vector3.Zero;
        boat.animator.SetBool(Dead, true);
        boat.explosionEffect.Play();
        Tween.After(LoseWindowDelay, AskToRevive);
        boat.invincibilityTimer = boat.invincibilityTime;
    }

    // For the next frame, because delayed calls come after the system that switches windows has had its turn.
    private void AskToRevive()
    {
        awaitsRevival = true;
        windowOpen.PublishNextFrame(LoseWindow);
    }

    private void Revive(Entity entity)
    {
        ref var boat = ref entity.Get<BoatComponent>();
        boat.invincibilityTimer = boat.invincibilityTime;
        awaitsRevival = false;
        boat.collider.Enabled = true;
        boat.transform.Position = baseFilter.NearestBase(boat.transform.Position, FarthestRescue)?.Position + RevivalOffset ?? Vector3.Zero;
        boat.SavePosition();
        boat.animator.SetBool(Dead, false);
        boat.barrels.ScaleTo(0f, 1f);
        boat.radiusUi.SetActive(true);
        boatCurrentFuel.Value = boat.fuel;
        boatCurrentHealth.Value = boat.health;
        entity.Add<ActiveMarker>();
        boat.inWinterZone = false;
        boat.snowEffect.Stop();
        boat.cargoRopes.Clear();
    }
}
