namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    public Quest Quest(string key) => Assets.Quests.Book.Require(key);

    /// <summary>Finishes a quest wherever the boat is, as if its goals had been handed in. Restart to skip its show.</summary>
    public void CompleteQuest(string key)
    {
        var quest = Quest(key);
        if (!quest.QuestStarted) quest.Start();
        quest.AddAllGoals();
        Run.Systems.Get<GatesSystem>().OpenGateByQuest(key);
        quest.Finish(takeCurrencies: true);
        Giver(key).savedLevel.Value++;
    }

    public QuesterComponent Giver(string key) => Run.Scene.Root.FindAll<QuesterProvider>().Single(giver => giver.Data.questKey == key).Data;

    /// <summary>Puts the boat beside a quest's giver and opens the window, which starts the quest.</summary>
    public void TalkTo(string key) => Visit(QuestEntry.Of(key).Giver);

    /// <summary>Grants what a quest still lacks and hands it in at its window. The show has just begun.</summary>
    public void HandIn(string key)
    {
        Quest(key).AddAllGoals();
        TalkTo(key);
        Press("quest/finish");
    }
}
