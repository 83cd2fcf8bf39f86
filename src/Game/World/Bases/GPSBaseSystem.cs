namespace Ropewake.Game.World;

/// <summary>An arrow by the boat that points to something, with the distance to it.</summary>
public record struct GPSComponent(SceneObject transform, CanvasGroup canvasGroup, Label? distance);

public sealed class GPSProvider(GPSComponent data) : Provider<GPSComponent>(data)
{
    protected override void OnCreate() => Data.transform ??= Owner;
}

/// <summary>On the arrow that points to the nearest base.</summary>
public struct BaseMarker;

public sealed class BaseMarkerProvider : Provider<BaseMarker>;

/// <summary>Points the way to the nearest base until the boat is almost there.</summary>
public sealed class GPSBaseSystem : UpdateSystem
{
    private readonly Filter baseFilter = Filter.Of<BaseComponent>();
    private readonly Filter gpsFilter = Filter.Of<GPSComponent>().With<BaseMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private readonly ArrowAim aim = new(hiddenWithin: 40);

    public SceneObject? closestBase { get; private set; }

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var boat) || !gpsFilter.TryFirst(out var entity)) return;

        var position = boat.Get<BoatComponent>().transform.Position;
        closestBase = baseFilter.NearestBase(position);
        if (closestBase is not null) aim.Point(entity.Get<GPSComponent>(), position, closestBase.Position);
    }
}
