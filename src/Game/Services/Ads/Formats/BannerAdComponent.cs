/*
 * Moves layout elements each frame according to whether a banner is displayed. One entity holds
 * the banner's height, the affected entities hold their transform and resting Y, and
 * BannerAdExpandViewSystem combines them with displayVariable. A marker tells which elements have
 * had their resting Y noted.
 */
namespace Ropewake.Game.Services;

public enum BannerSize { BANNER, LARGE, RECTANGLE, SMART, CUSTOM }

/// <summary>The place that is kept for the banner.</summary>
public struct BannerAdComponent
{
    public UiRect transform;
    public float bannerHeightInReferenceResolution;
    public BannerSize bannerSizeProvider;
}

public sealed class BannerAdProvider(BannerAdComponent data) : Provider<BannerAdComponent>(data);

/// <summary>An element that is laid out for a shown banner, and takes the banner's room while there is none.</summary>
public struct BannerAdAffectedComponent
{
    public UiRect transform;
    public float defaultYPosition;
}

public sealed class BannerAdAffectedProvider(UiRect transform) : Provider<BannerAdAffectedComponent>(new() { transform = transform });

public struct BannerAdInitializedMarker;

public sealed class BannerAdExpandViewSystem(GlobalVariable<bool> displayVariable) : UpdateSystem
{
    private readonly Filter affected = Filter.Of<BannerAdAffectedComponent>();
    private Entity? bannerEntity;

    /// <summary>
    /// Looked up just once, so the banner's entity has to exist by then; without it OnUpdate moves
    /// nothing.
    /// </summary>
    public override void OnInitialize() => Filter.Of<BannerAdComponent>().TryFirst(out bannerEntity);

    public override void OnUpdate(float deltaTime)
    {
        // If the component is removed later, the elements stay where they were last placed.
        if (bannerEntity is null || !bannerEntity.Has<BannerAdComponent>()) return;

        // With a resting Y of 200 and a height of 90, an element stands at 200 while the variable
        // is true and at 110 while it is false.
        var drop = displayVariable.Value ? 0f : bannerEntity.Get<BannerAdComponent>().bannerHeightInReferenceResolution;
        foreach (var entity in affected)
        {
            // Taken by reference, so that the Y noted below is kept in the component and not in a
            // local copy.
            ref var element = ref entity.Get<BannerAdAffectedComponent>();
            var position = element.transform.AnchoredPosition;
            // Noted only on the first visit, before the element is moved; noting it again would
            // subtract the drop anew on each frame.
            if (!entity.Has<BannerAdInitializedMarker>()) element.defaultYPosition = position.Y;
            entity.Add<BannerAdInitializedMarker>();
            element.transform.AnchoredPosition = position with { Y = element.defaultYPosition - drop };
        }
    }
}

/// <summary>Holds the events of an older banner, which <see cref="ApplovinMaxBanner"/> has replaced. It has no effect.</summary>
public sealed class BannerAdSystem(GlobalVariable<bool> displayBanner) : UpdateSystem
{
    public GlobalEvent destroyBanner { get; } = new(nameof(destroyBanner));
    public GlobalEvent loadBanner { get; } = new(nameof(loadBanner));

    public override void OnUpdate(float deltaTime)
    {
        if (displayBanner.IsPublished) DisplayBanner();
        if (loadBanner.IsPublished) LoadBanner();
    }

    private static void DisplayBanner() { }

    private static void LoadBanner() { }
}
