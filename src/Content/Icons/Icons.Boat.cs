namespace Ropewake.Content;

public static partial class Icons
{
    /// <summary>Has room for a number.</summary>
    public static Sprite LevelBadge { get; } = new("level-badge");

    public static Sprite Hand { get; } = new("drag-hand");
    public static Sprite Wreck { get; } = new("wreck");

    /// <summary>White at the edges and clear in the middle, to be stretched over the screen.</summary>
    public static Sprite Vignette { get; } = new("vignette");
}
