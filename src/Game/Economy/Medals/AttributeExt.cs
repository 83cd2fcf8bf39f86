namespace Ropewake.Game.Economy;

/// <summary>A medal set's slot: its own attribute, and the sum of that attribute over all sets.</summary>
public sealed class AttributeExt
{
    private static readonly RunLocal<List<MedalAttributes>> Sets = new(() => []);

    private readonly List<Attribute> linkedAttrs = [];

    /// <summary>A blank, in no list, where the set's tier lacks this kind of medal.</summary>
    public Attribute attr = Attribute.Blank();

    public static List<MedalAttributes> medalLists => Sets.Value;

    public float getValue()
    {
        if (linkedAttrs.Count == 0) Link();
        var sum = 0f;
        foreach (var attribute in linkedAttrs) sum += attribute.value;
        return sum;
    }

    private void Link() =>
        linkedAttrs.AddRange(medalLists.SelectMany(set => set.listMedalAttributes).Where(other => other.name == attr.name));
}
