namespace Ropewake.Engine.Scenes;

/// <summary>Called every frame before the update systems.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called every frame after tweens and animation, before the late systems.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Told when its object gains, loses or reorders a child.</summary>
public interface IChildrenListener
{
    void OnChildrenChanged();
}

/// <summary>Told when its object is moved, turned or scaled, by itself or with a parent. An object tells only the first it was given.</summary>
public interface IPlacementListener
{
    void OnPlacementChanged();
}

/// <summary>
/// Anything attached to a scene object. It costs nothing per frame unless it is an <see cref="IUpdate"/> or an <see cref="ILateUpdate"/>.
/// </summary>
public abstract class Behaviour
{
    private bool created;
    private bool started;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) Reconcile();
        }
    } = true;

    /// <summary>Enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    internal void Create()
    {
        if (created || !Owner.IsActive) return;
        created = true;
        Callbacks.Guard(this, static self => self.OnCreate());
    }

    internal void Reconcile()
    {
        var running = created && Enabled && Owner.IsActive;
        if (running == IsRunning) return;

        IsRunning = running;
        var scene = Run.Current.Scene;
        if (!running) scene.Unschedule(this);
        else if (started) scene.Schedule(this);
        else scene.AwaitStart(this);
        Callbacks.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Run.Current.Scene.Schedule(this);
        Callbacks.Guard(this, static self => self.OnStart());
    }

    internal void Destroy()
    {
        if (created) Callbacks.Guard(this, static self => self.OnDestroy());
    }

    /// <summary>Runs <paramref name="steps"/> up to their first wait now, and the rest while the object stays active.</summary>
    protected Sequence StartSequence(IEnumerable<Wait> steps) => Run.Current.Scene.StartSequence(steps, Owner);

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the behaviour's first frame, when everything loaded with it has been created and enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
