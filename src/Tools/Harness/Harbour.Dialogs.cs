namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>Announces a sale, of nothing, after so many seconds of play.</summary>
    public void SellAfterPlaying(int seconds)
    {
        SetPlayTime(seconds);
        Assets.Boat.Sell.PublishNextFrame();
        Step(3);
    }
}
