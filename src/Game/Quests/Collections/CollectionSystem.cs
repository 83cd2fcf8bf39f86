namespace Ropewake.Game.Quests;

/// <summary>
/// Holds what raising and claiming levels would work on. The collections are only a display, so it has no work in a frame.
/// </summary>
public sealed class CollectionSystem : UpdateSystem
{
    public required GlobalVariable<List<int>> collectionLevels;
    public required GlobalVariable<int> shrimpCount;
    public required GlobalVariable<int> fishSmallCount;
    public required GlobalVariable<int> fishSmallEnemyCount;
    public required GlobalVariable<int> fishBigCount;
    public required GlobalVariable<int> fishBigEnemyCount;
    public required GlobalEvent<string> descriptionOpen;

    public Filter Buttons { get; } = Filter.Of<BtnComponent>().With<CollectionsBtnMarker>();
    public Filter Pages { get; } = Filter.Of<CollectionDescriptionComponent>().With<InitializedMarker>();

    public override void OnUpdate(float deltaTime) { }
}
