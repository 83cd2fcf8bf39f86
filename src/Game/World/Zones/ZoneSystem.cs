namespace Ropewake.Game.World;

/// <summary>Keeps the boat inside the zones that its level has not opened.</summary>
public sealed class ZoneSystem(GlobalVariable<int> boatCurrentLevel) : UpdateSystem
{
    private readonly Filter zoneFilter = Filter.Of<ZoneComponent>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var boatEntity)) return;

        ref var boat = ref boatEntity.Get<BoatComponent>();
        foreach (var entity in zoneFilter)
        {
            ref var zone = ref entity.Get<ZoneComponent>();
            var locked = zone.requiredLevel > boatCurrentLevel.Value;
            zone.transform.Children[0].SetActive(locked);

            // Only the bow counts, so the boat can always turn back inwards.
            if (locked && Holds(zone, boat.transform) && !Holds(zone, boat.forwardPoint)) boat.rb.Velocity = Vector3.Zero;
        }
    }

    private static bool Holds(in ZoneComponent zone, SceneObject point) =>
        Vector3.Distance(point.Position, zone.transform.Position) <= zone.radius;
}
