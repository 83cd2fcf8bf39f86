namespace Ropewake.Game.Economy;

/// <summary>A global event that carries a consumable item. It has no text form, so it cannot be saved.</summary>
public sealed class BuyItemEventEnum(string name) : GlobalEvent<BuyItemEventEnum.ItemType>(name)
{
    public enum ItemType { baitCoinsUp, baitSpawnUp, none }

    public override string Serialize(ItemType value) => throw new NotImplementedException($"'{Name}' has no text form.");

    public override ItemType Deserialize(string text) => throw new NotImplementedException($"'{Name}' has no text form.");
}
