namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>Where the boat is, campfires included.</summary>
    public float Temperature => Filter.Of<UpdateTemperatureRequest>().First.Get<UpdateTemperatureRequest>().temperature;

    /// <summary>From 0, warm, to 1, frozen through.</summary>
    public float Frozen => Assets.Boat.ColdDamage.Value / Cold.Capacity;

    /// <summary>The quest whose end is the game's.</summary>
    public Quest LastQuest => Assets.Quests.Book.Quests.Single(quest => quest.winterResist);

    /// <summary>The upgrade of the campfire on a site.</summary>
    public Attribute Campfire(string site) => Filter.Of<CampfireComponent>().ToList()
        .Select(fire => fire.Get<CampfireComponent>()).Single(fire => fire.nameCampFire == site).power;
}
