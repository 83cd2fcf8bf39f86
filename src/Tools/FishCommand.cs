/*
 * Prints a table per sea: a heading, a line for each species row and the yield of a minute.
 * Command picks the seas and Show works out the numbers from the schools, whose Fish already
 * carries the recipe's results.
 */
using System.CommandLine;

namespace Ropewake.Tools;

/// <summary>Shows what the fish recipe makes of the tables.</summary>
public static class FishCommand
{
    public static Command Command()
    {
        var seas = new Argument<int[]>("sea") { Description = "The seas to show; by default all.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("fish", "Shows the numbers of every sea's fish, and the most that each sea yields.") { seas };
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(seas) ?? [];
            // The filter runs over the seas, so they keep the map's order, a number given twice
            // shows its sea once, and an unknown number shows nothing.
            foreach (var sea in SeaMap.Seas.Where(sea => wanted.Length == 0 || wanted.Contains(sea.Number))) Show(sea);
        });
        return command;
    }

    private static void Show(Sea sea)
    {
        var schools = School.All.Where(school => school.Sea == sea).ToList();
        Console.WriteLine($"{sea.Number} {sea.Name}: {schools.Count} schools, {schools.Sum(school => school.Row.Count)} fish");
        Console.WriteLine($"  {"species",-16}{"level",6}{"fish",6}{"health",13}{"size",6}{"exp",10}{"bite",6}  cost");
        // Schools that share a table row become one line, which takes its level and fish from the
        // first of them.
        foreach (var like in schools.GroupBy(school => school.Row).OrderBy(like => like.First().Level))
        {
            // The row's count is per school: a row of 6 fish used by 3 schools gives 18.
            var (school, count) = (like.First(), like.Key.Count * like.Count());
            var fish = school.Fish;
            var numbers = $"{fish.health,13:N0}{fish.size,6}{fish.exp,10:N0}{fish.damage,6}";
            Console.WriteLine($"  {fish.fishName,-16}{school.Level,6}{count,6}{numbers}  {List(fish.cost)}");
        }

        // Adds up costs of the same type across schools: 3 and 4.5 of one type become 7.5.
        var yield = schools.SelectMany(school => school.YieldPerMinute())
            .GroupBy(cost => cost.type, (type, costs) => new Cost(type, costs.Sum(cost => cost.value)));
        Console.WriteLine($"  a minute at most: {schools.Sum(school => school.Fish.exp * school.FishPerMinute):N0} exp, {List(yield)}\n");
    }

    private static string List(IEnumerable<Cost> costs) => string.Join(", ", costs.Select(cost => $"{cost.value:#,0.##} {cost.type}"));
}
