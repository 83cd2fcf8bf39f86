namespace Ropewake.Game.Quests;

/// <summary>The other players of a leaderboard, who are only a formula, so long after the event's start.</summary>
public readonly struct Rivals(TimeSpan fromStart)
{
    private const int MinutesEachPeriod = 120;

    private readonly float pace = 200f * MathF.Pow(Math.Max((int)fromStart.TotalMinutes / MinutesEachPeriod, 0), 1.3f);

    public float RatingAt(int place) => MathF.Round(pace / Math.Min(MathF.Pow(place, 1.5f) + 4f, place + 100f));

    /// <summary>The best place whose rival does not rate higher.</summary>
    public int PlaceOf(float rating)
    {
        var (ahead, matched) = (0, LeaderBoardData.LastPlace);
        while (matched - ahead > 1)
        {
            var middle = (ahead + matched) / 2;
            if (rating >= RatingAt(middle)) matched = middle;
            else ahead = middle;
        }

        return matched;
    }
}
