namespace Ropewake.Content.Seas;

/// <summary>The map in the scene: solid shores and ways to sail for every run, and water, land and props for one that is drawn.</summary>
public static class Seascape
{
    public static SceneObject Create()
    {
        if (Run.Current.Visuals.IsWatched) GetAhead();
        return new SceneObject("Seascape").With(
            new ShoreCollider(SeaMap.Coast.Shoreline),
            new NavigationSurface(() => Fairways.Chart),
            new Water(() => Survey.Shared.Water),
            new SceneryStreamer());
    }

    // All of this is made at first need anyway; starting now keeps that moment from being a hitch.
    private static void GetAhead()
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
