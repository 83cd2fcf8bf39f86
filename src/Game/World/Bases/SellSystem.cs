/*
 * Settles a sale when sell is published. BaseProvider publishes it from its trigger after clearing
 * the catch and sizing its coin bursts from onBoatCurrencies, so those earnings must stay there
 * until this system has moved them to the player's balance. The same step empties the hold,
 * refills fuel and health to the boat's capacities, and starts the visual effects.
 */
namespace Ropewake.Game.World;

/// <summary>Pays for the catch that a base has taken, and refuels and repairs the boat.</summary>
public sealed class SellSystem(
    GlobalVariable<float> cargoCurrent,
    GlobalVariable<float> currentHealth,
    GlobalVariable<float> currentFuel,
    GlobalEvent sell) : UpdateSystem
{
    private const float GatherRange = 100f;
    private const float GatherDelay = 1f;
    private const float GatherSeconds = 1f;
    private const float StowSeconds = 0.5f;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private readonly Filter shopButtonFilter = Filter.Of<BtnComponent>().With<ShopBtnMarker>();
    private readonly Filter signFilter = Filter.Of<LowCargoSignComponent>();
    private readonly Filter cargoBarFilter = Filter.Of<CargoBarComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (!sell.IsPublished) return;

        var entity = boatFilter.First;
        ref var boat = ref entity.Get<BoatComponent>();
        signFilter.First.Get<LowCargoSignComponent>().closeTimer = 0f;
        cargoBarFilter.First.Get<CargoBarComponent>().cdTimer = 0f;
        if (shopButtonFilter.TryFirst(out var shopButton)) Unlock(shopButton.Get<BtnComponent>());
        BoatEffects.Queue(entity, boat.dollarsEffect);
        GatherCoins(boat.filed);

        cargoCurrent.Value = 0f;
        Currency.currencies += Currency.onBoatCurrencies;
        // Cleared only after the addition above, or this sale would pay nothing; left uncleared,
        // the next sale would pay for this catch again.
        Currency.onBoatCurrencies.ForceReset();
        currentFuel.Value = boat.fuel;
        currentHealth.Value = boat.health;
        Stow(boat.barrels);
        InterstitialSystem.intstance.ShowInterstitial();
        // The base would otherwise stay a valid target, and the auto-pilot, which chooses anew
        // only when its target is gone or blocked, would not set out for shrimp again.
        if (boat.botActive) boat.target = null;
    }

    private static void Unlock(in BtnComponent shop)
    {
        if (shop.button.Enabled) return;
        Store.Current.SetInt(ShopInitializer.FirstSaleKey, 1);
        shop.button.Enabled = shop.btnImage.Enabled = true;
        shop.transform.Children[0].SetActive(true);
        shop.finger?.SetActive(true);
    }

    private static void GatherCoins(ParticleForceField field) => Tween.After(GatherDelay, () =>
    {
        // The field is open from one to two seconds after the sale.
        field.EndRange = GatherRange;
        Tween.After(GatherSeconds, () => field.EndRange = 0f);
    });

    // Stopped whatever their size: barrels that have only just begun to grow are still at nothing.
    private static void Stow(SceneObject barrels)
    {
        Tween.KillAll(barrels);
        if (barrels.LocalScale != Vector3.Zero) barrels.ScaleTo(0f, StowSeconds);
    }
}
