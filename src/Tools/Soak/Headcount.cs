using System.Runtime.InteropServices;

namespace Ropewake.Tools.Soaking;

/// <summary>Counts the scene in one walk, keeping apart what a live season stands up and what roping has rigged.</summary>
internal sealed class Headcount
{
    /// <summary>A doll of its own, never put in the scene, says what one rigging holds, however the rope's make changes.</summary>
    private static readonly Dictionary<string, int> OneRigging = Count(Ropes.Doll(1f, out _).Owner);

    public List<string> Seasons { get; } = [];
    public Dictionary<string, int> Kinds { get; } = [];
    public Dictionary<string, string> Places { get; } = [];
    public int Objects { get; private set; }
    public int SeasonObjects { get; private set; }
    public int SeasonEntities { get; private set; }
    public int Rigging { get; private set; }

    public void Walk(SceneObject node, string? season)
    {
        Objects++;
        if (season is not null) SeasonObjects++;
        if (season is not null && node.HasEntity) SeasonEntities++;
        var kind = season is null ? node.Name : $"{node.Name} of {season}";
        CollectionsMarshal.GetValueRefOrAddDefault(Kinds, kind, out _)++;
        Places[kind] = node.Parent?.Name ?? "";
        if (node.Find<FishProvider>() is not null && node.Children.Any(child => child.Find<DollProvider>() is not null))
            SetRiggingApart(season);

        var streams = node.Find<SceneryStreamer>() is not null;
        foreach (var child in node.Children)
        {
            // Built and let go as the camera moves, so that how much stands says where it looks.
            if (streams && child.Name == SceneryStreamer.TileName)
            {
                Objects += Count(child).Values.Sum();
                continue;
            }

            // Only the one set of festivities that its event holds: a second would be left over from an earlier season.
            var festive = season is null && child.Name == EventPrefab.FestivitiesName && node.Find<EventSeason>() is not null &&
                !Seasons.Contains(node.Name);
            if (festive) Seasons.Add(node.Name);
            Walk(child, festive ? node.Name : season);
        }
    }

    /// <summary>Whatever a doll holds beyond what it was made with is still counted by its name.</summary>
    private void SetRiggingApart(string? season)
    {
        foreach (var (name, count) in OneRigging)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(Kinds, season is null ? name : $"{name} of {season}", out _) -= count;
            Rigging += count;
            if (season is not null) SeasonObjects -= count;
        }
    }

    private static Dictionary<string, int> Count(SceneObject root)
    {
        Dictionary<string, int> kinds = [];
        Add(root);
        return kinds;

        void Add(SceneObject node)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(kinds, node.Name, out _)++;
            foreach (var child in node.Children) Add(child);
        }
    }
}
