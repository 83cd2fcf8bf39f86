/*
 * Holds matching entities in an array sorted by id and lets it change during walks. The first
 * change after a walk begins moves the members to another array, and the walk keeps the old one.
 * When the last walk ends, its array may become the spare for the next such move.
 */
namespace Ropewake.Engine.Entities;

/// <summary>The entities that match one filter, oldest first.</summary>
internal sealed class Selection(ComponentSet required, ComponentSet excluded)
{
    private Entity[] spare = [];
    private int walkers;
    private bool membersAreBeingWalked;

    public Entity[] Members { get; private set; } = new Entity[4];
    public int Count { get; private set; }

    public bool Asks(in ComponentSet with, in ComponentSet without) => required.SameAs(with) && excluded.SameAs(without);

    /// <summary>Takes the entity as it stood at the last refresh, like every selection that is older than this one.</summary>
    public void Seed(Entity entity)
    {
        var settled = entity.Components;
        // Toggling the pending changes undoes them: a kind added since the refresh is in both sets
        // and drops out. The next refresh then brings the entity up to date.
        for (var changes = entity.Changes; changes.TryTake(out var kind);) settled.Toggle(kind);
        Place(entity, settled.Matches(required, excluded));
    }

    public void Reconsider(Entity entity) => Place(entity, entity.Components.Matches(required, excluded));

    public void BeginWalk()
    {
        walkers++;
        membersAreBeingWalked = true;
    }

    public void EndWalk(Entity[] walked)
    {
        // While any walk is open, an array given back may still be read by another, so none is
        // reused until the count reaches 0.
        if (--walkers > 0) return;
        membersAreBeingWalked = false;
        if (walked != Members) spare = walked;
    }

    private void Place(Entity entity, bool belongs)
    {
        // A missing id gives the complement of where it belongs. Among ids 3, 7 and 9, id 8 gives
        // ~2, so 9 moves up and 8 takes place 2.
        var place = Members.AsSpan(0, Count).BinarySearch(new ById(entity.Id));
        if (belongs == place >= 0) return;

        // Must come before the shifts below, which work in place and would disturb a walk.
        MakeRoom();
        if (belongs)
        {
            place = ~place;
            Array.Copy(Members, place, Members, place + 1, Count++ - place);
            Members[place] = entity;
        }
        else
        {
            Array.Copy(Members, place + 1, Members, place, --Count - place);
            Members[Count] = null!;
        }
    }

    // A walk under way keeps the array that it began with.
    private void MakeRoom()
    {
        if (!membersAreBeingWalked && Count < Members.Length) return;

        // The spare serves only if it has room for one more member. Otherwise a new array leaves
        // space to grow: 12 places for 4 members.
        var fresh = spare.Length > Count ? spare : new Entity[Count * 2 + 4];
        Array.Copy(Members, fresh, Count);
        (Members, spare, membersAreBeingWalked) = (fresh, [], false);
    }

    private readonly struct ById(int id) : IComparable<Entity>
    {
        public int CompareTo(Entity? other) => id - other!.Id;
    }
}
