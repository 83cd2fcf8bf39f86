/*
 * Turns one leg's state into transforms, as the last step of that leg's update. PoseBones takes
 * four control points from the body, the foot and two handles, then samples the curve for each
 * bone and adds Wobble. The axes, foot and scale in the state must be set beforehand.
 */
namespace Ropewake.Game.Quests;

// Lays a leg's bones along a cubic Bezier curve.
public sealed partial class VenomLegsSystem
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var rest = 1f - t;
        return Sqr(rest) * rest * p0 + 3f * Sqr(rest) * t * p1 + 3f * rest * Sqr(t) * p2 + Sqr(t) * t * p3;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3f * Sqr(1f - t) * (p1 - p0) + 6f * (1f - t) * t * (p2 - p1) + 3f * Sqr(t) * (p3 - p2);

    /// <summary>Two parabolas that come close to a sine.</summary>
    public static float Sin(float x)
    {
        // Moves x from 0..2π to y in -π..π, where sin x = -sin y. x must not be negative, as %
        // keeps its sign. For x = π/2 the bracket is -2 + 1, so the result is 1.
        var y = x % 6.283186f - 3.141593f;
        return -(1.2732394f * y - 0.40528467f * y * Math.Abs(y));
    }

    public static float Sqr(float f) => f * f;

    private static void PoseBones(in VenomLegComponent leg, in VenomLegRuntimeDataComponent state)
    {
        var (start, foot) = (state.position + leg.originOffset, state.endPoint);
        var (first, second) = (start + state.TransformDirection(leg.handle1), foot + state.TransformDirection(leg.handle2));
        var sideways = Vector3.Cross(foot - start, Vector3.UnitY);
        leg.rootTransform.Position = start;
        leg.rootTransform.LocalScale = new Vector3(state.globalScale);

        for (var i = 0; i < leg.bones.Length; i++)
        {
            // The scale shortens the part of the curve in use, not the curve: at 0 all bones sit
            // at the start.
            var t = state.globalScale * leg.bonesPercentage[i];
            leg.bones[i].Position = GetPoint(start, first, second, foot, t) + Wobble(leg, i, state.siblingIndex);
            leg.bones[i].Rotation = Rotations.Look(GetFirstDerivative(start, first, second, foot, t), sideways);
        }
    }

    /// <summary>Strongest in the middle of the leg, and nothing at the foot.</summary>
    private static Vector3 Wobble(in VenomLegComponent leg, int bone, int siblingIndex)
    {
        var phase = bone * 123.324f % 1.578f * siblingIndex + (float)Time.Elapsed * leg.randomSpeed;
        var middle = leg.bones.Length / 2f;
        // With 10 bones, middle is 5: bone 4 gets weight 1, bone 0 gets 0.2 and bone 9 gets 0.
        var weight = 1f - Math.Min(Math.Abs(bone + 1 - middle) / middle, 1f);
        return weight * leg.randomPower * new Vector3(Sin(phase), 2f * Sin(phase + 1.6f), Sin(1.23f * phase));
    }
}
