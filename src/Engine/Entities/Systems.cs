namespace Ropewake.Engine.Entities;

/// <summary>One-time set-up, run once the start callbacks of its scene are done.</summary>
public abstract class Initializer
{
    protected EntityWorld World { get; } = EntityWorld.Current;

    public virtual void OnInitialize() { }
}

/// <summary>Game logic that runs once a frame.</summary>
public abstract class FrameSystem : Initializer
{
    private protected FrameSystem() { }

    /// <summary>False once the system has thrown: it stays off until the game restarts.</summary>
    public bool Enabled { get; internal set; } = true;

    /// <param name="deltaTime">Game seconds, 0 while the game is paused.</param>
    public abstract void OnUpdate(float deltaTime);
}

/// <summary>Runs after contacts, input and the behaviours' per-frame callbacks.</summary>
public abstract class UpdateSystem : FrameSystem;

/// <summary>Runs last in the frame, just before global events call their subscribers.</summary>
public abstract class LateSystem : FrameSystem;

/// <summary>Installs a scene's initializers and systems, in the order given, when the scene comes alive.</summary>
public sealed class SystemInstaller(IReadOnlyList<Initializer> systems) : Behaviour
{
    protected override void OnCreate()
    {
        foreach (var system in systems) Run.Current.Systems.Add(system);
    }
}
