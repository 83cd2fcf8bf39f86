namespace Ropewake.Content.Seas;

/// <summary>The belts of ground, from the open sea inland.</summary>
public enum Ground
{
    /// <summary>Afloat on open water. The boat sails through these, so they should be small and few.</summary>
    Afloat,

    /// <summary>On the shelf along the shore and on shoals, under water.</summary>
    Seabed,

    /// <summary>Afloat along the shore.</summary>
    Margin,

    /// <summary>Standing in the foam.</summary>
    Surf,

    Beach,
    Meadow,
    Upland,
}

/// <summary>A prop strewn over one belt of a sea's ground.</summary>
/// <param name="Share">The part of the belt's cells that bear one, on average; it gathers in clumps.</param>
/// <param name="Colors">Each prop takes one of these.</param>
public sealed record Scatter(string Prop, Ground On, float Share, IReadOnlyList<Color> Colors, float Size = 1f,
    Shading Shading = Shading.Lit);
