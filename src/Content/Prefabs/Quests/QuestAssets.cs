namespace Ropewake.Content.Prefabs;

public sealed class QuestAssets
{
    /// <summary>The main line of quests.</summary>
    public QuestsData Book { get; } = new([]);
}
