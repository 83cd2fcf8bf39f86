namespace Ropewake.Game.Economy;

/// <summary>A global event that carries a stat. It has no text form, so it cannot be saved.</summary>
public sealed class BuyStatEventEnum(string name) : GlobalEvent<BuyStatEventEnum.StatType>(name)
{
    public enum StatType
    {
        health, speed, crewSize, cargo, power, radius, fuel, passiveEarn, level, boatSize, cameraRange, teamBuilding,
        catcherBotCount, catcherBotPower, deliveryBotCount, deliveryBotPower, baitRadius, BaitPower, BaitTime, bankCapacity, none,
    }

    public override string Serialize(StatType value) => throw new NotImplementedException($"'{Name}' has no text form.");

    public override StatType Deserialize(string text) => throw new NotImplementedException($"'{Name}' has no text form.");
}
