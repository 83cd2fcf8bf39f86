namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    public List<Entity> Catchers => Filter.Of<CatcherBotComponent>().ToList();
    public List<Entity> DeliveryBots => Filter.Of<DeliveryBotComponent>().ToList();
    public List<Entity> Baits => Filter.Of<BaitComponent>().ToList();

    /// <summary>Gives bots for nothing, and plays on until all have left the slipway.</summary>
    public void Hire(int catchers = 0, int deliveryBots = 0)
    {
        SetLevel(StatType.catcherBotCount, catchers);
        SetLevel(StatType.deliveryBotCount, deliveryBots);
        Step(Math.Max(catchers, deliveryBots));
    }

    /// <summary>Presses a slot of the inventory.</summary>
    public void DropBait(ItemType type) => Press($"{BaitSlots.Name}/{type}");

    /// <summary>Presses the button of a medal's reveal as soon as it lets itself be pressed.</summary>
    public void CollectMedals()
    {
        Wait(1.6f);
        Press(MedalReveals.Collect);
    }
}
