/*
 * Builds each campfire's power attribute at the start, then in each frame derives its warm radius
 * from that power and measures its distance to the boat. The upgrade row is pointed at a fire
 * whose hearth the boat is at, or failing that at one that merely warms it. TemperatureSystem
 * reads the same power and radius to warm the air.
 */
namespace Ropewake.Game.World;

/// <summary>Gives campfires their power and their warm areas, and has the upgrade row show the one that warms the boat.</summary>
public sealed class CampfireSystem(Sprite icon) : UpdateSystem
{
    /// <summary>How near a boat comes to feed a fire.</summary>
    public const float HearthRadius = 30f;

    private const float RadiusPerDegree = 2f;
    private const int SurchargeFrom = 30;

    private readonly Filter campfireFilter = Filter.Of<CampfireComponent>().With<TransformComponent>();
    private readonly Filter campUpgradeFilter = Filter.Of<UIShopItemComponent>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>();

    public override void OnInitialize()
    {
        foreach (var entity in campfireFilter)
        {
            ref var campfire = ref entity.Get<CampfireComponent>();
            campfire.power = Power(campfire);
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var boatEntity)) return;

        var boat = boatEntity.Get<BoatComponent>().transform.Position;
        Attribute? warming = null, alongside = null;
        foreach (var entity in campfireFilter)
        {
            ref var campfire = ref entity.Get<CampfireComponent>();
            // Must come before the distance tests, which would otherwise use the radius from
            // before an upgrade.
            Resize(ref campfire);
            var distance = Vector3.Distance(entity.Get<TransformComponent>().transform.Position, boat);
            // Where several areas overlap, the last fire in the filter's order wins.
            if (distance <= campfire.radius) warming = campfire.power;
            if (distance <= Math.Min(campfire.radius, HearthRadius)) alongside = campfire.power;
        }

        // A great fire warms its neighbours' hearths too, and must not take the wood that is brought to them.
        if ((alongside ?? warming) is not { } shown || !campUpgradeFilter.TryFirst(out var rowEntity)) return;
        var row = rowEntity.Get<UIShopItemComponent>().value1;
        // Init runs only when another fire's attribute is to be shown, not in every frame.
        if (row.stat != shown) row.Init(shown);
    }

    private static void Resize(ref CampfireComponent campfire)
    {
        var radius = RadiusPerDegree * campfire.power.value;
        // Power 10 gives a radius of 20. The ring is scaled only when the radius has changed.
        if (radius != campfire.radius) campfire.filedUI.LocalScale = new Vector3(campfire.radius = radius);
    }

    /// <summary>
    /// Halving drops the remainder, so levels 30 and 31 share a base of 20. With factor 4, level 31
    /// costs 20 * 4 + 5 = 85.
    /// </summary>
    private static Price PriceAt(int level, int factor) =>
        new() { [Currency.Type.BrushWood] = (level / 2 + 5) * factor + Math.Max(level - SurchargeFrom, 0) * 5 };

    private Attribute Power(in CampfireComponent campfire)
    {
        var (factor, levels) = campfire.lvlLocation switch { 11 => (4, 60), 12 => (15, 50), 13 => (60, 50), _ => (1, 40) };
        return new Attribute("Power", campfire.nameCampFire + "_Power", level => level + 10, level => PriceAt(level, factor), levels)
        {
            description = "The surrounding temperature is increased by",
            postfix = "°C",
            icon = icon,
        };
    }
}
