namespace Ropewake.Game.Framework;

public struct CanvasComponent
{
    public Canvas canvas;
}

/// <summary>Takes the canvas of its own object unless it is given one.</summary>
public sealed class CanvasProvider(Canvas? canvas = null) : Provider<CanvasComponent>
{
    protected override void Initialize() => Data.canvas = canvas ?? Owner.Get<Canvas>();
}

/// <summary>This canvas still needs the main camera.</summary>
public struct SetCameraMarker;

public sealed class SetCameraMarkerProvider : Provider<SetCameraMarker>;

/// <summary>Gives the main camera, once, to every canvas that asks for it.</summary>
public sealed class SetCanvasCameraSystem : UpdateSystem
{
    private readonly Filter cameras = Filter.Of<CameraComponent>().With<MainCameraMarker>();
    private readonly Filter canvases = Filter.Of<CanvasComponent>().With<SetCameraMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!cameras.TryFirst(out var camera)) return;
        foreach (var entity in canvases)
        {
            entity.Get<CanvasComponent>().canvas.WorldCamera = camera.Get<CameraComponent>().camera;
            entity.Remove<SetCameraMarker>();
        }
    }
}
