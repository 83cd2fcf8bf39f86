namespace Ropewake.Game.Economy;

/// <summary>Publishes a button's request, to buy a stat or to buy or use an item, on whichever events it was given.</summary>
public sealed class KostilButton : Behaviour
{
    public BuyStatEventEnum? statBuy;
    public BuyItemEventEnum? itemBuy;
    public BuyItemEventEnum? itemUse;
    public StatType statType = StatType.none;
    public ItemType itemType = ItemType.none;

    public void SendEvent()
    {
        statBuy?.Publish(statType);
        itemBuy?.Publish(itemType);
        itemUse?.Publish(itemType);
    }
}
