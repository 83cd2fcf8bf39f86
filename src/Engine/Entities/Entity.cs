namespace Ropewake.Engine.Entities;

/// <summary>A bag of components, at most one of each kind. A destroyed entity has none and takes none.</summary>
public sealed class Entity
{
    internal readonly int Slot;
    internal ComponentSet Components;

    /// <summary>The kinds added or removed since the filters were last refreshed.</summary>
    internal ComponentSet Changes;

    internal bool AwaitsRefresh;

    private readonly EntityWorld world;

    internal Entity(EntityWorld world, int id, int slot)
    {
        this.world = world;
        Id = id;
        Slot = slot;
    }

    /// <summary>Rises with every entity made and is never given out again.</summary>
    public int Id { get; }

    public bool IsAlive { get; private set; } = true;

    public bool Has<T>() where T : struct => Components.Has(ComponentKind<T>.Id);

    public ref T Get<T>() where T : struct
    {
        if (!Has<T>()) ThrowMissing(typeof(T));
        return ref world.StashOf<T>()[Slot];
    }

    /// <summary>Gives the entity's component, adding a new one if it has none.</summary>
    public ref T Add<T>() where T : struct => ref Has<T>() ? ref Get<T>() : ref Set(new T());

    /// <summary>Adds the component or replaces the one that is there.</summary>
    public ref T Set<T>(scoped in T component) where T : struct
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (!Has<T>()) Toggle(ComponentKind<T>.Id);
        ref var stored = ref world.StashOf<T>()[Slot];
        stored = component;
        return ref stored;
    }

    /// <returns>Whether there was one to remove.</returns>
    public bool Remove<T>() where T : struct
    {
        if (!Has<T>()) return false;
        Drop(ComponentKind<T>.Id);
        return true;
    }

    /// <summary>Puts a marker on or takes it off.</summary>
    public void Mark<T>(bool present) where T : struct
    {
        if (present) Add<T>();
        else Remove<T>();
    }

    public void Destroy()
    {
        if (!IsAlive) return;
        for (var left = Components; left.TryTake(out var kind);) Drop(kind);
        IsAlive = false;
        world.Release(this);
    }

    public override string ToString() => $"entity {Id}";

    private void Drop(int kind)
    {
        world.StashOf(kind).Clear(Slot);
        Toggle(kind);
    }

    private void Toggle(int kind)
    {
        Components.Toggle(kind);
        Changes.Toggle(kind);
        world.NoteChange(this);
    }

    private void ThrowMissing(Type kind) => throw new InvalidOperationException($"There is no {kind.Name} on {this}.");
}
