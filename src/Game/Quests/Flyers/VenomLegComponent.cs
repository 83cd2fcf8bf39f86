namespace Ropewake.Game.Quests;

/// <summary>A tentacle: a chain of bones along a curve from a body to a foot.</summary>
public struct VenomLegComponent()
{
    /// <summary>The point of the body that the leg hangs from.</summary>
    public SceneObject origin = null!;

    public SceneObject rootTransform = null!;
    public SceneObject[] bones = [];

    /// <summary>Where each bone sits, from 0 at the body to 1 at the foot.</summary>
    public float[] bonesPercentage = [];

    /// <summary>The curve's first handle, from its start, in the body's directions.</summary>
    public Vector3 handle1;

    /// <summary>The curve's second handle, from the foot, in the body's directions.</summary>
    public Vector3 handle2;

    /// <summary>Of the curve's start, in the world's directions.</summary>
    public Vector3 originOffset;

    /// <summary>Without a target, the foot is planted at random.</summary>
    public bool autoStep;

    public float maxDistanceToBreak = 5f;

    /// <summary>Seconds of the body's motion by which a random step reaches ahead.</summary>
    public float stepExtrapolationPower;

    public float legCollapseSpeed = 5f;
    public float legExpandSpeed = 5f;
    public Vector3 randomPower = Vector3.One;
    public float randomSpeed = 2f;
    public bool targetIsDynamic;
}

public record struct VenomLegTargetComponent(SceneObject target, Vector3 targetPosition);

/// <summary>Has a leg start afresh in the next update.</summary>
public struct VenomLegForceReStepMarker;

/// <summary>Names the point that all legs under its object hang from.</summary>
public sealed class VenomLegOrigin(SceneObject origin) : Behaviour
{
    public SceneObject Origin => origin;
}

public sealed class VenomLegProvider(VenomLegComponent data) : Provider<VenomLegComponent>(data)
{
    public void TargetOn(SceneObject target) => Entity.Set(new VenomLegTargetComponent(target, target.Position));

    public void ClearTarget() => Entity.Remove<VenomLegTargetComponent>();

    public void BakeRootTransform() => Data.rootTransform = Owner;

    /// <summary>Spaces the bones along the curve as they now lie between the first and the last.</summary>
    public void BakeBonesPercentage()
    {
        var bones = Data.bones;
        var length = Vector3.Distance(bones[0].Position, bones[^1].Position);
        Data.bonesPercentage = Array.ConvertAll(bones, bone => Vector3.Distance(bones[0].Position, bone.Position) / length);
    }

    protected override void Initialize()
    {
        if (Owner.FindInParents<VenomLegOrigin>() is { } body) Data.origin = body.Origin;
    }
}
