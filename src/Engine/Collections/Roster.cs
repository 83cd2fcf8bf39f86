/*
 * Keeps members in a list in the order they joined, with a dictionary from each member to its
 * place. Removal leaves a null in the list, so places stay valid for walks under way. The gaps are
 * closed only when no walk is open, which the count of walkers tells.
 */
namespace Ropewake.Engine.Collections;

/// <summary>
/// An ordered set that may change while it is being walked: a walk skips members that have left and does not reach
/// members that joined after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> places = [];
    private readonly Dictionary<T, int> placeOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => placeOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        // A member already present keeps its place. One that left and rejoins goes to the end,
        // beyond the reach of walks already begun.
        if (placeOf.TryAdd(member, places.Count)) places.Add(member);
    }

    public void Remove(T member)
    {
        if (placeOf.Remove(member, out var place)) places[place] = null;
    }

    public Enumerator GetEnumerator()
    {
        // This must precede the count of walkers, which would block it, and the enumerator, which
        // fixes its end from the length of the list.
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        var gaps = places.Count - Count;
        // Waiting until over a quarter of the places are gaps spreads the cost of reindexing: of 8
        // places, 2 gaps stay and 3 are closed.
        if (walkers > 0 || gaps * 4 <= places.Count) return;

        places.RemoveAll(static member => member is null);
        for (var place = 0; place < places.Count; place++) placeOf[places[place]!] = place;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.places.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.places[next++] is not { } member) continue;
                Current = member;
                return true;
            }

            return false;
        }

        /// <summary>
        /// Without this call the walk counts as open and gaps are never closed again; foreach makes
        /// it.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
