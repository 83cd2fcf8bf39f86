namespace Ropewake.Game.World;

/// <param name="roots">One hull for each level of the boat's evolution.</param>
public record struct BoatLevelVisualComponent(SceneObject[] roots);

public sealed class BoatLevelVisualProvider : Provider<BoatLevelVisualComponent>
{
    /// <summary>Takes its object's children as the hulls.</summary>
    public void AutoFind() => Data.roots = [.. Owner.Children];
}

/// <summary>Shows the hull of the boat's evolution level, or the last hull for any level beyond it.</summary>
public sealed class BoatLevelVisualSystem : UpdateSystem
{
    private const int NoneYet = -1;

    private readonly Filter filter = Filter.Of<BoatLevelVisualComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in filter)
        {
            if (!entity.Has<BoatLevelVisualRuntimeComponent>()) entity.Set(new BoatLevelVisualRuntimeComponent(NoneYet));
            ref var shown = ref entity.Get<BoatLevelVisualRuntimeComponent>();
            var roots = entity.Get<BoatLevelVisualComponent>().roots;
            var level = Math.Min((int)Attributes.instance.boatEvolutionLvl.value, roots.Length - 1);
            if (level == shown.currentLevel) continue;

            shown.currentLevel = level;
            for (var i = 0; i < roots.Length; i++) roots[i].SetActive(i == level);
        }
    }

    public record struct BoatLevelVisualRuntimeComponent(int currentLevel);
}
