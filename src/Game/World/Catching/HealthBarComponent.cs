namespace Ropewake.Game.World;

/// <summary>The bar over a roped fish. Without <see cref="InitializedMarker"/> it is free.</summary>
public struct HealthBarComponent
{
    /// <summary>Its children are all that is seen of the bar; its parent is what is moved.</summary>
    public Slider slider;

    public Label percent;
    public IReadOnlyList<Label> PricesText;
    public IReadOnlyList<Image> Images;
    public SceneObject? tooBig;

    /// <summary>What the price labels say, so that each is rewritten only when its amount changes.</summary>
    internal float?[]? shownPrices;
}

public sealed class HealthBarProvider(HealthBarComponent bar) : Provider<HealthBarComponent>(bar);
