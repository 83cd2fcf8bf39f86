namespace Ropewake.Game.Framework;

/// <summary>A place in the scene to collect texts for the translators. The game itself reads none of it.</summary>
public sealed class StringsFinder : Behaviour
{
    private static readonly RunLocal<StringsFinder?> Registered = new();

    public static StringsFinder? instanse => Registered.Value;

    public string fetchStringsToFile { get; init; } = "";
    public List<string> stringsInGame { get; } = [];

    protected override void OnCreate() => Registered.Value ??= this;
}
