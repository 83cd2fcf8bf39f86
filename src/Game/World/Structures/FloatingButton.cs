namespace Ropewake.Game.World;

/// <summary>The kinds of building that have a floating button.</summary>
public enum Structures
{
    Base = 0,
    Bank = 1,
    Bots = 2,
    BlackMarket = 3,
    Mines = 4,
    Exchanger = 5,
    GreenMarket = 6,
    BossWeaknesses = 7,
    Campfire = 8,
    WinterShop = 9,
    MedalShop = 10,
    Quests = 11,
    CrystalShop = 50,
    ChristmasTree = 100,
    ValentineBuilding = 101,
}

/// <summary>The one button of a kind of building, which floats over whichever of them the boat is at.</summary>
/// <param name="offset">From the building's point on the screen.</param>
/// <param name="speed">The share of the way to its place that it covers in a second.</param>
public record struct FloatingButton(Structures structure, Vector3 offset, float speed);

public sealed class FloatingButtonProvider(FloatingButton data) : Provider<FloatingButton>(data);

/// <summary>A building's area, and the point of the world that its button floats over.</summary>
public record struct FloatingButtonTarget(Structures structure, SceneObject transform);

public sealed class FloatingButtonTargetProvider(FloatingButtonTarget data) : Provider<FloatingButtonTarget>(data);
