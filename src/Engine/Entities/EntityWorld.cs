/*
 * Owns the slots of entities, a stash of components for each kind and the selections behind
 * filters. Entities report their changes through NoteChange, and Refresh later passes each one to
 * the selections that watch a changed kind. Until then selections keep their old members, so
 * systems see a steady picture. A destroyed entity gives its slot back at once, but stays in the
 * list of changes until the refresh takes it out of selections.
 */
using System.Runtime.CompilerServices;

namespace Ropewake.Engine.Entities;

/// <summary>A run's entities, their components and the filters over them.</summary>
public sealed class EntityWorld
{
    private readonly Stash?[] stashes = new Stash?[ComponentSet.Capacity];
    /// <summary>
    /// By kind, the selections that require or exclude it; others cannot be affected when it
    /// changes.
    /// </summary>
    private readonly List<Selection>?[] watchers = new List<Selection>?[ComponentSet.Capacity];
    private readonly List<Selection> selections = [];
    private readonly List<Entity?> slots = [];
    private readonly Stack<int> freeSlots = new();
    private readonly List<Entity> changed = [];
    private int lastId;

    public static EntityWorld Current => Run.Current.Entities;

    public int Count => slots.Count - freeSlots.Count;

    public Entity Create()
    {
        if (!freeSlots.TryPop(out var slot))
        {
            slot = slots.Count;
            slots.Add(null);
        }

        // A slot may be reused, but the id always rises, which keeps selections in order of age.
        return slots[slot] = new Entity(this, ++lastId, slot);
    }

    /// <summary>Brings every filter up to date. This happens by itself after each system.</summary>
    public void Refresh()
    {
        if (changed.Count == 0) return;
        foreach (var entity in changed)
        {
            entity.AwaitsRefresh = false;
            // Emptying the changes here starts the next period afresh. A selection watching
            // several changed kinds is asked more than once, which does no harm, as placing an
            // entity again changes nothing.
            while (entity.Changes.TryTake(out var kind))
            {
                if (watchers[kind] is not { } interested) continue;
                foreach (var selection in interested) selection.Reconsider(entity);
            }
        }

        changed.Clear();
    }

    /// <summary>
    /// The unchecked cast holds because the index comes from the same T as the stash made for it.
    /// </summary>
    internal Stash<T> StashOf<T>() where T : struct => Unsafe.As<Stash<T>>(stashes[ComponentKind<T>.Id] ??= new Stash<T>());

    /// <summary>
    /// The stash must exist already. Entity calls this only for a kind it holds, and setting that
    /// component made the stash.
    /// </summary>
    internal Stash StashOf(int kind) => stashes[kind]!;

    internal void NoteChange(Entity entity)
    {
        // The flag keeps an entity in the list once, however many changes it has.
        if (!entity.AwaitsRefresh) changed.Add(entity);
        entity.AwaitsRefresh = true;
    }

    internal void Release(Entity entity)
    {
        slots[entity.Slot] = null;
        freeSlots.Push(entity.Slot);
    }

    /// <summary>Filters that ask the same thing share one selection.</summary>
    internal Selection Select(in ComponentSet required, in ComponentSet excluded)
    {
        foreach (var known in selections)
            if (known.Asks(required, excluded)) return known;

        var selection = new Selection(required, excluded);
        selections.Add(selection);
        Watch(selection, required);
        Watch(selection, excluded);
        // Existing entities must be seeded, since a refresh brings only those that change.
        foreach (var entity in slots)
            if (entity is not null) selection.Seed(entity);
        return selection;
    }

    private void Watch(Selection selection, ComponentSet kinds)
    {
        while (kinds.TryTake(out var kind)) (watchers[kind] ??= []).Add(selection);
    }
}
