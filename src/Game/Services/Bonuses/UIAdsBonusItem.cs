/*
 * Shows one boost in the menu and keeps its button and countdown current. Init binds the row to an
 * AdsBonus and has to run before the first Update, because stat is null until then. Update polls
 * the boost, while GetReward activates it and reports the reward.
 */
namespace Ropewake.Game.Services;

/// <summary>The row of one boost.</summary>
public sealed class UIAdsBonusItem : Behaviour, IUpdate
{
    private const int FramesBetweenChecks = 10;

    private AdsBonus stat = null!;
    private int? shownSeconds;

    public required Image icon { get; init; }
    public required Label NameText { get; init; }
    public required Label description { get; init; }
    public required SceneObject blockPanel { get; init; }
    public required Label timerText { get; init; }
    public required Button btnActivate { get; init; }

    public void Init(AdsBonus stat)
    {
        this.stat = stat;
        // Without this, a second Init would leave the earlier handler attached and one press would
        // be reported twice.
        btnActivate.ClearHandlers();
        btnActivate.Clicked += PressActivate;
        NameText.Text = stat.name;
        description.Text = stat.GetDescriptionString();
        icon.Sprite = stat.icon ?? icon.Sprite;
    }

    public void GetReward()
    {
        InterstitialSystem.intstance.ResetTime(isReward: true);
        stat.Activate();
        Report("ShowRewarded");
    }

    public void Update()
    {
        if (Time.Frame % FramesBetweenChecks == 0)
        {
            btnActivate.Interactable = stat.IsCanActivate();
            blockPanel.SetActive(!btnActivate.Interactable);
        }

        int? seconds = stat.isActive() ? (int)stat.remainingTime : null;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        // Minutes wrap at the hour: 3725 seconds gives 3725 / 60 % 60 = 2 and 3725 % 60 = 5, so
        // "02:05".
        timerText.Text = seconds is { } left ? $"{left / 60 % 60:d2}:{left % 60:d2}" : "";
    }

    private void PressActivate() => Report("BonusTryActivate");

    private void Report(string eventName) => Analytics.Send(eventName, ("BonusType", stat.name));
}
