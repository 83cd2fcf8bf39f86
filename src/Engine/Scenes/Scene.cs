namespace Ropewake.Engine.Scenes;

/// <summary>The tree of live objects, and the per-frame callbacks of their behaviours.</summary>
public sealed class Scene
{
    private readonly Queue<SceneLoad> loads = new();
    private readonly Queue<Behaviour> starting = new();
    private readonly Roster<IUpdate> updating = new();
    private readonly Roster<ILateUpdate> lateUpdating = new();
    private readonly Roster<Sequence> sequences = new();

    public static Scene Current => Run.Current.Scene;

    public SceneObject Root { get; } = SceneObject.NewRoot();

    /// <summary>Brings a built object to life at the top of the scene and returns it.</summary>
    public SceneObject Add(SceneObject built) => Root.AddChild(built);

    /// <summary>Builds an object and brings it to life at a place in the world.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent ??= Root;
        var built = template();
        built.LocalPosition = parent.ToLocal(position);
        built.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.AddChild(built);
    }

    /// <summary>Scenes are built in the order asked for, over the following frames.</summary>
    public SceneLoad LoadAdditively(SceneRecipe recipe)
    {
        var load = new SceneLoad(recipe);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Runs <paramref name="steps"/> up to their first wait now; they stop if <paramref name="owner"/> goes inactive.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps, SceneObject? owner = null)
    {
        var sequence = new Sequence(steps, owner);
        sequences.Add(sequence);
        sequence.Step();
        return sequence;
    }

    internal void AwaitStart(Behaviour behaviour) => starting.Enqueue(behaviour);

    internal void Schedule(Behaviour behaviour)
    {
        if (behaviour is IUpdate early) updating.Add(early);
        if (behaviour is ILateUpdate late) lateUpdating.Add(late);
    }

    internal void Unschedule(Behaviour behaviour)
    {
        if (behaviour is IUpdate early) updating.Remove(early);
        if (behaviour is ILateUpdate late) lateUpdating.Remove(late);
    }

    internal void BeginFrame()
    {
        if (loads.TryPeek(out var load))
        {
            load.Step();
            if (load.IsDone) loads.Dequeue();
        }

        StartNewcomers();
    }

    internal void Update()
    {
        StartNewcomers();
        foreach (var behaviour in updating) Callbacks.Guard(behaviour, static self => self.Update());
        AdvanceSequences();
        StartNewcomers();
    }

    internal void LateUpdate()
    {
        StartNewcomers();
        foreach (var behaviour in lateUpdating) Callbacks.Guard(behaviour, static self => self.LateUpdate());
    }

    private void StartNewcomers()
    {
        Run.Current.Entities.Refresh();
        while (starting.TryDequeue(out var behaviour)) behaviour.Start();
    }

    private void AdvanceSequences()
    {
        foreach (var sequence in sequences)
        {
            sequence.Advance();
            if (sequence.IsDone) sequences.Remove(sequence);
        }
    }
}
