using System.Runtime.InteropServices;

namespace Ropewake.Content.Seas;

/// <summary>One square of the scenery: its ground as a single mesh, and the props that stand on it.</summary>
internal static class LandTile
{
    public const float Size = Cells * CellSize;

    private const int Cells = 10;
    private const float CellSize = 6f;

    /// <summary>How far the grid's points are pushed about, as a share of a cell.</summary>
    private const float Wander = 0.45f;

    /// <param name="ground">A list to work in, kept by the caller so that it need not grow again for every tile.</param>
    public static SceneObject Create(int column, int row, List<Vertex> ground)
    {
        var survey = Survey.Shared;
        var tile = new SceneObject(SceneryStreamer.TileName);
        ground.Clear();
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var (x, z) = (column * Cells + cell % Cells, row * Cells + cell / Cells);
            var (southWest, northEast) = (GridPoint(survey, x, z), GridPoint(survey, x + 1, z + 1));
            var west = new LandFacet(southWest, GridPoint(survey, x, z + 1), northEast);
            var east = new LandFacet(southWest, northEast, GridPoint(survey, x + 1, z));
            west.AddTo(ground, survey);
            east.AddTo(ground, survey);

            var dice = SmoothNoise.Dice(southWest.Position, 1);
            if (Scattering.PropAt((dice.Z < 0.5f ? west : east).PointAt(dice.X, dice.Y), survey) is { } prop) tile.AddChild(prop);
        }

        var area = new Rect(column * Size, row * Size, Size, Size);
        foreach (var site in SeaMap.SitesOf(SiteKind.Landmark))
            if (area.Contains(site.Position)) tile.AddChild(Landmark(site, survey));
        return ground.Count == 0 ? tile : tile.With(new MeshRenderer(new Mesh(CollectionsMarshal.AsSpan(ground))));
    }

    private static SceneObject Landmark(Site site, Survey survey) => new SceneObject(site.Id)
        .At(new LandPoint(site.Position, survey.Level(site.Position)).OnGround(survey), site.Heading)
        .With(new MeshRenderer(Landmarks.Named(SeaMap.SeaAt(site.Position).Landmark)) { SwaySpeed = 1.3f });

    private static LandPoint GridPoint(Survey survey, int x, int z)
    {
        var regular = new Vector2(x, z);
        var position = (regular + (SmoothNoise.Dice(regular, 2).Flat() - new Vector2(0.5f)) * Wander) * CellSize;
        return new LandPoint(position, survey.Level(position));
    }
}
