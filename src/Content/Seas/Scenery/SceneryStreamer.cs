namespace Ropewake.Content.Seas;

/// <summary>
/// Builds the scenery just before it comes into view and lets go of what is left far behind, so that the map's size
/// costs neither time at the start nor memory. A run that nobody watches builds none of it.
/// </summary>
public sealed class SceneryStreamer : Behaviour, ILateUpdate
{
    /// <summary>From a tile's middle to the farthest thing that it may draw or shade, and what the camera may move in a frame.</summary>
    private const float BuildRadius = LandTile.Size * 1.2f;

    private const float KeepRadius = BuildRadius + LandTile.Size;

    /// <summary>How far the camera moves before the tiles are looked over again.</summary>
    private const float ViewStep = 8f;

    private readonly Dictionary<(int Column, int Row), SceneObject> tiles = [];
    private (Vector3 Position, Quaternion Rotation, Vector2 Extent) lastView;

    public void LateUpdate()
    {
        var visuals = Run.Current.Visuals;
        if (!visuals.IsWatched || visuals.Camera is not { } camera) return;

        var view = (Vector3.Round(camera.Owner.Position / ViewStep), camera.Owner.Rotation, camera.HalfExtent);
        if (view == lastView) return;

        lastView = view;
        DropFarTiles(camera);
        BuildNearTiles(camera);
    }

    private static Vector3 Middle(int column, int row) => new Vector3(column + 0.5f, 0f, row + 0.5f) * LandTile.Size;

    private static (int Column, int Row) TileAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / LandTile.Size), (int)MathF.Floor(point.Y / LandTile.Size));

    private void DropFarTiles(Camera camera)
    {
        foreach (var (place, tile) in tiles)
        {
            if (camera.Sees(Middle(place.Column, place.Row), KeepRadius)) continue;
            tile.Destroy();
            tiles.Remove(place);
        }
    }

    private void BuildNearTiles(Camera camera)
    {
        var (first, last) = (TileAt(Survey.Shared.Area.Min), TileAt(Survey.Shared.Area.Max));
        for (var row = first.Row; row <= last.Row; row++)
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (camera.Sees(Middle(column, row), BuildRadius) && !tiles.ContainsKey((column, row)))
                    tiles.Add((column, row), Owner.AddChild(LandTile.Create(column, row)));
            }
    }
}
