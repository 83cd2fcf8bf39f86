namespace Ropewake.Game.World;

/// <summary>Throws the free end of a rod's or a catcher bot's rope onto a target and keeps it there.</summary>
public sealed class RopeThrower(Rope rope, SceneObject tip) : Behaviour
{
    private const float FlightSeconds = 0.2f;

    private readonly float baseRadius = rope.Radius;
    private readonly PositionConstraint tipConstraint = tip.Add(new PositionConstraint { Enabled = false });
    private Tween? moveTween;

    public void Reset()
    {
        tipConstraint.Enabled = false;
        moveTween?.Kill();
        tip.LocalPosition = Vector3.Zero;
        rope.Radius = 0f;
    }

    public void SetTarget(SceneObject target)
    {
        rope.Radius = baseRadius;
        tipConstraint.Source = target;
        moveTween?.Kill();
        moveTween = tip.MoveTo(target.Position, FlightSeconds).OnComplete(() => tipConstraint.Enabled = true);
    }

    protected override void OnCreate() => Reset();
}
