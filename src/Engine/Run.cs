namespace Ropewake.Engine;

/// <summary>
/// One run of the game, from launch to quit. Everything mutable belongs to a run, so a restart is a new run over the
/// same save and any number of runs can live side by side, one to a thread.
/// </summary>
public sealed class Run : IDisposable
{
    private const int FramesBetweenFlushes = 600;

    [ThreadStatic]
    private static Run? current;

    private readonly Run? outer = current;
    private bool flushRequested;

    public Run(RunOptions options)
    {
        current = this;
        Options = options;
        Log = new RunLog(options.Logger);
        Clock = new Clock(options.Time);
        Chance = new Random(options.Seed);
        Ornament = new Random(~options.Seed);
        Store = new Store(options.Save);
    }

    /// <summary>Raised before every flush, for owners that keep state outside the store and the global variables.</summary>
    public event Action? Saving;

    public static Run Current => current ?? throw new InvalidOperationException("No run is live on this thread.");

    /// <summary>The current run, or null for code that may also run before any run has begun.</summary>
    internal static Run? Live => current;

    public RunOptions Options { get; }
    public RunLog Log { get; }
    public Clock Clock { get; }
    public Store Store { get; }

    /// <summary>The random source of the rules.</summary>
    public Random Chance { get; }

    /// <summary>The random source of whatever is only for the eye, so that drawing never changes the game.</summary>
    public Random Ornament { get; }

    public Screen Screen { get; } = new();
    public Input Input { get; } = new();
    public Scene Scene { get; } = new();
    public EntityWorld Entities { get; } = new();
    public SystemRunner Systems { get; } = new();
    public GlobalRegistry Globals { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public MotionRunner Motion { get; } = new();
    public Visuals Visuals { get; } = new();
    public UserInterface Interface { get; } = new();

    /// <summary>Set once the game has asked to end; the host then calls <see cref="Save"/> and closes.</summary>
    public bool QuitRequested { get; private set; }

    internal RunSlots Slots { get; } = new();

    /// <summary>Plays one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Frame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Scene.BeginFrame();
        Input.BeginFrame();
        Interface.Pointer.Dispatch(Input);
        Physics.Step(Clock.Delta);
        Scene.Update();
        Systems.Update(Clock.Delta);
        Motion.Update(Clock.Delta);
        Scene.LateUpdate();
        Physics.Settle();
        Systems.LateUpdate(Clock.Delta);
        Visuals.Advance(Clock.Delta);
        Globals.Process();
        Interface.LayOut();
        if (flushRequested || Clock.Frame % FramesBetweenFlushes == 0) Save();
    }

    /// <summary>Asks for a save at the end of this frame, when every system has had its turn.</summary>
    public void RequestFlush() => flushRequested = true;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Writes one consistent moment in one transaction. Call it between frames only.</summary>
    public void Save()
    {
        flushRequested = false;
        Callbacks.Raise(Saving);
        Globals.WriteAutoSaved();
        Store.Commit();
    }

    /// <summary>Ends the run without saving.</summary>
    public void Dispose()
    {
        Slots.Dispose();
        if (current == this) current = outer;
    }
}
