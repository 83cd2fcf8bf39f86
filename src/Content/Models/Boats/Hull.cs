namespace Ropewake.Content.Models;

/// <summary>One stage of the player's boat. It floats at y = 0 and faces +z.</summary>
public sealed class Hull(float length, float beam, float deck, Func<Hull, Shape> build)
{
    public const int Berths = 20;

    private const int Rows = Berths / 2;

    /// <summary>Enough that no circle stands out far beyond the sides.</summary>
    private const int OutlineCircles = 5;

    // Each newcomer takes a row far from the others, so that a small crew looks spread out.
    private static readonly int[] RowOrder = [3, 5, 8, 1, 0, 9, 6, 7, 2, 4];

    private Mesh? mesh;
    private HullCircle[]? outline;

    public float Length => length;
    public float Beam => beam;

    /// <summary>The height of the deck above the water.</summary>
    public float Deck => deck;

    /// <summary>Where the tow ropes are tied.</summary>
    public Vector3 Stern => new(0f, deck, -length / 2f);

    /// <summary>Sails and flags sway.</summary>
    public Mesh Mesh => LazyInitializer.EnsureInitialized(ref mesh, () => build(this).Build());

    /// <summary>Circles along the keel that hold all of the boat that shows from above, its fittings and their sway too.</summary>
    public HullCircle[] Outline => LazyInitializer.EnsureInitialized(ref outline, () => CircleCover.Along(Mesh, OutlineCircles));

    /// <summary>Where the crew stand along the rails, in the order in which they are hired.</summary>
    public IReadOnlyList<Vector3> CrewPlaces { get; } = [.. Enumerable.Range(0, Berths).Select(i =>
    {
        var along = float.Lerp(-0.8f, 0.56f, RowOrder[i % Rows] / (Rows - 1f));
        var side = (i + i / Rows) % 2 == 0 ? 1f : -1f;
        return new Vector3(side * (Fullness(along) * beam / 2f - 0.95f), deck, along * length / 2f);
    })];

    /// <summary>The share of the beam that a hull has, from −1 at the stern to 1 at the bow.</summary>
    internal static float Fullness(float along) => along < 0f ? 1f - 0.24f * MathF.Pow(-along, 3f) : 1f - 0.97f * MathF.Pow(along, 2.8f);
}
