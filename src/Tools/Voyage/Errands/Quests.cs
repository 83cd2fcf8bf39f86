/*
 * Two errands move quests along. Quests sails to the nearest giver whose quest is due, either to
 * take it or to hand it in, and puts off a quest that did not move. EventQuests completes the live
 * event's quests without sailing. Both read the outcome from the quests themselves after pressing,
 * not from whether a press succeeded.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Takes every quest within reach and hands it in, through its giver's window. The budget sees to its goals.</summary>
internal sealed class Quests(Skipper skipper) : Errand(skipper)
{
    private const double MinutesBetweenTries = 3;
    private const float ReadingSeconds = 5f;

    private readonly Dictionary<string, Vector3> givers =
        QuestEntry.All.ToDictionary(entry => entry.Key, entry => entry.Site.Position.AtHeight());
    private readonly Dictionary<string, double> retryAt = [];

    public override bool TryRun()
    {
        var quest = Game.Assets.Quests.Book.Quests.Where(IsDue).MinBy(quest => Chart.DistanceTo(givers[quest.QuestKey]));
        if (quest is null) return false;

        // Noted before the call, because the visit itself can start the quest.
        var handsIn = quest.QuestStarted;
        if (CallAt(givers[quest.QuestKey], $"{(handsIn ? "handing in" : "taking")} {quest.QuestKey}"))
        {
            Pilot.Pause(ReadingSeconds);
            // Also covers a quest that was only just taken but whose goals are already met.
            if (quest.CanFinish()) Pilot.Press("quest/finish");
        }

        // A quest that was taken and not yet finished gets no delay, so it can be handed in as
        // soon as its goals are met. A failed taking or handing in waits three minutes, or the
        // same quest would be chosen again at once.
        if (quest.QuestFinished) Log.NoteQuest(quest.QuestKey);
        else if (handsIn || !quest.QuestStarted) retryAt[quest.QuestKey] = Log.Minutes + MinutesBetweenTries;
        return true;
    }

    /// <summary>
    /// Handing in needs only a reachable giver, while taking must also pass IsPassing, which limits
    /// trips to other seas.
    /// </summary>
    private bool IsDue(Quest quest) => !quest.QuestFinished && retryAt.GetValueOrDefault(quest.QuestKey) <= Log.Minutes &&
        Chart.CanReach(givers[quest.QuestKey]) && (quest.QuestStarted ? quest.CanFinish() : IsPassing(givers[quest.QuestKey]));

    // A newcomer first learns to fish and to sell.
    private bool IsPassing(Vector3 giver) =>
        Game.LevelOf(StatType.level) > 1 && (Chart.SeaAt(giver).Number == Chart.Here.Number || IsTimeToCallAt(giver));
}

/// <summary>Completes the seasonal event's quests in its window, which opens anywhere.</summary>
internal sealed class EventQuests(Skipper skipper) : Errand(skipper)
{
    private const double MinutesApart = 1;

    private double lastLook;

    public override bool TryRun()
    {
        if (Log.Minutes - lastLook < MinutesApart || Game.LiveEvent is not { } season || !Game.BookOf(season).HasAnyReadyQuest())
            return false;

        Log.Begin($"completing quests of {season.Name}");
        lastLook = Log.Minutes;
        // Listed before the press, so that the loop below can tell which of these the press
        // finished.
        var ready = Game.BookOf(season).Quests.FindAll(quest => quest.CanFinish());
        _ = Pilot.Press(season.Window) && Pilot.Press("Collect all");
        foreach (var quest in ready.Where(quest => quest.QuestFinished)) Log.NoteQuest(quest.QuestKey);
        return true;
    }
}
