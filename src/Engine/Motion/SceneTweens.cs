namespace Ropewake.Engine.Motion;

/// <summary>Tweens of an object's placement. The object is their target, so <see cref="Tween.KillAll"/> stops them.</summary>
public static class SceneTweens
{
    public static Tween MoveTo(this SceneObject it, Vector3 position, float seconds) => new Shift(it, Part.Position, position, seconds);

    public static Tween LocalMoveTo(this SceneObject it, Vector3 position, float seconds) =>
        new Shift(it, Part.LocalPosition, position, seconds);

    public static Tween MoveToHeight(this SceneObject it, float y, float seconds) =>
        Tween.Value(() => it.Position.Y, y, seconds, value => it.Position = it.Position.WithY(value), it);

    public static Tween LocalMoveToHeight(this SceneObject it, float y, float seconds) =>
        Tween.Value(() => it.LocalPosition.Y, y, seconds, value => it.LocalPosition = it.LocalPosition.WithY(value), it);

    public static Tween ScaleTo(this SceneObject it, Vector3 scale, float seconds) => new Shift(it, Part.LocalScale, scale, seconds);

    public static Tween ScaleTo(this SceneObject it, float scale, float seconds) => it.ScaleTo(new Vector3(scale), seconds);

    public static Tween RotateTo(this SceneObject it, Quaternion rotation, float seconds) =>
        Tween.Value(() => it.Rotation, rotation, seconds, value => it.Rotation = value, it);

    public static Tween LocalRotateTo(this SceneObject it, Quaternion rotation, float seconds) =>
        Tween.Value(() => it.LocalRotation, rotation, seconds, value => it.LocalRotation = value, it);

    /// <summary>Turns about the object's own axes by any number of degrees, whole turns included.</summary>
    public static Tween LocalRotateBy(this SceneObject it, Vector3 degrees, float seconds) =>
        Tween.From(() => it.LocalRotation, seconds, (start, t) => it.LocalRotation = start * Rotations.Euler(degrees * t), it);

    /// <summary>Moves to a point in arcs that rise <paramref name="power"/> above the straight way.</summary>
    public static Tween JumpTo(this SceneObject it, Vector3 position, float power, int jumps, float seconds) =>
        Tween.From(() => it.Position, seconds, (start, t) =>
        {
            var arc = t * jumps % 1f;
            it.Position = Vector3.Lerp(start, position, t) + Vector3.UnitY * (4f * power * arc * (1f - arc));
        }, it).Eased(Ease.Linear);

    /// <summary>
    /// Swells by <paramref name="strength"/> and comes back, in <paramref name="swings"/> ever smaller swings to either side.
    /// </summary>
    public static Tween PunchScale(this SceneObject it, Vector3 strength, float seconds, int swings = 1) =>
        Tween.From(() => it.LocalScale, seconds, (start, t) => it.LocalScale = start + strength * Punch(t, swings), it).Eased(Ease.Linear);

    /// <summary>Moves at an even pace along a Catmull-Rom curve from where the object is through points of the world.</summary>
    public static Tween MoveAlong(this SceneObject it, Vector3[] points, float seconds) =>
        Tween.From(() => new Spline([it.Position, .. points]), seconds, (spline, t) => it.Position = spline.At(t), it);

    private enum Part
    {
        Position,
        LocalPosition,
        LocalScale,
    }

    private static float Punch(float t, int swings)
    {
        if (t >= 1f) return 0f;
        var swing = (int)(t * swings);
        return MathF.Sin(t * swings * MathF.PI) * (1f - (float)swing / swings);
    }

    /// <summary>
    /// Blends one of an object's placements as <see cref="Tween.Value(Func{Vector3}, Vector3, float, Action{Vector3}, object?)"/>
    /// does, without the closures: a boat's rods recoil with every throw.
    /// </summary>
    private sealed class Shift(SceneObject it, Part part, Vector3 to, float seconds) : Tween(it, seconds)
    {
        private Vector3 from;

        protected override float Begin() => Vector3.Distance(from = Read(), to);

        protected override void Apply(float progress) => Write(progress == 1f ? to : Vector3.Lerp(from, to, progress));

        private Vector3 Read() => part switch
        {
            Part.Position => it.Position,
            Part.LocalPosition => it.LocalPosition,
            _ => it.LocalScale,
        };

        private void Write(Vector3 value)
        {
            if (part == Part.Position) it.Position = value;
            else if (part == Part.LocalPosition) it.LocalPosition = value;
            else it.LocalScale = value;
        }
    }
}
