namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    public float BankContent => Assets.Bank.Content.Value;

    public ref MineComponent Mine(string name) =>
        ref Filter.Of<MineComponent>().ToList().Single(entity => entity.Get<MineComponent>().mineName == name).Get<MineComponent>();

    /// <summary>Puts the boat in front of a building and opens its window with the floating button.</summary>
    public void Enter(string site, Structures kind)
    {
        if (FindButton(Kit.CloseButtonName) is { } close) Press(close);

        // By way of open water: leaving one area and entering another in the same frame would hide the button they share.
        Teleport(SeaMap.Start.Position);
        Teleport(SeaMap.Site(site));
        Wait(1.5f);
        Press(kind.ToString());
        Wait(0.3f);
    }

    /// <summary>Plays on until the income has been estimated anew.</summary>
    public Price NextEstimate()
    {
        var last = ResourceIncomeHelper.instance.cachedPrice;
        WaitUntil(() => ResourceIncomeHelper.instance.cachedPrice != last);
        return new Price(ResourceIncomeHelper.instance.cachedPrice!);
    }
}
