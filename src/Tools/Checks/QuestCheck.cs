/*
 * Follows each quest from its giver to its goals, and each quest key back to the book. Problems
 * stops at once if there is not exactly one main quest; otherwise it joins the faults of each
 * quest, the unknown keys from KeysInUse, repeated triggers and flyers whose way crosses land.
 * ProblemsOf relies on CanBeMet for the goals and on LeadsTo for the directions in the
 * description. The scene is searched as it stands in a freshly started game.
 */
namespace Ropewake.Tools.Checks;

/// <summary>Every quest can be found, read and finished, and whatever names a quest names one of the book.</summary>
public sealed class QuestCheck : ContentCheck
{
    /// <summary>
    /// Clockwise from north in steps of 45 degrees; LeadsTo computes indices into this order.
    /// </summary>
    private static readonly string[] Compass = ["north", "north-east", "east", "south-east", "south", "south-west", "west", "north-west"];

    protected override IEnumerable<string> Problems(Harbour game)
    {
        var (book, scene) = (game.Assets.Quests.Book, game.Run.Scene.Root);
        if (book.Quests.Count(quest => quest.IsMainQuest) != 1) return [$"{QuestEntry.File}: the book needs exactly one main quest"];

        return
        [
            .. book.Quests.SelectMany(quest => ProblemsOf(quest, book, scene)
                .Select(problem => $"{QuestEntry.File}, {quest.QuestKey}: {problem}")),
            .. from use in KeysInUse(scene)
            where book.GetQuestsDataByKey(use.Key) is null
            select $"{use.User}: there is no quest '{use.Key}'",
            .. from twins in scene.FindAll<QuestTrigger>().GroupBy(trigger => trigger.guid)
            where twins.Count() > 1
            select $"two triggers are both {twins.Key}",
            .. from school in School.All
            where school.Row.FlyerTarget is { } site && CrossesLand(school.Spot.Centre, SeaMap.Site(site).Position)
            select $"{School.File}, {school.Name}: its flyers would walk through land",
        ];
    }

    /// <summary>
    /// Each key comes with a name for its user, which opens the problem if the book lacks the key.
    /// </summary>
    private static IEnumerable<(string User, string Key)> KeysInUse(SceneObject scene) =>
    [
        .. GateTable.Shipped.QuestGates.Select(gate => ($"{GateTable.File}, {gate.Passage}", gate.QuestKey)),
        .. FishRecipe.All.Where(fish => fish.Quest is not null).Select(fish => ($"{FishRecipe.File}, {fish.Species}", fish.Quest!.Key)),
        .. scene.FindAll<QuesterProvider>().Select(giver => ($"{giver}", giver.Data.questKey)),
        .. scene.FindAll<QuestUnitProvider>().Select(unit => ($"{unit}", unit.Data.questKey)),
        .. scene.FindAll<QuestObjectProvider>().Select(thing => ($"{thing}", thing.Data.questKey)),
        .. scene.FindAll<QuestTrigger>().Select(trigger => ($"{trigger}", trigger.questKey)),
    ];

    private static IEnumerable<string> ProblemsOf(Quest quest, QuestsData book, SceneObject scene)
    {
        var (key, actors) = (quest.QuestKey, scene.FindAll<QuestUnitProvider>().FindAll(unit => unit.Data.questKey == quest.QuestKey));
        // A key leads to one quest only, so when two share it, the one that the lookup does not
        // return is reported.
        if (book.GetQuestsDataByKey(key) != quest) yield return "it is listed twice";
        if (scene.FindAll<QuesterProvider>().Count(giver => giver.Data.questKey == key) != 1) yield return "it needs exactly one giver";
        if (quest.ResourceGoals.Count == 0) yield return "it asks for nothing";
        if (quest.IsMainQuest && actors.Count == 0) yield return "its finish stops the catching, and no actor starts it again";

        // A goal can be met by a school whose fish drop that currency for this quest, unless the
        // school is keyed to another quest; the amount dropped need only be above 0. Failing that,
        // the rewards of the other quests must add up to it: 4 and 6 meet a goal of 10.
        foreach (var goal in quest.ResourceGoals.Where(goal => !CanBeMet(goal, quest, book)))
            yield return $"there is no way to get {goal.value} of {goal.type}";

        string?[] texts =
        [
            QuestEntry.Of(key).GiverName, quest.Title, quest.Description, quest.FullDescription, quest.RewardDescription,
            .. actors.Select(actor => actor.Data.message),
        ];
        // Text that comes back unchanged counts as having no row. Absent texts are skipped.
        foreach (var text in texts.Where(text => text is not null && Translator.Translate(text) == text))
            yield return $"{ShellPrefabs.QuestTexts} has no row '{text}'";

        // Only a quest with a school keyed to it has directions to check, so this test must stay
        // last.
        if (School.All.FirstOrDefault(school => school.Row.QuestKey == key) is not { } grounds) yield break;
        if (!LeadsTo(Translator.Translate(quest.Description), grounds.Spot.Centre, QuestEntry.Of(key).Site.Position))
            yield return "its directions do not lead from the base to its school and to its giver";
    }

    /// <summary>Goes by the English text, which may name either of the two points of the compass next to the true bearing.</summary>
    private static bool LeadsTo(string directions, Vector2 school, Vector2 giver)
    {
        var sea = SeaMap.SeaAt(school);
        // The school's bearing may stand anywhere in the text, but the giver's must end it. The
        // comma before the bearing keeps "east" from matching within "north-east".
        return Bearings(school).Any(way => directions.Contains($"sea {sea.Number}, {way} of the base")) &&
            Bearings(giver).Any(way => directions.EndsWith($", {way} of the base.", StringComparison.Ordinal));

        IEnumerable<string> Bearings(Vector2 place)
        {
            var way = place - sea.Base.Position;
            // With X before Y, the angle runs clockwise from north, and it is negative to the
            // west. Floor, unlike a plain cast, rounds those down, and adding 8 keeps the index
            // positive: (-1, 3) gives -0.41, then -1, then 7.
            var before = (int)MathF.Floor(MathF.Atan2(way.X, way.Y) / MathF.Tau * Compass.Length) + Compass.Length;
            // The points on either side of the bearing: 7 gives north-west and, wrapping round,
            // north. A place at (3, 1) gives 9 and so north-east and east.
            return [Compass[before % Compass.Length], Compass[(before + 1) % Compass.Length]];
        }
    }

    // That each drop is among its quest's goals is the fish check's to say.
    private static bool CanBeMet(Cost goal, Quest quest, QuestsData book) =>
        School.All.Any(school => school.Fish.questCost is { cost.value: > 0f } drop && drop.cost.type == goal.type &&
            drop.questKey == quest.QuestKey && (school.Row.QuestKey ?? quest.QuestKey) == quest.QuestKey) ||
        book.Quests.Where(other => other != quest).SelectMany(other => other.ResourceRewards)
            .Where(reward => reward.type == goal.type).Sum(reward => reward.value) >= goal.value;

    /// <summary>
    /// Tests 100 points, from the start to 99 hundredths of the way, so on a line of 200 they are 2
    /// apart. A point on the shoreline counts as land.
    /// </summary>
    private static bool CrossesLand(Vector2 from, Vector2 to) =>
        Enumerable.Range(0, 100).Any(step => SeaMap.Coast.Clearance(Vector2.Lerp(from, to, step / 100f)) <= 0f);
}
