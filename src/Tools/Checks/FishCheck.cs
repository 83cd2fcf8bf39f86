/*
 * Checks the fish at three levels, with one overload of ProblemsOf for each: a species against its
 * recipe row, a school against the coast and the quest book, and a sea against the least variety
 * that it must offer. Problems runs them over all species, schools and seas, and also looks the
 * other way for recipes whose species does not exist. Each overload yields bare problems, to which
 * Problems adds the file and the entry.
 */
namespace Ropewake.Tools.Checks;

/// <summary>Every species has its numbers, and every school lives on open water and is worth what the game can show and pay.</summary>
public sealed class FishCheck : ContentCheck
{
    /// <summary>
    /// Both minimums hold for each sea, not for the whole map.
    /// </summary>
    private const int FewestSchools = 15;
    private const int FewestSpecies = 4;

    protected override IEnumerable<string> Problems(Harbour game) =>
    [
        .. Species.All.SelectMany(species => ProblemsOf(species).Select(problem => $"{FishRecipe.File}, {species.Id}: {problem}")),
        .. FishRecipe.All.Select(recipe => recipe.Species).Except(Species.All.Select(species => species.Id))
            .Select(id => $"{FishRecipe.File}, {id}: there is no such species"),
        .. School.All.SelectMany(school => ProblemsOf(school).Select(problem => $"{School.File}, {school.Name}: {problem}")),
        .. SeaMap.Seas.SelectMany(sea => ProblemsOf(sea).Select(problem => $"{School.File}, {sea}: {problem}")),
    ];

    private static IEnumerable<string> ProblemsOf(Species species)
    {
        if (FishRecipe.All.Where(recipe => recipe.Species == species.Id).ToList() is not [var recipe])
        {
            yield return "it needs exactly one row";
            // With no row, or several, there is no single recipe for the tests below to read.
            yield break;
        }

        // True when just one of the two is given. A species with neither a currency nor an amount
        // passes.
        if (species.Drops is null != (recipe.Drop == 0)) yield return "a drop needs both a currency and an amount";
        // Species for quests and events are exempt, so they may be without a school.
        if (species.Role is not (SpeciesRole.Quest or SpeciesRole.Event) && School.All.All(school => school.Species != species))
            yield return "it swims nowhere";
    }

    private static IEnumerable<string> ProblemsOf(School school)
    {
        var (row, fish) = (school.Row, school.Fish);
        // The count includes the school itself, so 1 is the normal result.
        if (School.All.Count(other => other.Guid == school.Guid) > 1) yield return "it is listed twice";
        if (row.Count < 1 || row.Seconds < 1) yield return "it needs a fish and a second at least";
        if (fish.cost.Length > FishComponent.MostCosts) yield return "a health bar cannot show all its costs";
        if (Array.Exists(fish.cost, cost => cost.value <= 0f)) yield return "one of its costs is nothing";

        var reach = school.PatrolArea;
        // The corners of the square around the spot's centre: a reach of 5 around (20, 30) tests
        // the points from (15, 25) to (25, 35).
        Vector2[] corners = [new(-reach, -reach), new(-reach, reach), new(reach, -reach), new(reach, reach)];
        // Clearance is positive on water, so a corner exactly on the shoreline fails too.
        if (corners.Any(corner => SeaMap.Coast.Clearance(school.Spot.Centre + corner) <= 0f)) yield return "its fish would swim ashore";

        var book = QuestsData.Instance;
        // A school without a quest key passes.
        if (row.QuestKey is { } key && book.GetQuestsDataByKey(key) is null) yield return $"there is no quest '{key}'";
        // Applies only to a quest cost that names its quest. A quest that is missing from the book
        // gives null, just as one without such a goal does, so both are reported here.
        if (fish.questCost is { questKey: { } served } drop && book.GetQuestsDataByKey(served)?.GoalFor(drop.cost.type) is null)
            yield return $"no quest '{served}' asks for {drop.cost.type}";
    }

    private static IEnumerable<string> ProblemsOf(Sea sea)
    {
        var schools = School.All.Where(school => school.Sea == sea).ToList();
        if (schools.Count < FewestSchools) yield return $"it has fewer than {FewestSchools} schools";
        // Species are counted by their id, so several schools of one species count once.
        if (schools.DistinctBy(school => school.Species.Id).Count() < FewestSpecies)
            yield return $"it has fewer than {FewestSpecies} species";

        // Spots for quests and events may stay empty; all others need a school.
        var everyday = sea.Spots.Where(spot => spot.Kind is not (SpotKind.Quest or SpotKind.Event));
        foreach (var spot in everyday.Except(schools.Select(school => school.Spot))) yield return $"nothing lives at {spot.Id}";
    }
}
