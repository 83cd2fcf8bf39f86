namespace Ropewake.Game.Quests;

/// <summary>The collections window. Its entity also carries the <see cref="DDECollections"/>.</summary>
/// <param name="alarmMark">Says that something can be collected.</param>
/// <param name="descriptionProviders">A page for each group, in the order of the descriptions.</param>
public record struct CollectionsComponent(SceneObject alarmMark, IReadOnlyList<CollectionDescriptionProvider> descriptionProviders);

public sealed class CollectionsProvider(CollectionsComponent window) : Provider<CollectionsComponent>(window);

/// <summary>The page of one group, and its tab.</summary>
public struct CollectionDescriptionComponent
{
    public SceneObject transform;
    public Image buttonImage;
    public Color chosenColor;
    public Color normalColor;
    public CanvasGroup canvasGroup;
    public Label fishName;
    public Label? fishBaseCost;
    public Label fishSize;
    public Label collectionCurrentLevel;
    public Label collectionFishCurrentNextCount;
    public IReadOnlyList<CollectionLevelProvider> levelProviders;
}

public sealed class CollectionDescriptionProvider(CollectionDescriptionComponent page) : Provider<CollectionDescriptionComponent>(page)
{
    protected override void OnCreate() => Data.transform ??= Owner;
}

/// <summary>The row of one level of a group.</summary>
public struct CollectionsLevelComponent
{
    public Label level;
    public Label description;
    public Label collectText;
    public Button collectButton;
    public SceneObject doneMarker;

    /// <summary>The flag of the row's bonus.</summary>
    public GlobalVariable<bool> boostBool;
}

public sealed class CollectionLevelProvider(CollectionsLevelComponent row) : Provider<CollectionsLevelComponent>(row);

public struct CollectionsBtnMarker;

public sealed class CollectionsBtnProvider : Provider<CollectionsBtnMarker>;
