namespace Ropewake.Game.World;

/// <summary>Gives systems the place of an entity that has no other record of it.</summary>
public record struct TransformComponent(SceneObject transform);

public sealed class TransformProvider : Provider<TransformComponent>
{
    protected override void OnCreate() => Data.transform = Owner;
}

public record struct NavMeshRefComponent(NavigationSurface surface);

public sealed class NavMeshRefProvider(NavigationSurface surface) : Provider<NavMeshRefComponent>(new(surface));

public sealed class RebakeNavMesh(NavigationSurface surface) : Behaviour
{
    public void Bake() => surface.Rebuild();
}
