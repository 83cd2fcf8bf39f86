namespace Ropewake.Content.Prefabs;

/// <summary>What is on board, and what can happen to the boat.</summary>
public sealed class BoatAssets
{
    public BoatCurrentExp Exp { get; } = new("BoatExp");
    public SavedAmount Cargo { get; } = new("BoatCargo");
    public SavedAmount Fuel { get; } = new("BoatFuel");
    // A sinking boat's health is below nothing, which a load takes, as the boat then starts whole.
    public GlobalVariable<float> Health { get; } =
        new("BoatHealth", 0f) { AutoSave = true, Accepts = float.IsFinite, Keeps = Plausible.Finite };
    public SavedAmount ColdDamage { get; } = new("ColdDamage");
    public PositionVariable SavedPosition { get; } = new("BoatPosition") { AutoSave = true, Accepts = IsOnTheWater };

    /// <summary>A load to show on the cargo bar in whole units, in place of <see cref="Cargo"/>.</summary>
    public GlobalVariable<int> WholeCargo { get; } = new("BoatWholeCargo", 0);

    public GlobalEvent<float> Damage { get; } = new("Damage");
    public GlobalEvent Revive { get; } = new("Revive");
    public GlobalEvent Sell { get; } = new("Sell");

    // The bonuses of the fish collection.
    public GlobalVariable<bool> LeaveBaseBoost { get; } = new("ShrimpBoost3", false);
    public GlobalVariable<bool> BaseRangeBoost { get; } = new("FishSmallBoost1", false);
    public GlobalVariable<bool> DodgeBoost { get; } = new("FishBigBoost3", false);

    public StructureDisplayButtonSystem StructureButtons { get; } = new();

    public BoatHealthSystem HealthSystem(GlobalEvent<string> windowOpen) =>
        new(Cargo, Fuel, Health, Damage, DodgeBoost, windowOpen, Revive);

    public UiUpdateSystem BarsSystem(GlobalVariable<int> level, GlobalEvent<string> windowOpen) =>
        new(Exp, level, Cargo, Health, windowOpen);

    /// <summary>The origin stands for a boat that has not sailed yet.</summary>
    private static bool IsOnTheWater(List<float> point) =>
        point.TrueForAll(part => part == 0f) || (Math.Abs(point[1]) < 1f && SeaMap.Coast.Clearance(new Vector2(point[0], point[2])) > 0f);
}
