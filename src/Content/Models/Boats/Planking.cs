/*
 * Makes a hull's shell from its length, beam and deck height, with Hull.Fullness giving the
 * outline. Waterline draws closed loops through Edge, Loft joins them into sides and rail, and
 * Board fills the deck between the same stations.
 */
namespace Ropewake.Content.Models;

/// <summary>The shell of a boat: sides, rail and a boarded deck.</summary>
internal static class Planking
{
    private const int Stations = 12;
    private const float RailWidth = 0.38f;

    public static Shape Shell(Hull hull, Color side, Color strake, Color rail, Color boards)
    {
        var top = hull.Deck + 0.5f;
        var inner = 1f - RailWidth * 2f / hull.Beam;
        // The loops climb the outside, cross the rail and drop inside to 0.05 below the deck, so
        // no slit shows at the boards. They need equal point counts in the same order.
        var sides = Shape.Loft(Waterline(0.62f, -0.7f), Waterline(0.93f, hull.Deck - 0.55f), Waterline(0.98f, hull.Deck),
            Waterline(1f, top),
                Waterline(inner, top), Waterline(inner, hull.Deck - 0.05f))
            .Paint(face => face.Centre.Y > hull.Deck ? rail : face.Centre.Y > hull.Deck - 0.55f ? strake : side);
        // Warping after the paint keeps the colour bands level. Only the rail's top rises, by 1 at
        // z = length / 2 and by 0.125 halfway there.
        return sides.Warp(RaiseBow) + Shape.Repeat(Stations, Board);

        Vector3 Edge(int station, float width, float y)
        {
            var along = 2f * station / Stations - 1f;
            return new Vector3(Hull.Fullness(along) * hull.Beam / 2f * width, y, along * hull.Length / 2f * float.Lerp(1f, width, 0.5f));
        }

        Vector3[] Waterline(float width, float y) => [
            .. Enumerable.Range(0, Stations + 1).Select(i => Edge(i, width, y)),
            .. Enumerable.Range(0, Stations + 1).Select(i => Edge(Stations - i, width, y) * new Vector3(-1f, 1f, 1f))];

        Shape Board(int i)
        {
            var (aft, fore) = (Edge(i, inner, hull.Deck), Edge(i + 1, inner, hull.Deck));
            return Shape.Polygon(aft, aft with { X = -aft.X }, fore with { X = -fore.X }, fore).Paint(boards.Darker(i % 2 * 0.09f));
        }

        Vector3 RaiseBow(Vector3 point) =>
            point.Y > hull.Deck + 0.1f ? point with { Y = point.Y + MathF.Pow(Math.Max(0f, point.Z * 2f / hull.Length), 3f) } : point;
    }
}
