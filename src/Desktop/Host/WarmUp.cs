using Ropewake.Desktop.Interface;

namespace Ropewake.Desktop.Host;

/// <summary>Does on other threads, while the window opens, what would otherwise be done at first need and be felt as a wait.</summary>
internal static class WarmUp
{
    /// <summary>Enough frames for an estimate of the income, and long enough ones for the first gift.</summary>
    private const int RehearsedFrames = 210;

    private const float SecondsPerFrame = 0.3f;

    public static Task Begin()
    {
        Seascape.GetAhead();
        return Task.WhenAll(Task.Run(Rehearse), Task.Run(BuildFish));
    }

    /// <summary>
    /// Call it when the game has loaded. It gives back the memory that loading took, and ages all that is left, so that no
    /// collection during play has the whole scene to move.
    /// </summary>
    public static void End()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>
    /// Plays the opening of a game that is thrown away. It leaves the tables read, the models built and the code compiled.
    /// </summary>
    private static void Rehearse()
    {
        using var run = new Run(new RunOptions { Time = TimeProvider.System, Web = new NoWeb(), TextMetrics = Typefaces.Shared });
        var assets = GameSetup.Boot();
        for (var i = 0; i < RehearsedFrames; i++) run.Frame(SecondsPerFrame);

        // The first save with a catch on board is the dearest of all.
        assets.Fishing.CaughtFish.Value.Add(Filter.Of<FishComponent>().First.Get<FishComponent>());
        run.Save();
    }

    private static void BuildFish()
    {
        foreach (var species in Species.All) _ = species.Mesh;
    }

    private sealed class NoWeb : IWeb
    {
        public bool IsReachable => false;

        public Task<WebAnswer?> Get(string address) => Task.FromResult<WebAnswer?>(null);
    }
}
