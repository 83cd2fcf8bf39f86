namespace Ropewake.Game.Quests;

/// <summary>A goal or a reward of a quest: an icon and an amount.</summary>
public sealed class QuestItem(Image icon, Label richText) : APoolable
{
    /// <summary>What a reward needs.</summary>
    public const float NoGoal = -1f;

    /// <summary>Of the icon, while the goal is not met.</summary>
    public float alpha { get; init; } = 0.5f;

    public static string Fraction(float count, float needCount) => string.Create(Run.Current.Options.Culture, $"{count}/{needCount}");

    public void UpdateValue(Sprite? sprite, float count, float needCount)
    {
        icon.Sprite = sprite;
        icon.Alpha = needCount != NoGoal && count < needCount ? alpha : 1f;
        richText.Text = needCount == 1f || count == 1f ? ""
            : needCount == NoGoal ? count.ToString(Run.Current.Options.Culture)
            : Fraction(count, needCount);
    }
}

/// <summary>The pooled rows of goals and rewards under one parent.</summary>
public sealed class QuestItemList(Template questItemPrefab, SceneObject questItemRoot)
{
    private readonly Pool<QuestItem> questItemPool = new(questItemPrefab);
    private readonly List<QuestItem> questItems = [];

    public void AddGoal(Cost goal) => Add(goal.type, Currency.currencies.Get(goal.type), goal.value);

    public void AddReward(Cost reward) => Add(reward.type, reward.value, QuestItem.NoGoal);

    public void Clear()
    {
        for (var i = questItems.Count - 1; i >= 0; i--) questItemPool.Reclaim(questItems[i]);
        questItems.Clear();
    }

    private void Add(Currency.Type type, float count, float needCount)
    {
        var item = questItemPool.Get(questItemRoot);
        item.Owner.LocalScale = Vector3.One;
        item.UpdateValue(Currency.currencies.Value[type].icon, count, needCount);
        questItems.Add(item);
    }
}
