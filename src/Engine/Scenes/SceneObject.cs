using System.Runtime.InteropServices;

namespace Ropewake.Engine.Scenes;

/// <summary>Builds a new object that is not yet in the scene.</summary>
public delegate SceneObject Template();

/// <summary>
/// A named place in the scene tree that holds behaviours. A new object is outside the scene, where it can be put
/// together in any order; its behaviours hear of nothing until it is added to the scene or to an object that is in it.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>Walk it by index on the frame's path: its enumerator allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(behaviours);
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>This object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, as are all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The entity that this object's providers share, made at first need.</summary>
    public Entity Entity => OwnEntity ??= Run.Current.Entities.Create();

    internal Entity? OwnEntity { get; private set; }

    /// <summary>Whether <see cref="Entity"/> has been made, which asking for it would do.</summary>
    public bool HasEntity => OwnEntity is not null;

    /// <summary>Attaches a behaviour and returns it.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Owner = this;
        behaviours.Add(behaviour);
        placementListener ??= behaviour as IPlacementListener;
        if (IsActive)
        {
            behaviour.Create();
            behaviour.Reconcile();
        }

        return behaviour;
    }

    /// <summary>Attaches behaviours and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour> more)
    {
        foreach (var behaviour in more) Add(behaviour);
        return this;
    }

    /// <summary>Adopts children and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> more)
    {
        foreach (var child in more) AddChild(child);
        return this;
    }

    /// <summary>Adopts a child, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Switches the object off and returns it, for those that start hidden.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="keepWorldPlacement">Whether the object stays where it is instead of keeping its local placement.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent ?? Run.Current.Scene.Root;
        Parent.children.Add(this);
        Parent.NotifyChildrenChanged();
        Invalidate();
        if (keepWorldPlacement) (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, Parent.Scale));
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.NotifyChildrenChanged();
    }

    /// <summary>Takes the object, its children and their entities out of the game at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Detach();
        DestroyBranch();
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    internal static SceneObject NewRoot() => new("Scene") { IsActive = true };

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    private void NotifyChildrenChanged()
    {
        foreach (var behaviour in behaviours) (behaviour as IChildrenListener)?.OnChildrenChanged();
    }

    private void DestroyBranch()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1) children[i].DestroyBranch();
        foreach (var behaviour in Behaviours) behaviour.Destroy();
        OwnEntity?.Destroy();
    }
}
