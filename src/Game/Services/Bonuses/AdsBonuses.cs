/*
 * Creates the three boosts, gives each an item in the panel and counts them down every update.
 * Their shared activation rule lets only one run at a time. The start and end of the resource
 * boost mark fish for a refresh. UIAlarmOnAds reads the boosts through the static instance, so a
 * panel must have been created before the alarm first updates.
 */
namespace Ropewake.Game.Services;

/// <summary>
/// The panel of the three boosts. It is switched off: nothing tells it that an ad is available, and it hides its own button.
/// </summary>
public sealed class AdsBonuses(Template itemUI, SceneObject parentUI, SceneObject? bonusButton) : Behaviour, IUpdate
{
    private const float Duration = 180f;

    private static readonly RunLocal<AdsBonuses?> Registered = new();

    public readonly AdsBonus resourcesBonus = Boost("Resources income", 50f, "%", "Increases the amount of resources in the fishes by ");
    public readonly AdsBonus powerBonus = Boost("Power Up", 100f, "%", "Increases fishing speed by ");
    public readonly AdsBonus speedBonus = Boost("Turbo speed", 20f, "", "Increases boat speed by ");
    /// <summary>
    /// Empty until OnStart fills it, so before then no boost is counted down and the alarm stays
    /// hidden.
    /// </summary>
    public readonly List<AdsBonus> allBonuses = [];

    private readonly Filter pricedFish = Filter.Of<FishComponent>().With<ActiveMarker>().With<InitializedMarker>();
    private bool adAvailability;

    /// <summary>
    /// Null until the first panel's OnCreate has run; later panels do not replace that one.
    /// </summary>
    public static AdsBonuses instance => Registered.Value!;

    public bool AdIsReady() => adAvailability;

    public void OnRewardedVideoAvailabilityChangedEvent(bool availability) => adAvailability = availability;

    public void UpdateFishCost()
    {
        foreach (var fish in pricedFish) fish.Add<RefreshMarker>();
    }

    public void Update()
    {
        foreach (var bonus in allBonuses) bonus.Update(Time.Delta);
        bonusButton?.SetActive(false);
    }

    protected override void OnCreate() => Registered.Value ??= this;

    protected override void OnStart()
    {
        allBonuses.AddRange(resourcesBonus, powerBonus, speedBonus);
        foreach (var bonus in allBonuses)
        {
            // Evaluated at each call, over the whole list including this boost, so a running boost
            // blocks its own restart as well as the others.
            bonus.CanActivateFunc = () => AdIsReady() && !allBonuses.Exists(static other => other.isActive());
            parentUI.AddChild(itemUI()).Get<UIAdsBonusItem>().Init(bonus);
        }

        // Refreshing at both ends lets the fish follow the boost when it comes and when it goes.
        resourcesBonus.OnStart += UpdateFishCost;
        resourcesBonus.OnEnd += UpdateFishCost;
    }

    /// <summary>
    /// The name and description are translated when the panel is built, so a later change of
    /// language does not alter them.
    /// </summary>
    private static AdsBonus Boost(string name, float value, string postfix, string description) =>
        new(Translator.Translate(name), Duration, value, postfix) { description = Translator.Translate(description) };
}

/// <summary>Shows a mark while a boost can be had.</summary>
public sealed class UIAlarmOnAds(SceneObject alarm) : Behaviour, IUpdate
{
    /// <summary>
    /// One boost that can be activated is enough to show the mark; while no ad is available, or a
    /// boost is running, it is hidden.
    /// </summary>
    public void Update() => alarm.SetActive(AdsBonuses.instance.allBonuses.Exists(static bonus => bonus.IsCanActivate()));
}
