namespace Ropewake.Game.Framework;

public interface IPoolable
{
    /// <summary>After it has been taken from a pool.</summary>
    void OnGet();

    /// <summary>After it has been given back.</summary>
    void OnReclaim();
}

public abstract class APoolable : Behaviour, IPoolable
{
    public virtual void OnGet() => Owner.SetActive(true);

    public virtual void OnReclaim() => Owner.SetActive(false);
}

/// <summary>Keeps objects for reuse, last in, first out.</summary>
/// <param name="poolable">Builds an object that has a <typeparamref name="T"/> on it.</param>
public sealed class Pool<T>(Template poolable) where T : Behaviour, IPoolable
{
    private readonly Stack<T> cachedObjects = new();

    /// <summary>A new object keeps its template's local placement; a reused one is put at its parent's origin.</summary>
    public T Get(SceneObject parent)
    {
        if (cachedObjects.TryPop(out var instance))
        {
            instance.Owner.SetParent(parent, keepWorldPlacement: true);
            instance.Owner.LocalPosition = Vector3.Zero;
            instance.Owner.SetActive(true);
        }

        return HandOut(instance ?? parent.AddChild(poolable()).Get<T>());
    }

    public T Get(Vector3 position, Quaternion rotation)
    {
        if (cachedObjects.TryPop(out var instance))
        {
            instance.Owner.SetActive(true);
            (instance.Owner.Position, instance.Owner.Rotation) = (position, rotation);
        }

        return HandOut(instance ?? Scene.Current.Spawn(poolable, position, rotation).Get<T>());
    }

    public void Reclaim(T? instance)
    {
        if (instance is null || instance.Owner.IsDestroyed) return;
        cachedObjects.Push(instance);
        instance.OnReclaim();
    }

    private static T HandOut(T instance)
    {
        instance.OnGet();
        return instance;
    }
}
