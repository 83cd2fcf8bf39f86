using System.Text.Json.Serialization;

namespace Ropewake.Content.Data;

public enum SpeciesRole { Plain, Flees, Bites, Special, Rare, Minion, Boss, Quest, Event }

public enum BodyPlan { Shrimp, Round, Long, Ray, Shark, Crab, Jelly, Squid, Eel, Puffer, Turtle, Octopus, Skeleton, Whale, Angler, Star }

public enum Marking { None, Bands, Stripe, Spots, Mask, Patches }

/// <summary>Something that a species has beyond its body plan; most tell the player what it drops.</summary>
public enum Trait
{
    Claws, Veil, Sail, Spines, Sword, Hammer, Whiskers, Lantern, Crown, Roe, Sprout, Crystals, Snowflake, Logs, Key, Pearl, Bauble, Heart,
}

/// <summary>A kind of fish: what it is called, where it lives and how it looks.</summary>
/// <param name="Sea">From 1; 0 for an event's fish, which swims in all of them.</param>
/// <param name="Colors">The body's, the markings' and the fins'.</param>
/// <param name="Drops">The currency that it carries besides money.</param>
public sealed record Species(
    string Id,
    string Name,
    int Sea,
    SpeciesRole Role,
    float Length,
    BodyPlan Plan,
    Color[] Colors,
    Marking Marking = Marking.None,
    Trait[]? Traits = null,
    Currency.Type? Drops = null)
{
    private static readonly Lazy<Species[]> Table = new(() => Tables.Load<Species[]>(File));

    private Mesh? mesh;

    public static string File => "species.json";
    public static IReadOnlyList<Species> All => Table.Value;

    /// <summary>Centred on the origin, about <see cref="Length"/> long, and shared by every fish of the kind.</summary>
    [JsonIgnore]
    public Mesh Mesh => mesh ?? LazyInitializer.EnsureInitialized(ref mesh, BuildMesh);

    public bool IsFierce => Role is SpeciesRole.Bites or SpeciesRole.Minion or SpeciesRole.Boss;

    public static Species Named(string id) =>
        Array.Find(Table.Value, species => species.Id == id) ?? throw new ContentException(File, id, "there is no such species");

    public bool Has(Trait trait) => Traits is not null && Array.IndexOf(Traits, trait) >= 0;

    private Mesh BuildMesh() => new FishModel(this).Build();
}
