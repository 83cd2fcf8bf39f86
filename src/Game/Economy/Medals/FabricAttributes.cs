namespace Ropewake.Game.Economy;

/// <summary>Builds medal attributes into the list that was last started.</summary>
public static class FabricAttributes
{
    private static readonly RunLocal<List<Attribute>> Started = new(() => []);

    public static List<Attribute> currentList => Started.Value;

    /// <summary>Never paid: medal attributes rise only by drawing a medal.</summary>
    public static Price emptyCost(int level) => new() { [Currency.Type.SnowFlake] = 2f };

    public static void StartList(List<Attribute> inList) => Started.Value = inList;

    /// <param name="attr">Holds the icon to use, if any, and is replaced by the new attribute.</param>
    public static void CreateAttribute(
        ref Attribute attr, string name, string saveName, Attribute.GetValueDelegate valueFunc, int maxLevel, int minRequiredLvl)
    {
        var icon = attr.icon ?? Attributes.instance.defaultIcon;
        attr = new Attribute(name, saveName, valueFunc, emptyCost, maxLevel, minRequiredLvl) { icon = icon };
        currentList.Add(attr);
    }
}
