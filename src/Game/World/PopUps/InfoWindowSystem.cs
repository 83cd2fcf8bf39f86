namespace Ropewake.Game.World;

/// <summary>A block that tells of a caught fish for a while.</summary>
public struct CatchedInfoComponent
{
    public SceneObject transform;

    /// <summary>Seconds left.</summary>
    public float timer;

    /// <summary>Its parent is the whole block.</summary>
    public Image picture;

    public Label priceOut;
    public Label nameOut;
    public Label countOut;
}

public struct CatchedInfoWindowComponent
{
    public SceneObject infoBlocksParent;
}

public sealed class CatchedInfoProvider(CatchedInfoComponent block) : Provider<CatchedInfoComponent>(block);

public sealed class CatchedWindowProvider(CatchedInfoWindowComponent window) : Provider<CatchedInfoWindowComponent>(window);

/// <summary>Removes each initialised info block when its time is up.</summary>
public sealed class InfoWindowSystem : UpdateSystem
{
    private readonly Filter blocks = Filter.Of<CatchedInfoComponent>().With<InitializedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in blocks)
        {
            ref var block = ref entity.Get<CatchedInfoComponent>();
            if (block.timer > 0f) block.timer -= deltaTime;
            else block.picture.Owner.Parent?.Destroy();
        }
    }
}
