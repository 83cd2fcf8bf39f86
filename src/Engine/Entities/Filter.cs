/*
 * Describes a query by its required and excluded kinds and reads the answer from a selection
 * shared through the world. With and Without each return a new filter and leave the old one as it
 * was. The selection is sought on first use, so the steps of a chain cost no selection of their
 * own. A walk holds the array and count it began with, and must be disposed to give the array
 * back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ropewake.Engine.Entities;

/// <summary>
/// The entities that have some kinds of component and lack others, oldest first, as they stood at the last refresh.
/// Make a filter once and keep it in a field. Entities destroyed since the refresh are left out of a walk.
/// </summary>
public sealed class Filter
{
    /// <summary>
    /// Binds the filter to the run that is current when it is made, so it must not be carried into
    /// another run.
    /// </summary>
    private readonly EntityWorld world = EntityWorld.Current;
    private readonly ComponentSet required;
    private readonly ComponentSet excluded;

    private Filter(ComponentSet required, ComponentSet excluded)
    {
        this.required = required;
        this.excluded = excluded;
    }

    /// <summary>
    /// Counts members as of the last refresh, including any destroyed since. If all 3 have been
    /// destroyed, this is still 3 while IsEmpty is true.
    /// </summary>
    public int Count => Selection.Count;
    public bool IsEmpty => !TryFirst(out _);
    public Entity First => TryFirst(out var entity) ? entity : throw new InvalidOperationException("No entity matches the filter.");

    private Selection Selection => field ??= world.Select(required, excluded);

    /// <summary>
    /// The span stops an index from reaching the unused end of the array. Unlike a walk, this can
    /// give a destroyed entity.
    /// </summary>
    public Entity this[int index] => Selection.Members.AsSpan(0, Count)[index];

    public static Filter Of<T>() where T : struct => new Filter(default, default).With<T>();

    public Filter With<T>() where T : struct => new(required.With(ComponentKind<T>.Id), excluded);

    public Filter Without<T>() where T : struct => new(required, excluded.With(ComponentKind<T>.Id));

    public bool TryFirst([NotNullWhen(true)] out Entity? first)
    {
        using var walk = GetEnumerator();
        first = walk.MoveNext() ? walk.Current : null;
        return first is not null;
    }

    public List<Entity> ToList()
    {
        var list = new List<Entity>(Count);
        foreach (var entity in this) list.Add(entity);
        return list;
    }

    public Enumerator GetEnumerator() => new(Selection);

    public struct Enumerator : IDisposable
    {
        private readonly Selection selection;
        private readonly Entity[] members;
        private readonly int count;
        private int place = -1;

        internal Enumerator(Selection selection)
        {
            this.selection = selection;
            (members, count) = (selection.Members, selection.Count);
            // Tells the selection to copy its array before the next change, instead of shifting
            // members under this walk.
            selection.BeginWalk();
        }

        public readonly Entity Current => members[place];

        public bool MoveNext()
        {
            // Life is checked at each step, so an entity destroyed earlier in the same walk is
            // skipped too. One that only lost a component is still given.
            while (++place < count)
                if (members[place].IsAlive) return true;
            return false;
        }

        public readonly void Dispose() => selection.EndWalk(members);
    }
}
