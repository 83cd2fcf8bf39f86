namespace Ropewake.Game.World;

public struct CampfireComponent
{
    /// <summary>The ring round the warm area, one unit in radius at scale 1.</summary>
    public SceneObject filedUI;

    /// <summary>By how many degrees it warms.</summary>
    public Attribute power;

    /// <summary>What its level is saved under.</summary>
    public string nameCampFire;

    /// <summary>The sea that it burns in, which decides its prices and its highest level.</summary>
    public int lvlLocation;

    public float radius;
}

public sealed class CampfireProvider(CampfireComponent data) : Provider<CampfireComponent>(data);

/// <summary>The one upgrade row that all campfires share.</summary>
public record struct UIShopItemComponent(UIShopItem value1);

public sealed class UIShopItemProvider(UIShopItem row) : Provider<UIShopItemComponent>(new(row));
