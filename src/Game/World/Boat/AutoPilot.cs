namespace Ropewake.Game.World;

/// <summary>Heads for the nearest shrimp that fits in the hold, and for the base when none does.</summary>
internal sealed class AutoPilot(GlobalVariable<float> currentCargo)
{
    private readonly Filter baseFilter = Filter.Of<BaseComponent>();
    private readonly Filter fishFilter = Filter.Of<FishComponent>().With<InitializedMarker>().Without<EnemyMarker>().Without<BlockMarker>();

    /// <returns>The direction to sail in; zero while there is nowhere to go.</returns>
    public Vector3 Steer(ref BoatComponent boat)
    {
        // A fish in tow still exists, but is no longer worth chasing.
        if (boat.target is not { IsActive: true } || boat.target.Entity.Has<BlockMarker>()) boat.target = Choose(boat);
        if (currentCargo.Value == boat.cargo) boat.target = Base();
        return boat.target is { } target ? (target.Position - boat.transform.Position).WithY(0f).Normalized() : Vector3.Zero;
    }

    private SceneObject? Base() => baseFilter.TryFirst(out var entity) ? entity.Get<BaseComponent>().transform : null;

    private SceneObject? Choose(in BoatComponent boat)
    {
        var (choice, best) = ((SceneObject?)null, float.PositiveInfinity);
        foreach (var entity in fishFilter)
        {
            ref var fish = ref entity.Get<FishComponent>();
            var distance = Vector3.Distance(fish.transform.Position, boat.transform.Position);
            if (fish.type != FishType.shrimp || distance >= best) continue;

            if (fish.size + currentCargo.Value > boat.cargo) choice = Base();
            else (choice, best) = (fish.transform, distance);
        }

        return choice;
    }
}
