namespace Ropewake.Game.World;

/// <summary>Joins the weaknesses bought at the shrine to the bone boss that they weaken.</summary>
public sealed class WeaknessesChannel
{
    /// <summary>The boss's health and damage when it was linked, before any weakness.</summary>
    public float initHealth, initDamage;

    public Entity? fishEntity;

    /// <summary>The row of the health weakness, then that of the damage weakness.</summary>
    public List<UIShopItem> weaknesses = [];

    public void InitStats(List<UIShopItem> rows) => weaknesses = rows;

    public void InitFish(Entity entity)
    {
        Log.Warning($"fishEntity = {entity.Id}");
        fishEntity = entity;
        ref var fish = ref entity.Get<FishComponent>();
        (initHealth, initDamage) = (fish.health, fish.damage);
        RefreshWeaknesses();
    }

    public void RefreshWeaknesses()
    {
        if (fishEntity is null || !fishEntity.Has<FishComponent>()) return;

        ref var fish = ref fishEntity.Get<FishComponent>();
        fish.health = fish.currentHealth = MathF.Truncate(initHealth * ShareLeft(weaknesses[0]));
        fish.damage = initDamage * ShareLeft(weaknesses[1]);
    }

    public void ResetWeaknesses()
    {
        foreach (var row in weaknesses)
        {
            row.stat!.CurrentLevel = 0;
            row.stat.RefreshValue();
            row.Refresh();
        }
    }

    private static float ShareLeft(UIShopItem weakness) => 1f - 0.01f * weakness.stat!.value;
}
