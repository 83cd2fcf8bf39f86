namespace Ropewake.Content.Seas;

public enum SpotKind
{
    School,
    Rare,
    Quest,
    Event,
    TollCove,
    QuestCove,
    KeyCove,

    /// <summary>Outside the level zone's circle.</summary>
    BeyondZone,

    Octopus,
    Boss,
    Minions,
}

/// <summary>A disc of open water where fish can live.</summary>
/// <param name="Id">Unique on the map.</param>
/// <param name="Tier">From 0, by the way into the sea, to 3, at its far end.</param>
public sealed record Spot(string Id, SpotKind Kind, Vector2 Centre, float Radius, int Tier);
