/*
 * Shows spawners' countdowns in bubbles drawn from a shared pool. Show writes the time into the
 * bubble that a spawner holds in timerOutCurrent; without one it claims a free bubble by adding
 * InitializedMarker, so the text follows on a later call. Hide lets go of the bubble at once, but
 * the marker comes off only when the shrinking ends, so no other spawner can claim it before.
 */
namespace Ropewake.Game.World;

/// <summary>A bubble that counts down to a spawner's next fish. Without <see cref="InitializedMarker"/> it is free.</summary>
public struct SpawnerTimerOutComponent
{
    public SceneObject transform;
    public Label timeOut;
}

public sealed class SpawnerTimerOutProvider(SpawnerTimerOutComponent bubble) : Provider<SpawnerTimerOutComponent>(bubble);

/// <summary>Lends countdown bubbles to spawners, making one only when none is free.</summary>
internal sealed class SpawnerBubbles
{
    private const float PopSeconds = 0.5f;

    private readonly Filter freeBubbles = Filter.Of<SpawnerTimerOutComponent>().Without<InitializedMarker>();

    public static void Hide(ref FishSpawnerComponent spawner)
    {
        if (spawner.timerOutCurrent is { } bubble) ShrinkAndFree(bubble);
        spawner.timerOutCurrent = null;
    }

    public void Show(ref FishSpawnerComponent spawner, ref SpawnTimeComponent timing)
    {
        if (spawner.timerOutCurrent is { } bubble) Update(bubble.Get<SpawnerTimerOutComponent>(), ref timing);
        else Attach(ref spawner);
    }

    private static void ShrinkAndFree(Entity bubble)
    {
        var transform = bubble.Get<SpawnerTimerOutComponent>().transform;
        // A growth still under way would otherwise work against the shrinking.
        Tween.KillAll(transform);
        transform.ScaleTo(0f, PopSeconds).OnComplete(() => bubble.Remove<InitializedMarker>());
    }

    private static void Update(in SpawnerTimerOutComponent bubble, ref SpawnTimeComponent timing)
    {
        // The text is made anew only once the time has fallen to the whole second last written:
        // 61.4 gives 00:01:01, and nothing changes until 61 is reached.
        if (timing.elapsedTime > timing.elapsedTimeRounded) return;

        var seconds = timing.elapsedTimeRounded = (int)timing.elapsedTime;
        bubble.timeOut.Text =
            string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}:{2:d2}", seconds / 3600, seconds / 60 % 60, seconds % 60);
        if (bubble.transform.LocalScale == Vector3.Zero && !Tween.IsTweening(bubble.transform)) bubble.transform.ScaleTo(1f, PopSeconds);
    }

    private void Attach(ref FishSpawnerComponent spawner)
    {
        if (freeBubbles.TryFirst(out var bubble))
        {
            bubble.Get<SpawnerTimerOutComponent>().transform.Position = spawner.transform.Position;
            bubble.Add<InitializedMarker>();
            spawner.timerOutCurrent = bubble;

            // Or the next spawner of this pass would take the same bubble.
            EntityWorld.Current.Refresh();
        }
        else if (spawner.timerPrefab is { } template)
        {
            // timerOutCurrent stays null here, so the next Show searches the free bubbles again.
            Scene.Current.Spawn(template, spawner.transform.Position, Quaternion.Identity);
        }
    }
}
