namespace Ropewake.Game.World;

public struct FishAnimationComponent
{
    /// <summary>The fish's model, which is hidden while the fish is out of view.</summary>
    public SceneObject animatedObject;

    public Animator? animator;
}

public sealed class FishAnimationProvider(FishAnimationComponent animation) : Provider<FishAnimationComponent>(animation)
{
    protected override void Initialize() => Data.animatedObject.SetActive(false);

    // A fish that comes back from a pool has to enter the view anew, or its model would stay hidden.
    protected override void Deinitialize() => Entity.Remove<FishAnimationSystem.FishAnimationRuntimeComponent>();
}
