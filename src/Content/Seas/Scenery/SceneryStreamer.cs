namespace Ropewake.Content.Seas;

/// <summary>
/// Builds the scenery shortly before it comes into view and lets go of what is left far behind, so that the map's size
/// costs neither time at the start nor memory. A run that nobody watches builds none of it.
/// </summary>
public sealed class SceneryStreamer : Behaviour, ILateUpdate
{
    /// <summary>What each tile is called, by which a count of the scene tells them from anything else put here.</summary>
    public const string TileName = "Tile";

    /// <summary>How far the camera moves before the tiles are looked over again.</summary>
    private const float ViewStep = 8f;

    /// <summary>From a tile's middle to the farthest thing that it may draw or shade before the next look.</summary>
    private const float ShowRadius = LandTile.Size * 1.15f;

    private const float PrepareRadius = ShowRadius + LandTile.Size / 2f;

    /// <summary>Wide enough that a boat plying between a base and its schools builds nothing twice.</summary>
    private const float KeepRadius = ShowRadius + LandTile.Size * 3f;

    private const float LeastSight = 100f;
    private const float SightPerHeight = 3f;

    private readonly Dictionary<Place, SceneObject> tiles = [];
    private readonly Stack<Place> comingUp = [];
    private readonly List<Vertex> scratch = [];
    private (Vector3 Position, Quaternion Rotation, Vector2 Extent) lastView;

    public void LateUpdate()
    {
        var visuals = Run.Current.Visuals;
        if (!visuals.IsWatched || visuals.Camera is not { } camera) return;

        var view = (Vector3.Round(camera.Owner.Position / ViewStep), camera.Owner.Rotation, camera.HalfExtent);
        if (view != lastView)
        {
            lastView = view;
            ReviewBuilt(camera);
            FindMissing(camera);
        }
        else if (comingUp.TryPop(out var place))
        {
            // One a frame, because a whole row at once would be felt as a hitch.
            Build(place, shown: false);
        }
    }

    // The game opens with the camera rising from the water; its glimpse of the horizon must not build half the map.
    private static float Sight(Vector3 eye) => Math.Max(LeastSight, SightPerHeight * eye.Y);

    private static bool IsNearView(Camera camera, Place place, float radius)
    {
        var eye = camera.Owner.Position;
        return eye.FlatDistance(place.Middle) < radius + Sight(eye) && camera.Sees(place.Middle, radius);
    }

    private void ReviewBuilt(Camera camera)
    {
        foreach (var (place, tile) in tiles)
        {
            tile.SetActive(IsNearView(camera, place, ShowRadius));
            if (IsNearView(camera, place, KeepRadius)) continue;
            tile.Destroy();
            tiles.Remove(place);
        }
    }

    private void FindMissing(Camera camera)
    {
        comingUp.Clear();
        var (eye, area) = (camera.Owner.Position, Survey.Shared.Area);
        var reach = new Vector2(PrepareRadius + Sight(eye));
        var (first, last) = (Place.Of(Vector2.Max(area.Min, eye.Flat() - reach)), Place.Of(Vector2.Min(area.Max, eye.Flat() + reach)));
        for (var row = first.Row; row <= last.Row; row++)
            for (var column = first.Column; column <= last.Column; column++)
            {
                var place = new Place(column, row);
                if (!IsNearView(camera, place, PrepareRadius) || tiles.ContainsKey(place)) continue;
                if (IsNearView(camera, place, ShowRadius)) Build(place, shown: true);
                else comingUp.Push(place);
            }
    }

    private void Build(Place place, bool shown)
    {
        var tile = LandTile.Create(place.Column, place.Row, scratch);
        tile.SetActive(shown);
        tiles.Add(place, Owner.AddChild(tile));
    }

    private readonly record struct Place(int Column, int Row)
    {
        public Vector3 Middle => new Vector3(Column + 0.5f, 0f, Row + 0.5f) * LandTile.Size;

        public static Place Of(Vector2 point) => new((int)MathF.Floor(point.X / LandTile.Size), (int)MathF.Floor(point.Y / LandTile.Size));
    }
}
