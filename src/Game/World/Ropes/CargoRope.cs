/*
 * Ties one catch at a time to a rope and sets the rope's thickness and weight to match. CargoRopes
 * calls AddCargo on its ropes in turn; a throw calls WeakRope and, after a delay, Clear. The
 * weighing sequence and SetWeight both write the rope's weight, so the sequence is stopped before
 * either starts anew.
 */
namespace Ropewake.Game.World;

/// <summary>One rope at the stern and the catch that it tows. Its object's grandparent is the boat's model.</summary>
public sealed class CargoRope(Rope rope, RopePin pin) : Behaviour
{
    private const float StowHeight = 20f;
    private const float StowSeconds = 0.35f;
    private const float WeightPerFrame = 0.2f;

    /// <summary>
    /// Read at construction, before OnCreate calls Clear and sets the radius to zero.
    /// </summary>
    private readonly float baseRadius = rope.Radius;
    private Catch? towed;
    private Sequence? weighing;

    public bool IsUsed => towed is not null;
    public RopeBody? Cargo => pin.HeldBody;

    /// <summary>A catch that is on the rope already leaps aboard.</summary>
    public void AddCargo(in FishComponent fish)
    {
        if (towed is { } older) Stow(older);
        // The pool is only tested for null, in Clear; the fish is not handed back to it.
        var pool = fish.spawnerEntity is { } spawner && spawner.Has<FishSpawnerComponent>()
            ? spawner.Get<FishSpawnerComponent>().pool
            : null;
        towed = new Catch(pool, fish.entityProvider, fish.pinPoints, fish.dollProvider);
        rope.Radius = baseRadius;
        // Schools.Disband looks for this marker and detaches the body, so a towed fish outlives
        // its spawner.
        fish.entityProvider.Entity.Add<BlockMarker>();
        // Starts the pins over, so that GetPin ties the first one and no other coil shows.
        fish.pinPoints.ResetPins();
        fish.dollProvider.StartTrail();
        pin.HeldBody = fish.pinPoints.GetPin(isScale: false);
        weighing?.Stop();
        weighing = StartSequence(TakeTheWeight());
    }

    public void WeakRope()
    {
        SetWeight(0f);
        towed?.dollProvider.StopTrail();
        towed?.dollProvider.StopPhysics();
    }

    /// <summary>Frees the rope. A fish that no pool stands behind is left where it is.</summary>
    public void Clear()
    {
        rope.Radius = 0f;
        SetWeight(Rope.NormalWeight);
        pin.HeldBody = null;
        // With nothing in tow the argument is not evaluated either, so Clear may run on an empty
        // rope, as it does from OnCreate.
        towed?.Release(destroy: towed.pool is not null);
        towed = null;
    }

    protected override void OnCreate() => Clear();

    private void SetWeight(float weight)
    {
        weighing?.Stop();
        rope.WeightPerMetre = weight;
    }

    private IEnumerable<Wait> TakeTheWeight()
    {
        // Adds 0.2 per frame, so the time taken depends on the frame rate. The last step may end
        // up to 0.2 above the normal weight.
        for (rope.WeightPerMetre = 0f; rope.WeightPerMetre < Rope.NormalWeight; rope.WeightPerMetre += WeightPerFrame)
            yield return Wait.NextFrame;
    }

    private void Stow(Catch older)
    {
        var (body, boat) = (older.dollProvider.Owner, Owner.Parent!.Parent!);
        body.ScaleTo(0f, StowSeconds).Eased(Ease.InQuad);
        // The older catch is held by the closure, since towed already names the new one by the
        // time the leap ends. The landing point is read once, at the start.
        body.JumpTo(boat.Position, StowHeight, 1, StowSeconds).OnComplete(() => older.Release(destroy: true));
    }

    private sealed record Catch(EntityPool? pool, EntityProvider entityProvider, PinPoints pinPoints, DollProvider dollProvider)
    {
        /// <summary>
        /// Undoes both AddCargo and WeakRope, so that a fish left in the world has its physics
        /// back.
        /// </summary>
        public void Release(bool destroy)
        {
            entityProvider.Entity.Remove<BlockMarker>();
            pinPoints.ResetPins();
            dollProvider.StartTrail();
            dollProvider.StartPhysics();
            if (destroy) entityProvider.Owner.Destroy();
        }
    }
}
