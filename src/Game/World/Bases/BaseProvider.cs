namespace Ropewake.Game.World;

/// <summary>Takes the catch of a boat that lies in its trigger; <see cref="SellSystem"/> then pays for it.</summary>
public sealed class BaseProvider(BaseComponent data) : Provider<BaseComponent>(data), IContactListener
{
    private const int LargestBurst = 30;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>();
    private readonly Filter collectionsFilter = Filter.Of<DDECollections>();

    public required GlobalEvent sell { get; init; }

    /// <summary>While set, the trigger is enlarged.</summary>
    public required GlobalVariable<bool> fishSmallBoost1 { get; init; }

    public required GlobalVariable<float> currentCargo { get; init; }
    public required SoundSource sellSound { get; init; }
    public required CircleCollider trigger { get; init; }

    /// <summary>Shows how far the trigger reaches.</summary>
    public required SceneObject canvas { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player || currentCargo.Value <= 0f) return;

        var caught = Variables.instance.catchedFish.Value;
        foreach (var fish in caught) EventManager.Rise(EventManager.FishSell, fish);
        Data.animator.SetTrigger(BaseComponent.GiveMoney);
        caught.Clear();
        Shower(Data.coins, Currency.Type.Money);
        Shower(Data.fertilizer, Currency.Type.Fertilizer);
        sellSound.Play();
        sell.Publish();
        boatFilter.First.Get<BoatComponent>().cargoRopes.Throw(Data.transform.Position);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;

        // Or the next arrival, even with an empty hold, would be greeted with this sale's coins all over again.
        Data.coins.Bursts[0] = Data.coins.Settings.Bursts[0];
        if (boatFilter.TryFirst(out var boat) && !boat.Has<LeaveBaseComponent>()) boat.Set(LeaveBaseComponent.Fresh);
    }

    protected override void OnStart()
    {
        fishSmallBoost1.Subscribe(_ => ApplyBoost());
        ApplyBoost();
    }

    private static void Shower(ParticleSystem effect, Currency.Type type)
    {
        effect.Bursts[0] = effect.Bursts[0] with { Count = (int)Math.Clamp(Currency.onBoatCurrencies.Get(type), 0f, LargestBurst) };
        effect.Play();
    }

    private void ApplyBoost()
    {
        var factor = fishSmallBoost1.Value && collectionsFilter.TryFirst(out var entity)
            ? entity.Get<DDECollections>().fishSmall.percent[0]
            : 1f;
        trigger.Radius = factor * Data.normalTriggerSize;
        canvas.LocalScale = new Vector3(factor * Data.normalCanvasSize);
    }
}
