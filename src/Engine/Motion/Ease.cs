/*
 * Turns the elapsed share of a move into eased progress. At answers both ends itself, so an ease
 * lands on exactly 0 and 1 even where its formula would not, as with OutElastic. Out and InOut
 * build their curves by calling At again with an In ease.
 */
namespace Ropewake.Engine.Motion;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a move is when <paramref name="t"/> of its time, from 0 to 1, has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutCirc => MathF.Sqrt(t * (2f - t)),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Plays the In curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1f - easeIn.At(1f - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2f) / 2f : 0.5f + Out(easeIn, t * 2f - 1f) / 2f;

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Pieces meet at 1 because depth is the squared distance from apex to edge, as in (1.5 -
        // 1)² = 1/4. For t = 0.5, x is 1.375 and the result 0.75 + 0.125² = 0.765625.
        var (apex, depth) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - depth + (x - apex) * (x - apex);
    }
}
