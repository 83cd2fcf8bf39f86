namespace Ropewake.Content;

public static partial class Icons
{
    /// <summary>Frost ferns round the edge of the screen.</summary>
    public static Sprite Frost { get; } = new("frost");
}
