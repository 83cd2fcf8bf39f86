/*
 * Redraws a bar in the frames in which its variable is published, and experience and cargo once at
 * the start as well. The bars also hold state: the experience slider's maximum is the threshold
 * for the next level, and the health bar's value is what a gain is measured from. UpdateExperience
 * calls LevelUp before it draws, so the bar shows the new level at once. A published window name
 * goes to SwitchWindows, which hides and shows windows in one pass.
 */
namespace Ropewake.Game.World;

/// <summary>Keeps the boat's bars in step with their variables, raises the level, and switches between the named windows.</summary>
public sealed partial class UiUpdateSystem(
    BoatCurrentExp boatCurrentExp,
    GlobalVariable<int> boatCurrentLevel,
    GlobalVariable<float> boatCargoCurrent,
    GlobalVariable<float> boatCurrentHealth,
    GlobalEvent<string> windowOpen) : UpdateSystem
{
    /// <summary>The one window that other names leave open.</summary>
    public const string AdRewardWindow = "adReward";

    public const string CloseAdReward = "closeAdReward";

    /// <summary>Health that creeps up is written out again only after it has gained this share of its maximum.</summary>
    private const float SmallestShownGain = 0.002f;

    public static readonly int Full = Animator.Hash("Full");

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private readonly Filter expBarFilter = Filter.Of<BoatExpBarComponent>().With<InitializedMarker>();
    private readonly Filter cargoBarFilter = Filter.Of<CargoBarComponent>().With<InitializedMarker>();
    private readonly Filter healthBarFilter = Filter.Of<BoatHealthBarComponent>().With<InitializedMarker>();
    private readonly Filter windowFilter = Filter.Of<WindowComponent>();
    private readonly Filter signFilter = Filter.Of<LowCargoSignComponent>();

    /// <summary>
    /// Returned by reference, so that LevelUp writes to the component itself and not to a copy. It
    /// needs an initialized boat.
    /// </summary>
    private ref BoatComponent Boat => ref boatFilter.First.Get<BoatComponent>();

    public override void OnInitialize()
    {
        UpdateExperience();
        UpdateCargo();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (windowOpen.IsPublished) SwitchWindows(windowOpen.Newest);
        if (boatCurrentExp.IsPublished) UpdateExperience();
        if (boatCargoCurrent.IsPublished) UpdateCargo();
        if (boatCurrentHealth.IsPublished) UpdateHealth();
        foreach (var entity in signFilter)
        {
            ref var sign = ref entity.Get<LowCargoSignComponent>();
            // Runs on below 0, so whoever wants the sign shown must set the timer outright; adding
            // to it may not be enough.
            sign.closeTimer -= deltaTime;
            sign.signPanel.SetActive(sign.closeTimer > 0f);
        }
    }

    private void SwitchWindows(string name)
    {
        Audio.instance.Play(Audio.SoundsType.Button);
        foreach (var entity in windowFilter)
        {
            var window = entity.Get<WindowComponent>();
            if (window.canvasGroup.Alpha > 0f)
            {
                // The ad window stays open unless the name is CloseAdReward, which hides the other
                // open windows too. A name that no window bears only closes.
                if (window.windowName == AdRewardWindow && name != CloseAdReward) continue;
                window.canvasGroup.SetShown(false);
            }

            if (window.windowName != name) continue;
            window.canvasGroup.Owner.FindInChildren<ScrollView>()?.VerticalNormalizedPosition = 1f;
            window.canvasGroup.SetShown(true);
        }
    }

    private void UpdateExperience()
    {
        var (slider, amounts, level) = expBarFilter.First.Get<BoatExpBarComponent>();
        // The slider still holds the maximum of the level being played. A call raises one level at
        // most, and experience beyond the maximum is dropped: 130 of 100 leads to the next level
        // with 0.
        if (slider.MaxValue <= boatCurrentExp.Value) LevelUp();
        slider.Show(boatCurrentExp.Value, Balance.GetMoneyPrice(StatType.level, boatCurrentLevel.Value));
        amounts.Text = $"{slider.Value.Format()}/{slider.MaxValue.Format()}";
        level.Text = Boat.level.ToString(Run.Current.Options.Culture);
    }

    private void UpdateCargo()
    {
        ref var bar = ref cargoBarFilter.First.Get<CargoBarComponent>();
        var (load, capacity) = (boatCargoCurrent.Value, Boat.cargo);
        bar.bar.Show(load, capacity);
        // Full goes by the exact load, the text by one decimal: 19.96 of 20 reads 20/20 while the
        // flag is still off.
        bar.animator.SetBool(Full, load >= capacity);
        bar.textOut.Text = load >= capacity
            ? Translator.Translate("cargo is full")
            : string.Create(Run.Current.Options.Culture,
                $"{Translator.Translate("cargo")}({MathF.Round(load, 1)}/{MathF.Round(capacity, 1)})");
    }

    // Health is published in every frame in which any is missing.
    private void UpdateHealth()
    {
        ref var bar = ref healthBarFilter.First.Get<BoatHealthBarComponent>();
        var (health, most) = (Math.Max(boatCurrentHealth.Value, 0f), Boat.health);
        var gain = health - bar.bar.Value;
        // The gain is measured from the value last drawn, so small steps add up. With a maximum of
        // 500 the threshold is 1: from 300, 300.4 and 300.8 are passed over and 301.2 is drawn. A
        // loss, a full bar or a new maximum is drawn at once; without the check for full, the bar
        // could stop just short of its end.
        var creeping = gain >= 0f && gain < most * SmallestShownGain && health < most && most == bar.bar.MaxValue;
        if (!creeping) bar.Show(health, most);
    }
}
