namespace Ropewake.Content.Seas;

/// <summary>The map in the scene: solid shores and ways to sail for every run, and water, land and props for one that is drawn.</summary>
public static class Seascape
{
    public static SceneObject Create()
    {
        var ways = new NavigationSurface(() => Fairways.Chart);
        return new SceneObject("Seascape").With(
            new ShoreCollider(SeaMap.Coast.Shoreline),
            ways,
            new NavMeshRefProvider(ways),
            new RebakeNavMesh(ways),
            new Water(() => Survey.Shared.Water),
            new SceneryStreamer());
    }

    /// <summary>Begins, on other threads, what would otherwise be made at first need and be felt as a wait.</summary>
    public static void GetAhead()
    {
        Task.Run(() => Survey.Shared);
        Task.Run(() => Fairways.Chart);
        Task.Run(() =>
        {
            foreach (var sea in SeaMap.Seas)
            {
                foreach (var scatter in sea.Scatter)
                    foreach (var color in scatter.Colors) Props.Named(scatter.Prop, color);
                Landmarks.Named(sea.Landmark);
            }
        });
    }
}
