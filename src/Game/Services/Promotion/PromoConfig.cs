/*
 * Holds the settings that PromoAdButton works from: the timing of the button and the games it may
 * promote. Each ButtonData also works out the address to open and the store key that records that
 * its link was opened. The window's settings are plain data.
 */
namespace Ropewake.Game.Services;

/// <summary>The maker's other games, and when to mention them.</summary>
public sealed class PromoConfig
{
    public PromoButtonData promoButtonData { get; init; } = new();

    /// <summary>For a window with rewards for installing, which the game does not have.</summary>
    public PromoWindowData? promoWindowData { get; init; }

    /// <summary>Times are in game seconds.</summary>
    public sealed record PromoButtonData
    {
        /// <summary>
        /// Matters in the first session alone; later ones may show the button whatever it says.
        /// </summary>
        public bool showAtFistSession { get; init; }
        public float timeStart { get; init; } = 60f;
        public float timeRepeat { get; init; } = 300f;
        public float timeActive { get; init; } = 30f;
        public ButtonData? defaultPromo { get; init; }
        public IReadOnlyList<ButtonData>? promoList { get; init; }
    }

    public sealed class ButtonData
    {
        public required string gameName { get; init; }

        /// <summary>It has been chosen before in this run.</summary>
        public bool isCurrent { get; set; }

        public VideoClip? video { get; init; }
        public bool useURL { get; init; }
        public string androidURL { get; init; } = "";
        public string iosURL { get; init; } = "";
        public string packageName { get; init; } = "";
        public bool differentIosPackageName { get; init; }
        public string iosPackegeName { get; init; } = "";

        /// <summary>
        /// With useURL the given address is opened as it stands, otherwise the store page made from
        /// packageName. Without a package name that page is empty.
        /// </summary>
        internal string Address => useURL ? androidURL : StorePage;
        /// <summary>
        /// Built on first use and then kept, which holds because gameName cannot change after
        /// creation. Two promos with the same name share the key, and a renamed game counts as not
        /// yet opened.
        /// </summary>
        internal string OpenedKey => field ??= "OpenPromo_" + gameName;

        private string StorePage => packageName.Length == 0 ? "" : "market://details?id=" + packageName;
    }

    public sealed record PromoWindowData(
        float hoursForInstal, Template? reward, OfferData? defaultOffer, IReadOnlyList<OfferData> offerList);

    public sealed record OfferData(
        string gameName,
        bool rewarded,
        bool isCurrent,
        string bundleID,
        string androidURL,
        Sprite? icon,
        VideoClip? video,
        IReadOnlyList<OfferReward> offerRewards);

    public sealed record OfferReward(Currency.Type resourceType, float resourceAmount);
}
