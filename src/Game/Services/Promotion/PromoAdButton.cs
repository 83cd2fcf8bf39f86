/*
 * Picks one of the configured games and shows a button for it at intervals. OnStart chooses the
 * promo, or switches the owner off if there is nothing to offer; Update then runs one timer
 * through the first wait, the showing and the pause. A click opens the link and saves the promo's
 * key, which keeps the button hidden for that game from then on. Shows and clicks are counted in
 * saved counters and reported with each change.
 */
namespace Ropewake.Game.Services;

/// <summary>A button that comes up now and then to promote a game that the player has neither installed nor looked at.</summary>
public sealed class PromoAdButton(PromoConfig config, GlobalEvent activatePromo) : Behaviour, IUpdate
{
    private const string FirstSessionKey = "isFirstSessionPromo";

    private static readonly RunLocal<SavableInt> Shows = new(() => new SavableInt("HalvexAnalytics__PROMOBUTTONSHOW"));
    private static readonly RunLocal<SavableInt> Clicks = new(() => new SavableInt("HalvexAnalytics__PROMOBUTTONCLICK"));

    private readonly PromoConfig.PromoButtonData promoData = config.promoButtonData;
    /// <summary>
    /// Null until Promote has run, so nothing may make the button available before that: Update and
    /// OpenLink both read it.
    /// </summary>
    private PromoConfig.ButtonData currentPromo = null!;
    private float currentTime;
    private bool firstShowing;
    private bool isPromoAvailable;

    public static SavableInt showEvents => Shows.Value;
    public static SavableInt clickEvents => Clicks.Value;

    public required Button button { get; init; }

    /// <summary>What is shown and hidden.</summary>
    public required SceneObject root { get; init; }

    public required VideoPlayer videoPlayer { get; init; }
    public required Label promoText { get; init; }

    public static bool IsAppInstalled(string packageName)
    {
        Log.Info(" ********LaunchOtherApp ");
        try
        {
            return Run.Current.Options.Device.HasApp(packageName);
        }
        catch (Exception fault)
        {
            // A failed query counts as not installed, so the game can still be promoted.
            Log.Info("exception" + fault.Message);
            return false;
        }
    }

    public void DebugPromo() => SetAvailable(true);

    public void OpenLink()
    {
        Links.Open(currentPromo.Address);
        Store.Current.SetInt(currentPromo.OpenedKey, 1);
        Report("ClickEvents", ++clickEvents.Value);
        isPromoAvailable = false;
    }

    public void Update()
    {
        root.SetActive(isPromoAvailable && !Store.Current.Has(currentPromo.OpenedKey));
        if (activatePromo.IsPublished) DebugPromo();

        currentTime += Time.Delta;
        // With the default times the button waits 60 seconds, shows for 30, hides for 300 and then
        // alternates between the last two.
        var wait = !firstShowing ? promoData.timeStart : isPromoAvailable ? promoData.timeActive : promoData.timeRepeat;
        if (currentTime <= wait) return;
        // The first expiry always shows the button, even if DebugPromo has already done so; a
        // plain toggle would hide it then. Later expiries toggle.
        SetAvailable(!firstShowing || !isPromoAvailable);
        firstShowing = true;
    }

    protected override void OnStart()
    {
        var hasAny = promoData is { defaultPromo: not null } or { promoList.Count: > 0 };
        // The order matters: OpenSession writes to the store and is reached only when there is
        // something to promote, and hasAny also assures Choose of a default when the list is
        // empty.
        if (hasAny && OpenSession() && Choose() is { } chosen && Links.CanOpen(chosen.Address)) Promote(chosen);
        else Owner.SetActive(false);
    }

    private static bool IsCandidate(PromoConfig.ButtonData promo) =>
        !Store.Current.Has(promo.OpenedKey) && !IsAppInstalled(promo.packageName) && Links.CanOpen(promo.Address);

    /// <summary>
    /// The count is sent as a key, not as a value: a third show becomes PromoButton, ShowEvents, 3,
    /// with an empty text at the end.
    /// </summary>
    private static void Report(string counter, int count) => Analytics.App.ReportEvent("Promo",
        Analytics.Map(("PromoButton", Analytics.Map((counter, Analytics.Map((TextForm.Write(count), "")))))));

    /// <returns>Whether the button may be used in this session.</returns>
    private bool OpenSession()
    {
        if (Store.Current.Has(FirstSessionKey)) return true;
        // The first session clears both counters. The key's presence alone marks later sessions;
        // its value 0 is not read.
        showEvents.Value = clickEvents.Value = 0;
        Store.Current.SetInt(FirstSessionKey, 0);
        return promoData.showAtFistSession;
    }

    private PromoConfig.ButtonData? Choose()
    {
        var fallback = promoData.defaultPromo;
        if (promoData.promoList is not { Count: > 0 } list) return IsAppInstalled(fallback!.packageName) ? null : fallback;

        var candidates = list.Where(IsCandidate).ToList();
        // A candidate promoted earlier in the run comes first, then the default. The random pick
        // happens only when there is no default, and null means there is nothing to promote.
        return candidates.Find(promo => promo.isCurrent) ?? fallback ?? (candidates.Count > 0 ? Chance.Rules.Pick(candidates) : null);
    }

    private void Promote(PromoConfig.ButtonData promo)
    {
        (currentPromo, promo.isCurrent) = (promo, true);
        (promoText.Text, videoPlayer.Clip) = (promo.gameName, promo.video);
        button.Clicked += OpenLink;
        // Counts the choice of a promo, before the first wait has passed, and not each appearance
        // of the button.
        Report("ShowEvents", ++showEvents.Value);
    }

    private void SetAvailable(bool available) => (isPromoAvailable, currentTime) = (available, 0f);
}
