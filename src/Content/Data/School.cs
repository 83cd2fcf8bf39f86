using System.Security.Cryptography;
using System.Text;

namespace Ropewake.Content.Data;

/// <summary>A row of the spawner table: like schools at some of the map's spots.</summary>
/// <param name="Count">The fish of a full school; it starts full.</param>
/// <param name="Seconds">From one new fish to the next.</param>
/// <param name="Level">In place of the species' own.</param>
/// <param name="Drop">In place of the species' own.</param>
/// <param name="Bubble">Whether a bubble counts down to the next fish.</param>
/// <param name="QuestKey">The school gets no more fish once that quest is ready to finish.</param>
/// <param name="FlyerTarget">The site of the map to which each catch sends a flyer.</param>
public sealed record SchoolRow(
    string Fish,
    int Count,
    int Seconds,
    IReadOnlyList<string> Spots,
    int? Level = null,
    int? Drop = null,
    bool Bubble = false,
    bool AlwaysMoving = false,
    string? QuestKey = null,
    string? FlyerTarget = null);

/// <summary>One spawner of the world, with the numbers of its fish worked out.</summary>
public sealed class School
{
    public const string File = "spawners.json";

    /// <summary>The share of a spot's radius that the fish patrol, so that the square's corners stay off the shore.</summary>
    private const float PatrolShare = 0.8f;

    private static readonly Lazy<School[]> Loaded = new(() =>
        [.. Tables.Load<SchoolRow[]>(File).SelectMany(row => row.Spots.Select(spot => new School(row, SeaMap.Spot(spot))))]);

    private readonly FishComponent fish;

    public School(SchoolRow row, Spot spot)
    {
        var recipe = FishRecipe.Of(row.Fish);
        (Row, Spot, Species) = (row, spot, Species.Named(row.Fish));
        Sea = SeaMap.Seas.First(sea => sea.Spots.Contains(spot));
        Level = row.Level ?? recipe.Level;
        LevelsAboveUsual = Level - recipe.Level;
        fish = (recipe with { Level = Level, Drop = row.Drop ?? recipe.Drop }).In(Sea);
        Guid = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(Name)).AsSpan(0, 16)).ToString();
    }

    public static IReadOnlyList<School> All => Loaded.Value;

    public SchoolRow Row { get; }
    public Spot Spot { get; }
    public Sea Sea { get; }
    public Species Species { get; }
    public int Level { get; }
    public int LevelsAboveUsual { get; }

    /// <summary>Its key in the save. It follows from the name, so the table can be reordered and retuned freely.</summary>
    public string Guid { get; }

    public string Name => $"{Row.Fish} at {Spot.Id}";
    public int PatrolArea => (int)(Spot.Radius * PatrolShare);
    public float FishPerMinute => 60f / Row.Seconds;
    public ref readonly FishComponent Fish => ref fish;

    public Cost[] YieldPerMinute() => Array.ConvertAll(fish.baseCost, cost => cost with { value = cost.value * FishPerMinute });
}
