/*
 * Carries out one level-up when UpdateExperience finds the experience bar full: it raises the
 * level variable, empties the experience, queues the effect, copies the level to the boat and
 * reports it.
 */
namespace Ropewake.Game.World;

public sealed partial class UiUpdateSystem
{
    private const int FirstMilestone = 2;

    private static readonly string[] MilestoneEvents = ["player_lvl_2", "player_lvl_3", "player_lvl_4", "player_lvl_5", "player_lvl_6"];

    private static void Report(int level)
    {
        Analytics.Send("NewLvl", (TextForm.Write(level), PlayTimeSystem.WholeMinutes));
        // Goes through each milestone up to this level, not just the newest: level 3 covers the
        // entries for 2 and 3. SendOnce is given the earlier ones again.
        for (var i = 0; i < MilestoneEvents.Length && FirstMilestone + i <= level; i++)
        {
            AdjustExtraEvents.SendOnce(ServiceSettings.Current.Tokens.Levels[i]);
            Analytics.Audience.LogEvent(MilestoneEvents[i]);
        }
    }

    private void LevelUp()
    {
        var level = ++boatCurrentLevel.Value;

        // Again, for the systems that have already had their turn in this frame.
        boatCurrentLevel.PublishNextFrame(level);
        boatCurrentExp.Value = 0f;
        BoatEffects.Queue(boatFilter.First, Boat.levelUpEffect);
        Boat.level = level;
        Report(level);
    }
}
