/*
 * Bakes the temperatures anew and compares them with the stored map, then probes the stored map
 * for holes, then looks for spots of the seas without winter that lie inside the map's zone.
 * Problems yields its findings in that order and goes on after a mismatch, so a stale map can be
 * reported together with a hole in it.
 */
namespace Ropewake.Tools.Checks;

/// <summary>The stored temperature map is that of the seas as they are, and has no warm hole where a boat can go.</summary>
public sealed class TemperatureCheck : ContentCheck
{
    /// <summary>Degrees by which two machines may differ.</summary>
    private const float Tolerance = 0.5f;

    private const float WarmRadius = 45f;
    private const float ProbeSpacing = 5f;

    protected override IEnumerable<string> Problems(Harbour game)
    {
        var stored = TemperatureMap.Load();
        if (!Match(stored, BakeCommand.Bake(game))) yield return $"{TemperatureMap.File} no longer matches the seas: run ./dev bake";

        // The probes are made lazily, so the search ends at the first hole.
        foreach (var hole in Probes().Where(point => IsHole(stored, point)).Take(1))
            yield return $"{TemperatureMap.File}: the water at {hole} has no temperature";

        foreach (var spot in SeaMap.Seas.Where(sea => !sea.IsWinter).SelectMany(sea => sea.Spots))
            if (TemperatureMap.Zone.Contains(spot.Centre)) yield return $"sea-*.json, {spot.Id}: it lies in the winter zone";
    }

    /// <summary>
    /// Placement and scale must be equal exactly; only the cells get a tolerance.
    /// </summary>
    private static bool Match(TemperatureBaker stored, TemperatureBaker fresh) =>
        (stored.density, stored.scaleFactor, stored.surfacePosition, stored.surfaceScale)
        == (fresh.density, fresh.scaleFactor, fresh.surfacePosition, fresh.surfaceScale)
        && stored.temperatures.Zip(fresh.temperatures).All(cell => Math.Abs(cell.First - cell.Second) <= Tolerance);

    /// <summary>
    /// A reading above -1 counts only on water and more than 45 from the warm base.
    /// </summary>
    private static bool IsHole(TemperatureBaker map, Vector2 point) =>
        map.GetTemperature(point.AtHeight()) > -1f
        && Vector2.Distance(point, TemperatureMap.WarmBase.Position) > WarmRadius
        && SeaMap.Coast.Clearance(point) > 0f;

    private static IEnumerable<Vector2> Probes()
    {
        // A zone 52 wide gets ten columns, at offsets 0 to 45.
        var zone = TemperatureMap.Zone;
        return from x in Enumerable.Range(0, (int)(zone.Width / ProbeSpacing))
               from z in Enumerable.Range(0, (int)(zone.Height / ProbeSpacing))
               select zone.Min + new Vector2(x, z) * ProbeSpacing;
    }
}
