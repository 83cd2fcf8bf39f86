/*
 * Shows one quest's progress and reward and lets the player claim it. EventWindow creates the card
 * and calls Init, which must come first because the other methods read the quest and reward it
 * stores. UpdateUI redraws the progress when the quest finishes and whenever the window updates
 * its cards. CompleteQuest is reached from the card's button or from the window's CollectAll, and
 * changes the quest, the wallet and the window's marker.
 */
namespace Ropewake.Game.Quests;

/// <summary>The card of one event quest.</summary>
public sealed class EventQuestUi : Behaviour
{
    private const int PlainHardCurrency = 10;
    private const int SpecialHardCurrency = 25;
    private const float PlainDimming = 0.5f;
    private const float SpecialDimming = 0.8f;

    public required Label bonusText { get; init; }
    public required Image bonusIcon { get; init; }
    public required Image readySlider { get; init; }
    public required Label currencyCounter { get; init; }
    public required Label extraHardCurrency { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required Button complete { get; init; }

    /// <summary>Shown on the first ready quest, as is <see cref="closest"/>.</summary>
    public required SceneObject collectPLS { get; init; }

    public required SceneObject closest { get; init; }
    public SceneObject[] special { get; init; } = [];
    public SceneObject[] deafult { get; init; } = [];
    public SceneObject[] completed { get; init; } = [];
    public SceneObject[] notCompleted { get; init; } = [];

    /// <summary>Shows what a special reward's cosmetic is.</summary>
    public Image? CosmeticIcon { get; init; }

    public EventNames eventName { get; private set; }
    public Quest targetQuest { get; private set; } = null!;
    public CustomEventReward targetReward { get; private set; } = null!;

    private int HardCurrency => targetReward.specialReward ? SpecialHardCurrency : PlainHardCurrency;

    public void Init(Quest quest, CustomEventReward reward, EventWindow window)
    {
        (targetQuest, targetReward, eventName) = (quest, reward, window.eventName);
        SetUis();
        quest.OnFinished += _ => UpdateUI(window.FirstReadyQuest(quest));
        complete.Clicked += () =>
        {
            // Checked again at the click: of several ready quests, the button completes only the
            // first in the list.
            if (window.FirstReadyQuest(quest)) CompleteQuest(window);
        };
        UpdateUI(window.FirstReadyQuest(quest));
    }

    public void SetUis()
    {
        // Every reward needs a stat entry, as First throws without one.
        var (key, bonus) = targetReward.First(entry => entry.Value.isStat);
        bonusIcon.Sprite = bonus.icon;
        bonusText.Text = $"+{bonus.value} {LabelOf(key)}";
        extraHardCurrency.Text = TextForm.Write(HardCurrency);
        CosmeticIcon?.Sprite = targetReward.Values.FirstOrDefault(entry => !entry.isStat)?.icon;
        Switch(targetReward.specialReward, special, deafult);
    }

    public void UpdateUI(bool firstReady)
    {
        var (type, goal) = targetQuest.ResourceGoals[0];
        // Capped at the goal: 80 held towards 50 gives a full bar and the text 50/50.
        var held = Math.Min(Currency.currencies.Get(type), goal);
        readySlider.FillAmount = held / goal;
        currencyCounter.Text = string.Create(CultureInfo.InvariantCulture, $"{held}/{goal}");

        var isFinished = targetQuest.QuestFinished;
        // A ready quest that is not the first in the list stays dimmed until it becomes the first.
        canvasGroup.Interactable = firstReady || isFinished;
        canvasGroup.Alpha = canvasGroup.Interactable ? 1f : targetReward.specialReward ? SpecialDimming : PlainDimming;
        closest.SetActive(firstReady);
        collectPLS.SetActive(firstReady);
        Switch(isFinished, completed, notCompleted);
    }

    /// <summary>
    /// Does not test readiness itself; both callers do so beforehand. A special reward must hold an
    /// entry that is not a stat, which the pop-up takes with First.
    /// </summary>
    public void CompleteQuest(EventWindow window)
    {
        if (targetReward.specialReward) window.SpecialRewardPopUp(targetReward);
        // The goal's currency is left in the wallet, so one balance can satisfy several quests,
        // and claiming does not lower the leaderboard rating read from there.
        targetQuest.Finish(takeCurrencies: false);
        Currency.currencies += (Currency.Type.HardCurrency, HardCurrency);
        Variables.instance.timedEvents[eventName].UpdateClaimedRewards();
        if (!window.eventQuests.HasAnyReadyQuest()) window.Menshion(false);
    }

    private static void Switch(bool condition, SceneObject[] whenTrue, SceneObject[] whenFalse)
    {
        foreach (var part in whenTrue) part.SetActive(condition);
        foreach (var part in whenFalse) part.SetActive(!condition);
    }

    /// <summary>
    /// A key without a case gives an empty label, so the bonus shows just its number; "speed" with
    /// 5 reads "+5 move speed".
    /// </summary>
    private string LabelOf(string rewardKey) => rewardKey switch
    {
        "power" => targetReward.specialReward ? "secret POWER!" : "catching speed",
        "cost" => "collected meat",
        "speed" => "move speed",
        "radius" => "catch radius",
        "rod" => "catching tentacle",
        "exp" => "kill experience",
        "cargo" => "stomach size",
        _ => "",
    };
}
