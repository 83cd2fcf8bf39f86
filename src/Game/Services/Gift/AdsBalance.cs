namespace Ropewake.Game.Services;

public static class AdsBalance
{
    /// <summary>The gift's timings, in game seconds.</summary>
    /// <param name="activeTime">How long it stays.</param>
    /// <param name="appearTime">How long it is away.</param>
    public sealed record DefaultRewardedAd(string name, float firstAppearTime, float activeTime, float appearTime)
    {
        public const float rewardValue = 300f;
    }

    public static class Ads
    {
        public static readonly DefaultRewardedAd gift = new("Gift", firstAppearTime: 40f, activeTime: 15f, appearTime: 105f);
        public static readonly DefaultRewardedAd fastGift = new("fastGift", firstAppearTime: 30f, activeTime: 10f, appearTime: 20f);
    }
}

/// <summary>The kinds of gift; <see cref="max"/> only counts them.</summary>
public enum AdType { money, caviar, specialFish, max }
