namespace Ropewake.Engine.Entities;

/// <summary>A behaviour that gives its object an entity. All providers on one object share that entity.</summary>
public abstract class EntityProvider : Behaviour
{
    public Entity Entity => Owner.Entity;
}

/// <summary>Keeps a component on its object's entity for as long as the object is active.</summary>
public abstract class Provider<T> : EntityProvider where T : struct
{
    private T kept;
    private bool attached;

    protected Provider() => kept = new T();

    protected Provider(in T data) => kept = data;

    /// <summary>The component: the entity's while the object is active, otherwise what it will get back.</summary>
    public ref T Data => ref attached && Entity.Has<T>() ? ref Entity.Get<T>() : ref kept;

    protected sealed override void OnEnable()
    {
        Entity.Set(kept);
        attached = true;
        Initialize();
    }

    protected sealed override void OnDisable()
    {
        Deinitialize();
        kept = Data;
        attached = false;
        Entity.Remove<T>();
    }

    /// <summary>Each time the component has been put on.</summary>
    protected virtual void Initialize() { }

    /// <summary>Each time the component is about to be taken off.</summary>
    protected virtual void Deinitialize() { }
}
