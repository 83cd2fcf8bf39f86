namespace Ropewake.Game.World;

/// <summary>On the winter zone's trigger.</summary>
public struct ZoneTypeComponent;

/// <summary>Tells the boat that it is in the winter zone, and lets it snow there.</summary>
public sealed class ZoneTypeProvider : Provider<ZoneTypeComponent>, IContactListener
{
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>().With<ActiveMarker>();

    public void OnTriggerStay(Collider other) => SetInside(other, true);

    public void OnTriggerExit(Collider other) => SetInside(other, false);

    private void SetInside(Collider other, bool inside)
    {
        if (other.Tag != Tags.Player || !boatFilter.TryFirst(out var entity)) return;

        ref var boat = ref entity.Get<BoatComponent>();
        boat.inWinterZone = inside;
        if (inside) boat.snowEffect.Play();
        else boat.snowEffect.Stop();
    }
}
