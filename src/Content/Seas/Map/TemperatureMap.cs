namespace Ropewake.Content.Seas;

/// <summary>Where it is winter, and the stored map of how cold. <c>./dev bake</c> makes the map anew.</summary>
public static class TemperatureMap
{
    public const string File = "temperature.bin";

    private const float Margin = 40f;

    /// <summary>Enough to cover any shore that a boat can touch.</summary>
    private const int FillingPasses = 6;

    /// <summary>The box round the winter seas, which reaches down the channel that leads to them.</summary>
    public static Rect Zone => Rect.Between(
        WinterSeas.Select(sea => sea.Bounds.Min).Aggregate(Vector2.Min) - new Vector2(Margin),
        WinterSeas.Select(sea => sea.Bounds.Max).Aggregate(Vector2.Max) + new Vector2(Margin));

    public static Site WarmBase => WinterSeas.First().Base;

    private static IEnumerable<Sea> WinterSeas => SeaMap.Seas.Where(sea => sea.IsWinter);

    public static TemperatureBaker Load() => TemperatureBaker.Read(Tables.Open(File));

    /// <summary>Measures the running game, whose gates must be open.</summary>
    public static TemperatureBaker Bake()
    {
        var map = new TemperatureBaker { baseTransform = new SceneObject().At(WarmBase.Position.AtHeight()) };
        var scale = (Zone.Size + new Vector2(Margin)) / map.scaleFactor;
        map.surfaceTransform = new SceneObject { LocalScale = scale.AtHeight(1f) }.At(Zone.Centre.AtHeight());
        map.Bake();
        for (var pass = 0; pass < FillingPasses; pass++) map.NeighborsFilter();
        return map;
    }
}
