namespace Ropewake.Game.Economy;

/// <summary>The look of each metal, and the windows that reveal what a purchase has drawn.</summary>
public sealed class UIMedalData : Behaviour
{
    private static readonly RunLocal<UIMedalData?> Registered = new();

    public required UIMedalReward rewardWindow;
    public required UIMedalRewardFive rewardWindowFive;

    /// <summary>Bronze, silver and gold.</summary>
    public required medalType[] medalTypes;

    public static UIMedalData instance => Registered.Value!;

    public void showRewardWindow(Attribute attribute, int index)
    {
        rewardWindow.cGroup.SetShown(true);
        rewardWindow.Init(attribute, index);
    }

    public void showRewardWindowFive((Attribute attribute, int typeIndex)[] medals)
    {
        rewardWindowFive.cGroup.SetShown(true);
        rewardWindowFive.Init(medals);
    }

    protected override void OnCreate() => Registered.Value ??= this;

    public readonly record struct medalType(Sprite icon, Color color)
    {
        /// <summary>Shows an attribute's picture on a medal of this metal.</summary>
        public void Show(Attribute attribute, Image picture, Image medal) =>
            (picture.Sprite, picture.Color, medal.Sprite) = (attribute.icon ?? picture.Sprite, color, icon);
    }
}
