namespace Ropewake.Content;

public static partial class Icons
{
    /// <summary>White, to be tinted.</summary>
    public static Sprite Rays { get; } = new("rays");

    /// <inheritdoc cref="Rays"/>
    public static Sprite Glow { get; } = new("glow");

    /// <summary>A medal with room on its face for a picture.</summary>
    public static Sprite MedalBlank(string metal) => new("medal-blank-" + metal);
}
