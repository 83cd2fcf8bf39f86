/*
 * Finds the shortest way between two points, bending at chart corners when the straight line is
 * closed. Find tries that line first and otherwise runs Search, which leaves links back to the
 * start in cameFrom for Find to unwind. The arrays and the queue are overwritten by each search,
 * and the caller fills barriers beforehand.
 */
using System.Runtime.InteropServices;

namespace Ropewake.Engine.Navigation;

/// <summary>A* over a chart's corners, with room that is used again for every search.</summary>
internal sealed class PathSearch(WaterChart chart, List<Footprint> barriers)
{
    private const int Start = -1;

    private readonly WaterChart.Corner[] corners = chart.Corners;
    private readonly float[] travelled = new float[chart.Corners.Length];
    private readonly int[] cameFrom = new int[chart.Corners.Length];
    private readonly PriorityQueue<(int Corner, int From, float Travelled), float> open = new();

    public void Find(Vector2 from, Vector2 to, NavigationPath path)
    {
        var last = Start;
        path.IsComplete = IsOpen(from, to) || Search(from, to, out last);

        path.Corners.Clear();
        if (path.IsComplete) path.Corners.Add(to.AtHeight());
        // The links lead from the end to the start, hence the reversal below. When a failed search
        // got no nearer than the start, the path holds the start alone.
        for (var corner = last; corner != Start; corner = cameFrom[corner]) path.Corners.Add(corners[corner].Position.AtHeight());
        path.Corners.Add(from.AtHeight());
        path.Corners.Reverse();
    }

    // A leg is tested only when the search takes it, so corners far off the way are never looked at.
    private bool Search(Vector2 from, Vector2 to, out int last)
    {
        open.Clear();
        Array.Fill(travelled, float.PositiveInfinity);
        for (var corner = 0; corner < corners.Length; corner++)
            if (corners[corner].IsPassedFrom(from)) Offer(corner, Start, Vector2.Distance(from, corners[corner].Position), to);

        last = Start;
        var nearest = Vector2.Distance(from, to);
        while (open.TryDequeue(out var leg, out _))
        {
            var here = corners[leg.Corner].Position;
            if (float.IsFinite(travelled[leg.Corner])) continue;
            // Chart legs already clear the shore, so only barriers need testing; a first leg needs
            // both tests. A barred leg leaves its corner unsettled, so that another queued leg may
            // still reach it.
            if (leg.From == Start ? !IsOpen(from, here) : IsBarred(corners[leg.From].Position, here)) continue;

            (travelled[leg.Corner], cameFrom[leg.Corner]) = (leg.Travelled, leg.From);
            var arrives = corners[leg.Corner].IsPassedFrom(to) && IsOpen(here, to);
            if (arrives || Vector2.Distance(here, to) < nearest) (last, nearest) = (leg.Corner, Vector2.Distance(here, to));
            // Legs leave the queue by distance travelled plus the straight rest, which is the true
            // length once the goal is in sight. With 10 travelled and 5 to go, nothing left in the
            // queue can beat 15.
            if (arrives) return true;

            foreach (var next in chart.Legs[leg.Corner])
                if (float.IsInfinity(travelled[next]))
                    Offer(next, leg.Corner, leg.Travelled + Vector2.Distance(here, corners[next].Position), to);
        }

        return false;
    }

    private void Offer(int corner, int from, float distance, Vector2 goal) =>
        open.Enqueue((corner, from, distance), distance + Vector2.Distance(corners[corner].Position, goal));

    public bool IsOpen(Vector2 from, Vector2 to) => chart.IsClear(from, to) && !IsBarred(from, to);

    private bool IsBarred(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var barrier in CollectionsMarshal.AsSpan(barriers))
            if (barrier.IsEnteredBy(from, to - from, out _)) return true;
        return false;
    }
}
