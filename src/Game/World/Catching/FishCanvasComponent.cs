namespace Ropewake.Game.World;

/// <summary>The screen canvas on which health bars and catch pop-ups are made.</summary>
public struct FishCanvasComponent
{
    public SceneObject transform;
    public Template expEffectPrefab;
    public Template questEffectPrefab;
    public Template healthBarPrefab;
}

public sealed class FishCanvasProvider(FishCanvasComponent canvas) : Provider<FishCanvasComponent>(canvas)
{
    protected override void OnCreate() => Data.transform ??= Owner;
}

internal static class FishOverlays
{
    /// <summary>Puts an element of a screen canvas over a point of the world.</summary>
    public static void PlaceOver(this SceneObject overlay, Vector3 point, float height) =>
        overlay.Position = MainCamera.Get.WorldToScreen(point + Vector3.UnitY * height) with { Z = 0f };
}
