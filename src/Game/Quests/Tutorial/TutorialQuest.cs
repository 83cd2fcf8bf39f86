namespace Ropewake.Game.Quests;

/// <summary>One task of the tutorial. Making it appends it to the chain; its progress and its claim are saved under its number.</summary>
public sealed class TutorialQuest
{
    public string name = "";
    public readonly string description;
    public bool isActive;
    public readonly float targetValue;
    public readonly SaveableVariable<float> currentValue;
    public readonly SaveableVariable<int> isClaimed;
    public readonly Cost[] Reward;
    public Func<float>? GetValue;
    public TutorialQuest? nextQuest;

    /// <summary>Its place in the chain, from 1.</summary>
    public readonly int Number;

    public TutorialQuest(string description, float targetValue, Price reward)
    {
        (this.description, this.targetValue, Reward) = (description, targetValue, reward.GetCostCurrencies());
        TutorialQuestSystem.listQuest.Add(this);
        Number = TutorialQuestSystem.listQuest.Count;
        currentValue = new($"TutorialQuest_currentValue{Number}");
        isClaimed = new($"TutorialQuest_isClaimed{Number}");
    }

    public event Action? onStart;
    public event Action? onEnd;
    public event Action? onUpgrade;

    public bool IsReached => currentValue.value >= targetValue;

    /// <summary>Has the task count an event of the bus while it is the current one.</summary>
    public void SetIncrement(string eventName, Func<object, float> increment)
    {
        Action<object> count = payload => Advance(currentValue.value + increment(payload));
        onStart += () => EventManager.Subscribe(eventName, count);
        onEnd += () => EventManager.Unsubscribe(eventName, count);
    }

    /// <summary>Has the task follow a value from now until it ends, also before its turn has come.</summary>
    public void SetValueFunc(Func<float> value)
    {
        GetValue = value;
        TutorialQuestSystem.onUpd += Upd;
        onEnd += () => TutorialQuestSystem.onUpd -= Upd;
    }

    public void Upd() => Advance(GetValue!());

    public void SetActive(bool active)
    {
        isActive = active;
        (active ? onStart : onEnd)?.Invoke();
    }

    public void Claim()
    {
        SetActive(false);
        Currency.currencies += Reward;
        isClaimed.value = 1;
        Analytics.Send("TutorialQuest", ("Completed", TextForm.Write(Number)));
    }

    private void Advance(float progress)
    {
        currentValue.value = Math.Min(progress, targetValue);
        onUpgrade?.Invoke();
    }
}
