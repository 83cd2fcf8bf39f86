namespace Ropewake.Game.Framework;

/// <summary>Fills a bar while the scenes load, and announces the end of the load.</summary>
public sealed class LoadingScreen(Slider Slider, GlobalEvent OnLoadMainScene, BootLoader boot) : Behaviour
{
    /// <summary>The bar takes at least this many seconds, so that a quick load does not flash past.</summary>
    public const float MIN_TIME = 1f;

    private static readonly Wait Pause = Wait.Seconds(0.016f);

    protected override void OnStart() => StartSequence(Load());

    private IEnumerable<Wait> Load()
    {
        // By the end of this wait the boot loader has begun, whichever of the two started first.
        yield return Pause;

        var startTime = Time.Elapsed;
        var progress = MeanProgress();
        while (progress < SceneLoad.Built || Time.Elapsed - startTime < MIN_TIME)
        {
            var timeShare = Scalar.Clamp01((float)(Time.Elapsed - startTime) / MIN_TIME);
            Slider.Value = Scalar.Clamp01(progress / SceneLoad.Built * timeShare);
            progress = MeanProgress();
            yield return Pause;
        }

        Slider.Value = 1f;
        foreach (var operation in boot.operations)
            while (!operation.IsDone) yield return Pause;
        OnLoadMainScene.PublishNextFrame();
    }

    // Asked every frame of the load, so it walks the array by hand.
    private float MeanProgress()
    {
        var operations = boot.operations;
        if (operations.Length == 0) return 1f;

        var sum = 0f;
        foreach (var operation in operations) sum += operation.Progress;
        return sum / operations.Length;
    }
}
