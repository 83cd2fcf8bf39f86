namespace Ropewake.Game.Quests;

/// <summary>A side quest's row in the quest panel.</summary>
public sealed class QuestView(Label titleText, Label descriptionText) : APoolable
{
    private const string CompleteMark = "<sprite name=\"Quest_Complete\">";

    private string questKey = "";

    public Quest? Quest => QuestsData.Instance.GetQuestsDataByKey(questKey);

    /// <summary>A quest's description with the state of its first goal filled in.</summary>
    public static string ProgressOf(Quest quest)
    {
        var goal = quest.ResourceGoals[0];
        var held = quest.QuestFinished ? goal.value : Currency.currencies.Get(goal.type);
        return string.Format(Run.Current.Options.Culture, Translator.Translate(quest.Description), held, goal.value);
    }

    public void Init(string questKey) => this.questKey = questKey;

    public void UpdateData()
    {
        if (Quest is not { } quest) return;

        titleText.Text = Translator.Translate(quest.Title) + (quest.QuestFinished ? CompleteMark : "");
        descriptionText.Text = ProgressOf(quest);
    }
}
