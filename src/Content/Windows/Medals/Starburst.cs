/*
 * Part places an empty holder in a window, and each Play launches a fresh ring of stars into it,
 * which destroy themselves when their flight ends.
 */
namespace Ropewake.Content.Windows;

/// <summary>Stars that fly out from a point of a window, tumbling, and fade.</summary>
internal sealed class Starburst(Kit ui, int count, float reach)
{
    private const float Seconds = 1.6f;
    private const float Fall = 50f;

    private readonly SceneObject holder = new("stars");

    /// <param name="place">From the middle of its parent.</param>
    public SceneObject Part(Vector2 place) => holder.Sized(0f, 0f).Anchored(Anchor.Centre, place.X, place.Y);

    public void Play(float delay)
    {
        // Jitter stays below one slot, so stars never swap places: with 8 stars a slot is 45
        // degrees and the jitter at most 36.
        for (var i = 0; i < count; i++) Launch(MathF.Tau * (i + Chance.Ornament.Range(0f, 0.8f)) / count, delay);
    }

    private void Launch(float angle, float delay)
    {
        var random = Chance.Ornament;
        var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * random.Range(0.6f, 1f);
        var turn = random.Range(-240f, 240f);
        var star = holder.AddChild(ui.Icon(out var image, 8f * random.Next(3, 6), Icons.Star).Anchored(Anchor.Centre));
        // Stars exist from the call on, so they stay invisible until the delay is over.
        image.Alpha = 0f;
        Tween.Value(0f, 1f, Seconds, t =>
        {
            star.Rect().AnchoredPosition = way * Ease.OutQuart.At(t) - Vector2.UnitY * (Fall * t * t);
            star.LocalRotation = Rotations.Euler(0f, 0f, turn * t);
            // Full until two thirds of the flight, then fading: 0.3 at t = 0.9.
            image.Alpha = Scalar.Clamp01(3f * (1f - t));
        }, star).Eased(Ease.Linear).Delayed(delay).InRealTime().OnComplete(star.Destroy);
    }
}
