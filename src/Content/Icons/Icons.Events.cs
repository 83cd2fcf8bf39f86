namespace Ropewake.Content;

public static partial class Icons
{
    /// <summary>Rays to put behind a prize.</summary>
    public static Sprite Sunburst { get; } = new("sunburst");

    public static Sprite Garland { get; } = new("garland");
    public static Sprite LoveLetter { get; } = new("love-letter");
}
