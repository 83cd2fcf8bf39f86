namespace Ropewake.Game.World;

/// <summary>A fish's loose body, which a cargo rope can drag about.</summary>
/// <param name="trailFx">The spray that the body throws up.</param>
public sealed class DollProvider(ParticleSystem trailFx) : Behaviour
{
    private List<RopeBody> dollParts = [];

    public void StartTrail() => trailFx.Play();

    public void StopTrail() => trailFx.Stop();

    public void StartPhysics() => SetKinematic(false);

    public void StopPhysics() => SetKinematic(true);

    protected override void OnCreate() => dollParts = Owner.FindAll<RopeBody>();

    private void SetKinematic(bool kinematic)
    {
        foreach (var part in dollParts) part.IsKinematic = kinematic;
    }
}

/// <summary>On a fish while it hangs on a cargo rope.</summary>
public struct BlockMarker;
