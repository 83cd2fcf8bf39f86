/*
 * Reads bank and mine state, and waits on the income estimate.
 */
namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    public float BankContent => Assets.Bank.Content.Value;

    /// <summary>
    /// Returns a reference, so writes reach the mine itself; Single throws unless exactly one
    /// matches.
    /// </summary>
    public ref MineComponent Mine(string name) =>
        ref Filter.Of<MineComponent>().ToList().Single(entity => entity.Get<MineComponent>().mineName == name).Get<MineComponent>();

    /// <summary>Plays on until the income has been estimated anew.</summary>
    public Price NextEstimate()
    {
        var last = ResourceIncomeHelper.instance.cachedPrice;
        // An estimate equal to the last does not end the wait.
        WaitUntil(() => ResourceIncomeHelper.instance.cachedPrice != last);
        return new Price(ResourceIncomeHelper.instance.cachedPrice!);
    }
}
