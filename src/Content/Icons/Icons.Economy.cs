namespace Ropewake.Content;

public static partial class Icons
{
    public static Sprite Shop { get; } = new("shop");
    public static Sprite BlackMarket { get; } = new("black-market");
    public static Sprite Stats { get; } = new("stats");
    public static Sprite Star { get; } = new("star");

    /// <summary>A hand that points to the right.</summary>
    public static Sprite Finger { get; } = new("finger");

    /// <summary>The arrow from what is to what will be.</summary>
    public static Sprite Gain { get; } = new("gain");

    public static Sprite Of(StatType stat) => new("stat-" + stat);

    public static Sprite Of(ItemType item) => new("item-" + item);

    /// <param name="field">The name of an attribute's or a medal's field.</param>
    public static Sprite OfAttribute(string field) => new("attribute-" + field);

    public static Sprite BoatAt(int evolution) => new("boat-" + evolution);
}
