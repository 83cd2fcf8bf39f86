/*
 * Builds the sea's answers to quests: a beacon on each school that has a quest key, a garden and a
 * row of harbour lamps. The objects are made up front, and components tied to a quest key or a
 * trigger id are given what to switch. Garden and lamps share one pattern: places afloat around a
 * spot, one set of props for before and one for after, and a circular trigger for the boat.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>What changes in the seas as the quests go on.</summary>
public static class QuestScenery
{
    /// <summary>
    /// Ties the trigger in the water to the component that swaps thorns for blossoms; both must
    /// carry the same text.
    /// </summary>
    private const string GardenTrigger = "6b1f0c52-93d4-4e7a-8c21-5a7e0d94b3f6";
    private const string GardenGroup = "e40a7d18-2c6b-4f95-b3d0-81f5c2a96e47";
    private const string LampsTrigger = "2d85e9a3-71f0-4b6c-9e48-c03b6f1d7a25";

    /// <summary>
    /// Only schools with a quest key get a beacon, which is what lets Beacon treat the key as
    /// present.
    /// </summary>
    public static SceneObject Create(Kit ui) => new SceneObject("Quest scenery")
        .With([.. School.All.Where(school => school.Row.QuestKey is not null).Select(school => Beacon(ui, school))])
        .With(Garden("Quest_6", SeaMap.Spot("quest-cove-1"), SeaMap.Spot("quest-cove-2")), HarbourLamps("Quest_9", SeaMap.Site("base-6")));

    /// <summary>Rings a quest's school in gold while the quest runs.</summary>
    private static SceneObject Beacon(Kit ui, School school)
    {
        // The ring lies 4 units outside the school, while the sparkles keep to the school's own
        // radius.
        var (radius, sparkles) = (school.Spot.Radius + 4f, QuestEffects.Sparkles(school.Spot.Radius, Palette.Gold));
        var sign = ui.Sign(ui.Bubble(ui.Icon(Currencies.Icon(school.Fish.questCost.cost.type), 40f))).At(new Vector3(0f, 2f, radius));
        var marks = new SceneObject("Marks").With(Rings.Area(radius, Palette.Gold), sign);
        // The sparkles sit on the beacon itself, not under the marks, so they are listed as a
        // behaviour to be switched along with that root.
        return new SceneObject($"Beacon of {school.Row.QuestKey}").At(school.Spot.Centre.AtHeight()).With(marks).With(
            sparkles,
            new QuestObjectProvider(new QuestObjectComponent
            {
                root = marks,
                behaviours = [sparkles],
                questKey = school.Row.QuestKey!,
                disableOnStart = true,
                activateOnStartQuest = true,
                deactivateOnFinishQuest = true,
            }));
    }

    /// <summary>The gardener's cove, whose thorns turn to blossom when the boat first comes in.</summary>
    private static SceneObject Garden(string questKey, params Spot[] beds)
    {
        // Each bed offers seven points, less those too near land, so two beds give at most
        // fourteen plants. Thorns and blossoms use the same list and so replace each other
        // exactly.
        Vector3[] places = [.. beds.SelectMany(bed => QuestProps.Afloat(bed.Centre, bed.Radius + 3f, 7))];
        // Midway between the first and last bed, so at least one bed is needed; with a single bed
        // it is that bed's centre.
        var centre = (beds[0].Centre + beds[^1].Centre).AtHeight() / 2f;
        var thorns = new SceneObject("Thorns").With([.. places.Select(place => QuestProps.Prop(QuestProps.Thorns, place))]);
        var blossoms = new SceneObject("Blossoms").With([.. places.Select(Blossom)]);
        var pollen = QuestEffects.Sparkles(40f, Palette.Pink, rate: 14f);

        return new SceneObject("Garden")
            .With(thorns, blossoms, new SceneObject("Pollen").At(centre).With(pollen))
            .With(Trigger(centre, 30f, new TriggerDisabler(GardenTrigger, questKey)))
            .With(new DisabledByTriggerProvider(new DisabledByTriggerComponent
            {
                guid = GardenGroup,
                triggerGuid = GardenTrigger,
                enableGameObjects = [blossoms],
                disableGameObjects = [thorns],
                enableBehaviours = [pollen],
            }));

        // Flowers start at scale 0 and open 0.1 seconds apart: the one with index 5 waits half a
        // second. The index runs on across the beds.
        static SceneObject Blossom(Vector3 place, int index) => QuestProps.Prop(QuestProps.Blossom, place, scale: 0f)
            .With(new TweenAnimation(flower => flower.ScaleTo(1f, 0.8f).Eased(Ease.OutBack).Delayed(0.1f * index), playsAtOnce: true));
    }

    /// <summary>The lamplighter's buoys, which a flame lights one by one when the boat next comes into harbour.</summary>
    private static SceneObject HarbourLamps(string questKey, Site harbour)
    {
        Vector3[] places = [.. QuestProps.Afloat(harbour.Position, 38f, 10)];
        SceneObject[] lights = [.. places.Select(place => QuestProps.Prop(QuestProps.LampLight, place).Named("Light").Inactive())];
        var flame = new SceneObject("Flame").With(QuestEffects.Sparkles(1f, Palette.Lamp, rate: 70f), new QuestGameObjectToggle());
        // The flame sets out from the lamp before, so lamp 3 is reached from place 2. The first
        // has none before it and starts from its own place.
        Timeline[] timelines = [.. lights.Select((light, i) => Lighting(flame, places[Math.Max(i - 1, 0)], light))];
        // Only the last timeline puts the flame out, a second after its lamp is lit. This needs at
        // least one lamp afloat.
        timelines[^1].Cue(timelines[^1].Duration + 1f, () => flame.SetActive(false));

        return new SceneObject("Harbour lamps").With(timelines)
            .With([flame, .. lights, .. places.Select(place => QuestProps.Prop(QuestProps.LampBuoy, place))])
            .With(Trigger(harbour.Position.AtHeight(), 34f,
                new TimelineTrigger(LampsTrigger, questKey, timelines) { enableObjectRoot = lights }));
    }

    /// <summary>
    /// The flame takes 0.3 seconds, at height 5 at both ends and 10 halfway. The light is switched
    /// on as it arrives and grows to full size in the next 0.2.
    /// </summary>
    private static Timeline Lighting(SceneObject flame, Vector3 from, SceneObject light) => new Timeline()
        .Cue(0f, () => flame.SetActive(true))
        .Span(0f, 0.3f, t => flame.Position = Vector3.Lerp(from, light.Position, t).WithY(5f + 5f * MathF.Sin(t * MathF.PI)))
        .Cue(0.3f, () => light.SetActive(true))
        .Span(0.3f, 0.2f, t => light.LocalScale = new Vector3(t), Ease.OutBack);

    private static SceneObject Trigger(Vector3 centre, float radius, QuestTrigger trigger) =>
        new SceneObject("Trigger").At(centre).With(new CircleCollider(radius) { IsTrigger = true }, trigger);
}
