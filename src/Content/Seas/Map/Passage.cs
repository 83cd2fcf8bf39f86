namespace Ropewake.Content.Seas;

public enum GateKind
{
    StartWall,

    /// <summary>Opens at the level of the sea that it leads to.</summary>
    Level,

    /// <summary>Opens for a while each time it is paid.</summary>
    Toll,

    Quest,

    /// <summary>Bought once, and open for good.</summary>
    ShortCut,

    /// <summary>Opened with the octopus's key.</summary>
    KeyCove,

    WinterBarrier,
}

/// <summary>A straight channel with a gate across its middle.</summary>
/// <param name="From">The number of the sea before it.</param>
/// <param name="To">The number of the sea behind it; the same as <paramref name="From"/> for a cove.</param>
/// <param name="Heading">The way through, in degrees clockwise from +z.</param>
/// <param name="Width">From shore to shore at the gate.</param>
public sealed record Passage(string Id, GateKind Kind, int From, int To, Vector2 Centre, float Heading, float Width, float Length)
{
    /// <summary>How far a gate reaches into each bank.</summary>
    private const float Footing = 3f;

    /// <summary>The length that a gate needs to leave no gap.</summary>
    public float Span => Width + 2f * Footing;

    public Vector2 Direction => Vector3.UnitZ.Rotated(Rotations.Yaw(Heading)).Flat();

    /// <summary>Along the gate, to the right of a boat that sails through.</summary>
    public Vector2 Across => Vector3.UnitX.Rotated(Rotations.Yaw(Heading)).Flat();
}
