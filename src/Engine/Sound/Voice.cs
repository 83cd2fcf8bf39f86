namespace Ropewake.Engine.Sound;

/// <summary>One playing of a clip. The game steers it while the output reads it, possibly from another thread.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    public SoundClip Clip => clip;
    public bool Loops => loops;
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}

/// <summary>Where a run's sound goes.</summary>
public interface ISoundOutput
{
    bool Muted { set; }

    void Start(Voice voice);
}

/// <summary>What holds for all the sound of the current run.</summary>
public static class Loudspeakers
{
    private static readonly RunLocal<bool> IsMuted = new();

    /// <summary>Silences every source, also those made later. Loops run on unheard, so they come back with the sound.</summary>
    public static bool Muted
    {
        get => IsMuted.Value;
        set
        {
            IsMuted.Value = value;
            Output?.Muted = value;
        }
    }

    internal static ISoundOutput? Output => Run.Current.Options.Sound;

    /// <summary>The player listens from the point of the water in the middle of the screen.</summary>
    internal static Vector3 Listener =>
        Run.Current.Visuals.Camera is { } camera && camera.ViewportRay(new Vector2(0.5f)).TryHitPlane(0f, out var point) ? point : default;
}
