namespace Ropewake.Engine.Motion;

/// <summary>While enabled, ties its object to another at the end of each animation step.</summary>
public abstract class Constraint : Animation
{
    public SceneObject? Source { get; set; }

    /// <summary>Added to the source's position.</summary>
    public Vector3 Offset { get; set; }

    private protected sealed override bool Follows => true;

    protected internal sealed override void Animate(float deltaTime)
    {
        if (Source is { IsDestroyed: false }) Constrain(Source.Position + Offset);
    }

    protected abstract void Constrain(Vector3 point);
}

/// <summary>Keeps its object on the source.</summary>
public sealed class PositionConstraint : Constraint
{
    protected override void Constrain(Vector3 point) => Owner.Position = point;
}

/// <summary>Keeps its object turned towards the source.</summary>
public sealed class LookAtConstraint : Constraint
{
    protected override void Constrain(Vector3 point) => Owner.LookAt(point);
}
