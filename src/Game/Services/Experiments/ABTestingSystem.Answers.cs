/*
 * Answers the game's questions about variants through one lookup. Each question here hands its
 * shipped value to Answer, which prefers an entry in Overrides under the property's own name. The
 * entries start from the run's options, and Override can add or replace them later.
 */
using System.Runtime.CompilerServices;

namespace Ropewake.Game.Services;

/// <summary>Where the game asks which variant of a feature the player gets. The shipped game has one answer to each question.</summary>
public sealed partial class ABTestingSystem : Behaviour
{
    /// <summary>
    /// Building a new dictionary copies the options' entries, so Override changes the answers
    /// without changing the options.
    /// </summary>
    private static readonly RunLocal<Dictionary<string, object>> Overrides = new(() => new(Run.Current.Options.Answers));

    public static bool IsInterstitialsRetest => Answer(true);
    public static bool CheckRewardedAvailableBeforeAdOffer => Answer(true);
    public static bool NewYearEvent => Answer(false);
    public static bool Banner => Answer(false);
    /// <summary>
    /// RewardedAdUnitABTest asks the three segment questions in the order CPA, premium devices,
    /// simple, and the first that is true decides.
    /// </summary>
    public static bool RewardedSegmentSimple => Answer(false);
    public static bool RewardedSegmentPremiumDevices => Answer(false);
    public static bool RewardedSegmentCPA => Answer(false);
    public static bool OnlyWithInternet => Answer(false);
    public static bool NoLocalization => Answer(false);
    public static bool NoAppOpenAds => Answer(false);
    public static bool AppOpenAds => Answer(false);
    public static bool NoInter => Answer(true);
    public static bool IsPromo => Answer(false);
    public static bool HasQuests => Answer(false);
    /// <summary>
    /// True makes the gift of AppearingAd use the fastGift timings: 10 seconds shown and 20 away,
    /// instead of 15 and 105.
    /// </summary>
    public static bool GetRewardedCooldownExperementalCohort => Answer(true);
    public static bool GetShowBonusButton => Answer(false);
    public static bool GetHasBanner => Answer(false);
    public static bool IsFastInter => Answer(false);
    public static bool IsUpgrInter => Answer(false);
    public static float GetBalanceResourcesKoef => Answer(1f);
    public static float GetBalanceExpKoef => Answer(1f);
    public static float GetRewardValueKoef => Answer(1f);
    public static int GetInterManyProfileNumber => Answer(2);
    public static bool TestNoBots => Answer(false);
    public static bool TestNoMines => Answer(false);
    public static bool TestNoSound => Answer(false);
    public static bool TestNoSpecialFish => Answer(false);
    public static bool TestInertion => Answer(false);
    public static bool TestQuest => Answer(false);
    public static float GetBoatSpeedKoef => Answer(1f);
    public static float GetFishingPowerKoef => Answer(1f);
    public static float GetAdditionalCargo => Answer(0f);

    /// <summary>
    /// Lets tests and tools see another variant for the rest of this run. For a question that is asked during start-up,
    /// use <see cref="RunOptions.Answering"/>.
    /// </summary>
    public static void Override(string question, object answer) => Overrides.Value[question] = answer;

    /// <summary>
    /// The compiler fills in the calling property's name, so renaming a property also changes the
    /// key that overrides must use. The cast unboxes and needs the exact type: overriding a float
    /// question with 2 throws, while 2f works.
    /// </summary>
    private static T Answer<T>(T shipped, [CallerMemberName] string question = "") =>
        Overrides.Value.TryGetValue(question, out var answer) ? (T)answer : shipped;
}
