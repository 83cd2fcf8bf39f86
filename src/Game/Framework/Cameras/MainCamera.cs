namespace Ropewake.Game.Framework;

public struct CameraComponent
{
    public Camera camera;
}

/// <summary>Takes the camera of its own object unless it is given one.</summary>
public sealed class CameraProvider(Camera? camera = null) : Provider<CameraComponent>
{
    protected override void Initialize() => Data.camera = camera ?? Owner.Get<Camera>();
}

public struct MainCameraMarker;

public sealed class MainCameraMarkerProvider : Provider<MainCameraMarker>;

public static class MainCamera
{
    private static readonly RunLocal<Camera?> _MainCamera = new();

    /// <summary>While no camera is marked as the main one, this is whichever the world is drawn through.</summary>
    public static Camera Get
    {
        get
        {
            ref var cached = ref _MainCamera.Value;
            if (cached is null || cached.Owner.IsDestroyed) cached = FindMarked();
            return cached ?? Run.Current.Visuals.Camera ?? throw new InvalidOperationException("The scene has no camera.");
        }
    }

    private static Camera? FindMarked() =>
        Filter.Of<CameraComponent>().With<MainCameraMarker>().TryFirst(out var entity) ? entity.Get<CameraComponent>().camera : null;
}
