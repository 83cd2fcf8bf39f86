namespace Ropewake.Content.Seas;

public enum SiteKind
{
    Start,
    Base,
    Bank,
    Mine,
    Exchanger,
    CrystalShop,
    BlackMarket,
    GreenMarket,
    BotShop,
    MedalShop,
    WinterShop,
    Elder,
    Giver,
    Shrine,
    Campfire,
    EventObject,
    Ship,

    /// <summary>The only kind that stands on land.</summary>
    Landmark,
}

/// <summary>A place kept free for a building, which brings its own islet or pier.</summary>
/// <param name="Id">Unique on the map; a mine's site bears the mine's name.</param>
/// <param name="Heading">Where its front looks, in degrees clockwise from +z.</param>
public sealed record Site(string Id, SiteKind Kind, Vector2 Position, float Heading)
{
    /// <summary>The open water that every site has around it.</summary>
    public const float Radius = 14f;

    /// <summary>The point so far in front of the site.</summary>
    public Vector2 Ahead(float distance) => Position + Vector3.UnitZ.Rotated(Rotations.Yaw(Heading)).Flat() * distance;
}
