namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>The seasonal event that the player can take part in at this moment.</summary>
    public EventEntry? LiveEvent => EventEntry.All.FirstOrDefault(entry => Assets.Events.Calendar[entry.Name].IsLive(entry.Name));

    public QuestsData BookOf(EventEntry entry) => Assets.Events.Calendar[entry.Name].rewards.quests;

    public EventLeaderBoard Leaderboard(EventNames name) =>
        Run.Scene.Root.FindAll<EventLeaderBoard>().Single(board => board.eventName == name);

    /// <summary>Completes every ready quest of the live event with the pointer, and closes what that opened.</summary>
    /// <returns>False if none is ready or the event's button is covered.</returns>
    public bool CollectEventQuests()
    {
        if (LiveEvent is not { } entry || !BookOf(entry).HasAnyReadyQuest()) return false;
        if (FindButton(entry.Window) is not { } opener || !TryPress(opener)) return false;

        Wait(0.3f);
        Press("Collect all");
        Wait(0.3f);
        if (FindButton($"{EventWindows.CosmeticName}/{Kit.CloseButtonName}") is { } cosmetic) Press(cosmetic);
        Press($"{entry.Window}/{Kit.CloseButtonName}");
        return true;
    }

    /// <summary>Waits for the reward pop-up to unfold and collects what it shows.</summary>
    public void CollectReward()
    {
        const string Collect = RewardWindow.Name + "/Collect";
        WaitUntil(() => FindButton(Collect) is not null, withinSeconds: 3f);
        Press(Collect);
    }
}
