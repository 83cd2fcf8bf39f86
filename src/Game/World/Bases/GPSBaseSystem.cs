namespace Ropewake.Game.World;

/// <summary>An arrow by the boat that points to something, with the distance to it.</summary>
public record struct GPSComponent(SceneObject transform, CanvasGroup canvasGroup, Label? distance);

public sealed class GPSProvider(GPSComponent data) : Provider<GPSComponent>(data);

/// <summary>On the arrow that points to the nearest base.</summary>
public struct BaseMarker;

public sealed class BaseMarkerProvider : Provider<BaseMarker>;

/// <summary>Points the way to the nearest base until the boat is almost there.</summary>
public sealed class GPSBaseSystem : UpdateSystem
{
    private const int HiddenWithin = 40;

    private readonly Filter baseFilter = Filter.Of<BaseComponent>();
    private readonly Filter gpsFilter = Filter.Of<GPSComponent>().With<BaseMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();

    // The distance changes several times a second under way, and keeps coming back to the same few hundred values.
    private readonly Dictionary<int, string> texts = [];

    public SceneObject? closestBase { get; private set; }

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var boat) || !gpsFilter.TryFirst(out var entity)) return;

        var position = boat.Get<BoatComponent>().transform.Position;
        closestBase = baseFilter.NearestBase(position);
        if (closestBase is null) return;

        var (arrow, group, label) = entity.Get<GPSComponent>();
        var metres = (int)MathF.Round(Vector3.Distance(position, closestBase.Position));
        arrow.LookAt(closestBase.Position);
        group.Alpha = metres <= HiddenWithin ? 0f : 1f;
        label?.Text = Text(metres);
        label?.Owner.Parent?.Rotation = Quaternion.Identity;
    }

    private string Text(int metres)
    {
        if (!texts.TryGetValue(metres, out var text)) texts[metres] = text = $"{TextForm.Write(metres)}{Translator.Translate("m")}.";
        return text;
    }
}
