/*
 * Gives the quest characters their animator states and the giver's dance. Each pose is worked out
 * afresh from the seconds in the state, not added to the last one, so nothing drifts however long
 * a loop runs.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>How the characters of the quests move.</summary>
public static class QuestMotion
{
    private const float PowerUpSeconds = 1.4f;

    public static readonly AnimatorStates Giver = new AnimatorStates()
        .Loop("Idle", Breathe)
        .Once("Power Up", PowerUpSeconds, PowerUp, then: "Idle");

    public static readonly AnimatorStates Saucer = new AnimatorStates()
        .Loop("Idle", static (saucer, seconds) => saucer.LocalRotation = Rotations.Euler(0f, 0f, 6f * MathF.Sin(seconds * 2.5f)))
        .Loop("Move", Speed)
        .Loop("Armature_Alien_Fly", Speed);

    /// <summary>
    /// Idle is a single step of no length that levels the hull, clearing the tilt that Move leaves
    /// behind.
    /// </summary>
    public static readonly AnimatorStates Ship = new AnimatorStates()
        .Once("Idle", 0f, static (hull, _) => hull.LocalRotation = Quaternion.Identity)
        .Loop("Move", static (hull, seconds) => hull.LocalRotation = Rotations.Euler(-5f, 0f, 4f * MathF.Sin(seconds * 7f)));

    /// <summary>Three hops and a twirl.</summary>
    public static Timeline Rejoicing(SceneObject body)
    {
        // Read once, when the timeline is built, so the body must already be in its place; the
        // hops rise from here and end here.
        var stand = body.LocalPosition;
        return new Timeline()
            .Cue(0f, static () => Audio.instance.Play(Sounds.QuestFinish))
            .Span(0f, 1.5f, t => body.LocalPosition = stand + Vector3.UnitY * (3f * Math.Abs(MathF.Sin(t * 3f * MathF.PI))))
            .Span(0f, 1f, t => body.LocalRotation = Rotations.Yaw(360f * t), Ease.InOutSine);
    }

    private static void Breathe(SceneObject figure, float seconds)
    {
        // Height and width change in opposite directions: at the peak the figure is 1.025 tall and
        // 0.975 wide.
        var breath = 0.025f * MathF.Sin(seconds * 2.6f);
        figure.LocalScale = new Vector3(1f - breath, 1f + breath, 1f - breath);
        figure.LocalRotation = Rotations.Yaw(12f * MathF.Sin(seconds * 0.7f));
    }

    private static void PowerUp(SceneObject figure, float seconds)
    {
        // Runs from 0 to 1. The scale peaks at 1.45 halfway and is back at 1 by the end, after two
        // full turns, which is where Idle begins.
        var t = seconds / PowerUpSeconds;
        figure.LocalScale = new Vector3(1f + 0.45f * MathF.Sin(t * MathF.PI));
        figure.LocalRotation = Rotations.Yaw(720f * Ease.InOutSine.At(t));
    }

    /// <summary>
    /// The nose tips by 16 degrees over the first second and then holds, while the roll goes on.
    /// </summary>
    private static void Speed(SceneObject saucer, float seconds) =>
        saucer.LocalRotation = Rotations.Euler(16f * Math.Min(seconds, 1f), 0f, 10f * MathF.Sin(seconds * 5f));
}
