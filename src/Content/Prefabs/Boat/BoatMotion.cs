/*
 * Moves the deck through two animator states. Ride runs while the boat is afloat and Sink while
 * Dead is true; both write depth, so that after a revival Ride eases the boat up from where Sink
 * left it. The fields carry smoothed values between frames, so each boat needs its own instance.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>How the deck moves: it rides the swell, lifts its bow under way, leans into turns and goes down stern first.</summary>
internal sealed class BoatMotion(SoundSource engineSound, SoundSource sinkingSound)
{
    private const float SinkSeconds = 1.6f;
    private const float SunkDepth = 13f;
    private const float SteepestLean = 20f;

    private static readonly int IsRunning = Animator.Hash("IsRunning");

    private float pace;
    private float laggingHeading;
    private float lean;
    private float depth;

    public AnimatorStates States => new AnimatorStates()
        .Loop("afloat", Ride)
        .Once("sinking", SinkSeconds, Sink)
        .OnBool("Dead", true, "sinking")
        .OnBool("Dead", false, "afloat");

    private void Ride(SceneObject deck, float seconds)
    {
        // This comes before the early return, so the depth recovers even while nobody watches.
        depth = Scalar.Lerp(depth, 0f, Scalar.Approach(7f, Time.Delta));
        if (!Run.Current.Visuals.IsWatched) return;

        // The gap to a heading that trails behind measures the turn: 20 degrees give a lean of
        // -10, and from 40 on the clamp holds it at 20.
        var turn = Scalar.DeltaAngle(laggingHeading, deck.Parent!.Forward.Heading());
        laggingHeading += turn * Scalar.Approach(5f, Time.Delta);
        lean = Scalar.Lerp(lean, Math.Clamp(-turn * 0.5f, -SteepestLean, SteepestLean), Scalar.Approach(12f, Time.Delta));
        pace = Scalar.Lerp(pace, deck.Get<Animator>().GetBool(IsRunning) ? 1f : 0f, Scalar.Approach(5f, Time.Delta));

        var (swell, chop) = (MathF.Sin(seconds * 1.9f), MathF.Sin(seconds * 9f) * pace);
        deck.LocalPosition = Vector3.UnitY * (0.18f * swell + 0.1f * chop + 0.25f * pace - depth);
        deck.LocalRotation =
            Rotations.Euler(1.8f * MathF.Cos(seconds * 1.9f) + 1.2f * chop - 7f * pace, 0f, 3f * MathF.Sin(seconds * 1.3f) + lean);
    }

    private void Sink(SceneObject deck, float seconds)
    {
        // Depth is still last frame's here; once it reaches the full 13, the sound is not started
        // again.
        if (depth < SunkDepth && !sinkingSound.IsPlaying) sinkingSound.Play();
        engineSound.Volume = 0f;
        var gone = seconds / SinkSeconds;
        // The drop starts slowly and the tilt quickly: at half time the boat is 1.6 down but
        // already pitched by 41 degrees.
        depth = SunkDepth * Ease.InCubic.At(gone);
        deck.LocalPosition = -Vector3.UnitY * depth;
        deck.LocalRotation = Rotations.Euler(-55f * Ease.OutQuad.At(gone), 0f, 30f * gone);
    }
}
