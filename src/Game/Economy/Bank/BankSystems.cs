namespace Ropewake.Game.Economy;

public record struct OfflineRewardComponent(OfflineReward offlineReward);

public sealed class OfflineRewardProvider(OfflineReward offlineReward) : Provider<OfflineRewardComponent>(new(offlineReward));

/// <summary>A bank building.</summary>
public record struct BankComponent(SceneObject transform) : IStructure
{
    readonly SceneObject IStructure.Place => transform;
}

public sealed class BankProvider : Provider<BankComponent>
{
    protected override void OnCreate() => Data.transform = Owner;
}

/// <summary>On the arrow that points to the nearest bank.</summary>
public struct BankMarker;

public sealed class BankMarkerProvider : Provider<BankMarker>;

/// <summary>Points the way to the nearest bank while it is full. At other times the arrow is left as it is.</summary>
public sealed class GPSBankSystem(GlobalVariable<float> moneyReward) : UpdateSystem
{
    private readonly Filter bankFilter = Filter.Of<BankComponent>();
    private readonly Filter gpsFilter = Filter.Of<GPSComponent>().With<BankMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private readonly ArrowAim aim = new(hiddenWithin: 20);

    public SceneObject? closestBase { get; private set; }

    public override void OnUpdate(float deltaTime)
    {
        if (moneyReward.Value != OfflineReward.Capacity || !boatFilter.TryFirst(out var boat) || !gpsFilter.TryFirst(out var arrow)) return;

        var position = boat.Get<BoatComponent>().transform.Position;
        closestBase = bankFilter.Nearest<BankComponent>(position)?.Get<BankComponent>().transform;
        if (closestBase is not null) aim.Point(arrow.Get<GPSComponent>(), position, closestBase.Position);
    }
}

/// <summary>Aims the bank's coins at the first counter of the primary row, once that row has two.</summary>
public sealed class OfflineRewardSetTarget : UpdateSystem
{
    private readonly Filter rows = Filter.Of<CurrencySpawnerComponent>();
    private readonly Filter banks = Filter.Of<OfflineRewardComponent>().Without<InitializedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!banks.TryFirst(out var bank)) return;
        foreach (var entity in rows)
        {
            ref var row = ref entity.Get<CurrencySpawnerComponent>();
            if (!row.primary) continue;
            if (row.parent.Children is not [var first, _, ..]) return;
            bank.Get<OfflineRewardComponent>().offlineReward.TargetObject = first;
            bank.Add<InitializedMarker>();
        }
    }
}
