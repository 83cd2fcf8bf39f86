namespace Ropewake.Engine.Entities;

/// <summary>Runs the two passes of systems, refreshing the filters between one system and the next.</summary>
public sealed class SystemRunner
{
    private readonly List<Initializer> all = [];
    private readonly List<FrameSystem> updatePass = [];
    private readonly List<FrameSystem> latePass = [];
    private int initialized;

    public IReadOnlyList<Initializer> All => all;

    /// <summary>The system is initialised at the start of the next update pass and runs after those added before it.</summary>
    public T Add<T>(T system) where T : Initializer
    {
        all.Add(system);
        return system;
    }

    public T Get<T>() where T : Initializer => all.OfType<T>().First();

    internal void Update(float deltaTime)
    {
        while (initialized < all.Count) Initialize(all[initialized++]);
        RunPass(updatePass, deltaTime);
    }

    internal void LateUpdate(float deltaTime) => RunPass(latePass, deltaTime);

    private static void RunPass(List<FrameSystem> pass, float deltaTime)
    {
        var world = EntityWorld.Current;
        world.Refresh();
        foreach (var system in pass)
        {
            try
            {
                if (system.Enabled) system.OnUpdate(deltaTime);
            }
            catch (Exception exception)
            {
                system.Enabled = false;
                Log.Error($"{system.GetType().Name} failed and is switched off.", exception);
            }

            world.Refresh();
        }
    }

    private void Initialize(Initializer initializer)
    {
        EntityWorld.Current.Refresh();
        var sound = Callbacks.Guard(initializer, static self => self.OnInitialize());
        if (initializer is not FrameSystem system) return;

        system.Enabled = sound;
        (system is LateSystem ? latePass : updatePass).Add(system);
    }
}
