/*
 * Tests the places of each sea against the coast, which gives a positive clearance on water and a
 * negative one on land. Problems first looks for repeated ids, then takes each sea in turn with
 * its sites, spots, passages and locked zone. Each overload of Fault returns the first thing wrong
 * with its place, or null, so a second fault shows only once the first is gone. Every distance is
 * measured on the flat map.
 */
namespace Ropewake.Tools.Checks;

/// <summary>Everything on the map has the water that it needs, and no boat can slip round a gate.</summary>
public sealed class MapCheck : ContentCheck
{
    /// <summary>
    /// How far inland a landmark's centre must lie.
    /// </summary>
    private const float LandmarkFooting = 12f;
    /// <summary>
    /// The clearance that a revived boat needs.
    /// </summary>
    private const float BoatRoom = 9f;

    protected override IEnumerable<string> Problems(Harbour game) =>
    [
        .. RepeatedIds(),
        .. SeaMap.Seas.SelectMany((sea, index) => Problems(sea, index).Select(problem => $"sea-{sea.Number:00}.json, {problem}")),
    ];

    /// <summary>
    /// Each kind is counted on its own, so a site and a spot may share an id.
    /// </summary>
    private static IEnumerable<string> RepeatedIds() =>
        new[] { SeaMap.Sites.Select(site => site.Id), SeaMap.Spots.Select(spot => spot.Id), SeaMap.Passages.Select(passage => passage.Id) }
            .SelectMany(ids => ids.CountBy(id => id))
            .Where(id => id.Value > 1)
            .Select(id => $"sea-*.json, {id.Key}: the id is used {id.Value} times");

    private static IEnumerable<string> Problems(Sea sea, int index)
    {
        // The index starts at 0, so the sea at index 2 must have the number 3.
        if (sea.Number != index + 1) yield return "number: the seas are not numbered 1, 2, 3 and so on";
        if (!Landmarks.Has(sea.Landmark)) yield return $"landmark: there is no model {sea.Landmark}";
        foreach (var scatter in sea.Scatter.Where(scatter => !Props.Has(scatter.Prop) || scatter.Colors.Count == 0))
            yield return $"scatter: {scatter.Prop} has no model or no colour";
        foreach (var site in sea.Sites)
            if (Fault(sea, site) is { } fault) yield return $"{site.Id}: {fault}";
        foreach (var spot in sea.Spots)
            if (Fault(sea, spot) is { } fault) yield return $"{spot.Id}: {fault}";
        foreach (var passage in sea.Passages)
            if (Fault(passage) is { } fault) yield return $"{passage.Id}: {fault}";
        if (sea.Zone is { } zone && Fault(sea, zone) is { } zoneFault) yield return $"zone: {zoneFault}";
    }

    private static string? Fault(Sea sea, Site site)
    {
        var clearance = SeaMap.Coast.Clearance(site.Position);
        if (SeaMap.SeaAt(site.Position) != sea) return "it lies in another sea";
        // A landmark is the one kind that must stand on land, so it returns before the tests for
        // water: a clearance of -15 passes, -10 does not. It still counts as a neighbour for other
        // sites.
        if (site.Kind == SiteKind.Landmark) return clearance > -LandmarkFooting ? "it has too little land under it" : null;
        if (clearance < Site.Radius) return $"the shore is only {clearance:F0} away";
        // Revival puts the boat at an offset from the base, so that point needs water of its own,
        // beyond what the base has.
        if (site.Kind == SiteKind.Base && SeaMap.Coast.Clearance(site.Position + BoatHealthSystem.RevivalOffset.Flat()) < BoatRoom)
            return "a boat revived beside it would be aground";

        // Two sites, each a circle of Site.Radius, overlap when their centres are closer than two
        // radii.
        var neighbour = sea.Sites.FirstOrDefault(other =>
            other != site && Vector2.Distance(other.Position, site.Position) < 2f * Site.Radius);
        if (neighbour is not null) return $"it overlaps {neighbour.Id}";

        // The gate is taken as a circle of half the passage's width, and the passages of all seas
        // are tried.
        var gate = SeaMap.Passages.FirstOrDefault(passage =>
            Vector2.Distance(passage.Centre, site.Position) < passage.Width / 2f + Site.Radius);
        return gate is null ? null : $"it stands in the way of {gate.Id}";
    }

    private static string? Fault(Sea sea, Spot spot)
    {
        if (SeaMap.SeaAt(spot.Centre) != sea) return "it lies in another sea";
        // The whole circle must be on water, though only its centre is tested for the right sea.
        if (SeaMap.Coast.Clearance(spot.Centre) < spot.Radius) return "it reaches the shore";

        // The start site is passed over, so a spot may lie across it.
        var building = sea.Sites.FirstOrDefault(site =>
            site.Kind != SiteKind.Start && Vector2.Distance(site.Position, spot.Centre) < spot.Radius + Site.Radius);
        return building is null ? null : $"it overlaps {building.Id}";
    }

    private static string? Fault(Passage passage)
    {
        // Half the gate's span, to be laid off on both sides of the centre. Each end must touch or
        // enter land, or a boat could pass beside it.
        var end = passage.Across * passage.Span / 2f;
        if (SeaMap.Coast.Clearance(passage.Centre - end) > 0f || SeaMap.Coast.Clearance(passage.Centre + end) > 0f)
            return "its gate does not reach from shore to shore";

        // From the centre, half the length back must lie in the From sea and half the length
        // forward in the To sea. A passage whose direction is reversed therefore fails, even if it
        // joins the right two seas.
        var mouth = passage.Direction * passage.Length / 2f;
        var joins = SeaMap.SeaAt(passage.Centre - mouth).Number == passage.From
            && SeaMap.SeaAt(passage.Centre + mouth).Number == passage.To;
        return joins ? null : $"it does not lead from sea {passage.From} to sea {passage.To}";
    }

    // A boat that sailed into a locked zone from outside could never sail back.
    private static string? Fault(Sea sea, LevelZone zone)
    {
        // The zone must hold every basin point of the seas before its own. For sea 3 these are the
        // first two seas; for sea 1 there are none, so it passes.
        var outside = SeaMap.Seas.Take(sea.Number - 1).FirstOrDefault(earlier =>
            earlier.Basins.SelectMany(basin => basin).Any(point => Vector2.Distance(point, zone.Centre) > zone.Radius));
        return outside is null ? null : $"it cuts off some of {outside}";
    }
}
