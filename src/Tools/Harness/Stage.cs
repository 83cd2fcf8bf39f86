namespace Ropewake.Tools.Harness;

/// <summary>A point of the campaign to start from.</summary>
/// <param name="Prepare">Brings a fresh game to that point; the game is then restarted from the save.</param>
public sealed record Stage(string Name, Action<Harbour>? Prepare = null)
{
    public static Stage Fresh { get; } = new("fresh");

    public static IReadOnlyList<Stage> All { get; } = [Fresh];
}
