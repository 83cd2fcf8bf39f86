/*
 * Checks that scenery tiles come and go with the camera once the game is watched, and that the
 * water map agrees with the coast the boat collides with. Both tests read the water of the game's
 * visuals, the first by its child objects and the second by its cells.
 */
using Ropewake.Tools.Gallery;

namespace Ropewake.Tests.Content;

public sealed class SceneryTests
{
    [Fact]
    public void Scenery_is_built_only_for_a_watcher_and_only_near_the_camera()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var scenery = game.Run.Visuals.Water!.Owner;
        scenery.Children.ShouldBeEmpty();

        game.Run.Visuals.IsWatched = true;
        game.Step(2);
        var atHome = scenery.Children.ToList();
        atHome.Count.ShouldBeInRange(6, 80);

        game.LookAt(SeaMap.Site("ship").Position.AtHeight());
        game.Step(2);
        atHome.ShouldAllBe(tile => tile.IsDestroyed);
        scenery.Children.Count.ShouldBeInRange(6, 80);

        game.LookAt(Vector3.Zero, distance: 55f, pitch: 5f);
        game.Step(2);
        scenery.Children.Count.ShouldBeInRange(1, 80, "a look at the horizon built the far seas");
    }

    [Fact]
    public void The_drawn_shore_is_where_the_boat_runs_aground()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var map = game.Run.Visuals.Water!.Map;
        var size = map.Area.Width / map.Columns;
        var shoreCells = 0;
        // One cell in 97 is sampled. The remainder gives the column and the quotient the row: with
        // 100 columns, i = 194 is column 94 of row 1, measured at its centre, (94.5, 1.5) cells
        // from the corner.
        for (var i = 0; i < map.Cells.Length; i += 97)
        {
            var clearance = SeaMap.Coast.Clearance(map.Area.Min + new Vector2(i % map.Columns + 0.5f, i / map.Columns + 0.5f) * size);
            if (Math.Abs(clearance) > 6f) continue;
            map.Cells[i].ShoreDistance.ShouldBe(clearance, tolerance: 0.75);
            shoreCells++;
        }

        // Without this count the test would pass even if no sampled cell lay within 6 units of the
        // shore.
        shoreCells.ShouldBeGreaterThan(50);
    }
}
