/*
 * Compares the number of rods with the boat's crew each frame and, when they differ, destroys the
 * whole set and makes a new one fixed to the boat, rather than adding or taking away single rods.
 */
namespace Ropewake.Game.World;

/// <summary>Keeps one rod to each crew member. A rod is ready from the frame after it is made.</summary>
public sealed class FishingRodSystem : UpdateSystem
{
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private readonly Filter newRods = Filter.Of<FishingRodComponent>().Without<InitializedMarker>().Without<EnemyMarker>();
    private readonly Filter workedOn = Filter.Of<FishComponent>().With<CatchingMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var rod in newRods) rod.Add<InitializedMarker>();
        if (!boatFilter.TryFirst(out var entity)) return;

        ref var boat = ref entity.Get<BoatComponent>();
        // A negative crew counts as none; otherwise it would never equal a count of 0 and would
        // bring a rebuild every frame.
        if (boat.rodCurrentCount != Math.Max(boat.crewSize, 0)) Rebuild(ref boat);
    }

    private void Rebuild(ref BoatComponent boat)
    {
        // Fish must give up their rods before these are destroyed, or their damage would still
        // count ropes that are gone.
        foreach (var fish in workedOn) fish.Get<FishComponent>().targetedRods.Clear();
        foreach (var rod in boat.rods) rod.Destroy();
        boat.rods.Clear();

        for (boat.rodCurrentCount = 0; boat.rodCurrentCount < boat.crewSize; boat.rodCurrentCount++)
        {
            var rod = Scene.Current.Spawn(boat.fishingRod, boat.rodParent.Position, Quaternion.Identity);
            rod.Entity.Get<FishingRodComponent>().positionConstraint.Source = boat.transform;
            boat.rods.Add(rod);
        }
    }
}
