namespace Ropewake.Tools.Voyages;

/// <summary>Takes a gift now and then, with a key if it has one, as somebody does who does not care for ads.</summary>
internal sealed class TakeGift(Skipper skipper) : Errand(skipper)
{
    private const double MinutesApart = 12;

    private double lastGift;

    public override bool TryRun()
    {
        if (Log.Minutes - lastGift < MinutesApart || Game.Gift is not { isShowRewardButton: true, activeTime: > 1f }) return false;

        Log.Begin($"taking a gift of {Game.Gift.rewardCost.type}");
        lastGift = Log.Minutes;
        if (!Pilot.Press(GiftWindow.ButtonName)) return true;

        if (Pilot.Press(GiftWindow.UseKey)) Log.Use("gift-key");
        else if (Pilot.WatchAd(GiftWindow.Watch)) Log.Use("gift-ad");
        return true;
    }
}

/// <summary>Looks into the store every few hours for its crystals.</summary>
internal sealed class VisitStore(Skipper skipper) : Errand(skipper)
{
    private const double MinutesApart = 125;

    private static readonly string[] Products = ["crystalHeap", "crystalHandful"];

    private double lastVisit;

    public override bool TryRun()
    {
        if (Log.Minutes - lastVisit < MinutesApart) return false;

        Log.Begin("visiting the store");
        lastVisit = Log.Minutes;
        if (Pilot.Press("store") && Array.Exists(Products, Pilot.WatchAd)) Log.Use("store");
        return true;
    }
}
