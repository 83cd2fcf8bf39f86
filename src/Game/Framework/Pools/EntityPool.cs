namespace Ropewake.Game.Framework;

/// <summary>Keeps objects that provide an entity for reuse, last in, first out. Those that wait are inactive.</summary>
public sealed class EntityPool(Template? template = null)
{
    private readonly Stack<EntityProvider> cachedObjects = new();

    /// <summary>Builds an object with at least one provider on it; the pool hands out the first.</summary>
    public Template? objectToPool { get; set; } = template;

    /// <summary>Forgets whatever was waiting and makes <paramref name="count"/> objects in advance.</summary>
    public void CreatePool(int count = 0)
    {
        cachedObjects.Clear();
        for (var made = 0; made < count; made++) Reclaim(Make(Vector3.Zero, Quaternion.Identity, null));
    }

    public EntityProvider Get(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (!cachedObjects.TryPop(out var provider)) return Make(position, rotation, parent);

        (provider.Owner.Position, provider.Owner.Rotation) = (position, rotation);
        if (parent is not null && parent != provider.Owner.Parent) provider.Owner.SetParent(parent, keepWorldPlacement: true);
        provider.Owner.SetActive(true);
        return provider;
    }

    public void Reclaim(EntityProvider provider)
    {
        cachedObjects.Push(provider);
        provider.Owner.SetActive(false);
    }

    private EntityProvider Make(Vector3 position, Quaternion rotation, SceneObject? parent) => Scene.Current
        .Spawn(objectToPool ?? throw new InvalidOperationException("The pool has no template."), position, rotation, parent)
        .Get<EntityProvider>();
}
