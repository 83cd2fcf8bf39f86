/*
 * Compares the body's height with that of the frame before, and while it changes within view,
 * throws up foam along the gate's span. The rumble plays only on the frame where churning begins.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>Foam and a rumble while a gate's body moves through the surface.</summary>
public sealed class GateChurn(SceneObject body, float span) : Behaviour, IUpdate
{
    private const float OutOfSight = -30f;
    private const int PuffsEachFrame = 3;

    private static readonly ParticleSettings Foam = new()
    {
        Look = ParticleLook.Puff,
        Shape = EmitterShape.Disc,
        Radius = 2f,
        Spread = 40f,
        Lifetime = (0.6f, 1.1f),
        Speed = (6f, 14f),
        Gravity = 18f,
        Size = (2f, 4f),
        Growth = 1.6f,
    };

    private readonly ParticleSystem foam = new(Foam);
    private float lastHeight;
    private bool wasChurning;

    public void Update()
    {
        var height = body.LocalPosition.Y;
        var churning = height != lastHeight && height > OutOfSight && Run.Current.Visuals.Shows(Owner.Position, span / 2f);
        // Churning also ends when the gate leaves view, so a body still moving on its return
        // rumbles again.
        if (churning && !wasChurning) Audio.instance.Play(Sounds.GateRumble);
        for (var i = 0; churning && i < PuffsEachFrame; i++)
            foam.EmitAt(Owner.ToWorld(Vector3.UnitX * span * Chance.Ornament.Range(-0.5f, 0.5f)), 1);
        (lastHeight, wasChurning) = (height, churning);
    }

    /// <summary>
    /// The foam belongs to the gate, not to the body, so it does not sink along with it.
    /// </summary>
    protected override void OnCreate() => Owner.AddChild(new SceneObject("Foam").With(foam));
}
