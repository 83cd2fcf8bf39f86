/*
 * Finds the temperature at the boat from the baked grid and the campfires, smooths it, and turns
 * it into a rate of cold that is added to the boat's store. Outside the winter zone a fixed mild
 * temperature and an extra thaw apply instead. The unsmoothed temperature goes out on a single
 * request entity, made once and then overwritten, which the thermometer and the frost visuals look
 * for.
 */
namespace Ropewake.Game.World;

/// <param name="temperature">Where the boat is in this frame, unsmoothed.</param>
public record struct UpdateTemperatureRequest(float temperature);

/// <summary>Takes the temperature where the boat is, and lets cold gather in it or drain away.</summary>
public sealed class TemperatureSystem(TemperatureBaker temperatureBaker) : UpdateSystem
{
    private const float SummerTemperature = 25f;
    private const float SummerThaw = 10f;
    private const float KeptEachSummerSecond = 0.998f;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<ActiveMarker>().With<InitializedMarker>();
    private readonly Filter campfireFilter = Filter.Of<CampfireComponent>().With<TransformComponent>();
    private Entity? request;
    private float softTemp;

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var entity)) return;

        ref var boat = ref entity.Get<BoatComponent>();
        var temperature = boat.inWinterZone ? TemperatureAt(boat.transform.Position) : SummerTemperature;
        softTemp = Cold.Smoothed(softTemp, temperature, deltaTime);
        // Set before ColdAfter, which reads it from the boat.
        boat.currentColdDPS = Cold.NetRate(softTemp) - (boat.inWinterZone ? 0f : SummerThaw);
        boat.currentColdDamage.Value = boat.hasWinterResist.Value ? 0f : ColdAfter(boat, deltaTime);
        (request ??= World.Create()).Set(new UpdateTemperatureRequest(temperature));
    }

    private static float ColdAfter(in BoatComponent boat, float seconds)
    {
        // In summer the store also shrinks by a share: after 60 seconds about 0.89 of it is kept,
        // before the rate is applied.
        var kept = boat.currentColdDamage.Value * (boat.inWinterZone ? 1f : MathF.Pow(KeptEachSummerSecond, seconds));
        return Math.Clamp(kept + seconds * boat.currentColdDPS, 0f, Cold.Capacity);
    }

    /// <summary>
    /// Power 10 warms by about 11.3 at the fire and 4.9 at a distance of 20. The base turns
    /// negative beyond 4.125 times the power, so callers must stay within the radius, which
    /// CampfireSystem sets at twice the power.
    /// </summary>
    private static float Warmth(float power, float distance) => power * MathF.Pow(1.1f - 0.8f * distance / (3f * power), 1.25f);

    /// <summary>In the winter zone, campfires included.</summary>
    public float TemperatureAt(Vector3 position)
    {
        var temperature = temperatureBaker.GetTemperature(position);
        foreach (var entity in campfireFilter)
        {
            ref var campfire = ref entity.Get<CampfireComponent>();
            var distance = Vector3.Distance(entity.Get<TransformComponent>().transform.Position, position);
            // Fires add up where their areas overlap.
            if (distance < campfire.radius) temperature += Warmth(campfire.power.value, distance);
        }

        return temperature;
    }
}
