/*
 * Sails to the nearest base and stays until the catch is sold. TryRun goes only when the hold is
 * nearly full or the hull is hurt, while Fish calls Run directly to sell any load.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Takes the catch to the nearest base, which also mends the hull.</summary>
internal sealed class Sell(Skipper skipper) : Errand(skipper)
{
    private const float FullShare = 0.92f;
    private const float SafeHealth = 0.45f;
    private const float InsideTheRing = BasePrefab.Reach - 4f;

    private readonly Filter bases = Filter.Of<BaseComponent>();

    private float Load => Game.Assets.Boat.Cargo.Value;
    private bool IsHurt => Game.Assets.Boat.Health.Value < SafeHealth * Game.Boat.health;

    /// <summary>
    /// With a hold of 100, selling is due from a load of 92.
    /// </summary>
    public override bool TryRun() => (IsHurt || Load >= FullShare * Game.Boat.cargo) && Run();

    /// <returns>False if the hold is empty.</returns>
    public bool Run()
    {
        if (Load <= 0f) return false;

        List<Vector3> open = [];
        foreach (var entity in bases) open.Add(entity.Get<BaseComponent>().transform.Position);
        Log.Begin("selling");
        // True even when the sailing fails, because time has passed.
        if (!Pilot.SailTo(open.MinBy(Chart.DistanceTo), InsideTheRing, enough: () => Load <= 0f)) return true;

        Game.Step(3);
        Log.Use("base");
        return true;
    }
}
