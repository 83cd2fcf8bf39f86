namespace Ropewake.Content.Data;

/// <param name="Goal">How much of the event's currency the wallet must hold.</param>
/// <param name="Bonus">The key of its stat bonus.</param>
/// <param name="Value">That bonus, as a whole number, perhaps followed by "%".</param>
/// <param name="Cosmetic">The key of the ornament that makes its reward a special one.</param>
public sealed record EventQuestRow(int Goal, string Bonus, string Value, string? Cosmetic = null);

public sealed record MonthDay(int Month, int Day);

/// <summary>A row of the calendar of seasonal events.</summary>
/// <param name="Ends">At the first moment of this day.</param>
/// <param name="Site">Where its object stands.</param>
/// <param name="Stages">How many quests must be finished for each stage of that object.</param>
/// <param name="School">The school at each of the map's event spots.</param>
public sealed record EventEntry(
    EventNames Name,
    string Title,
    string Blurb,
    Currency.Type Currency,
    MonthDay Starts,
    MonthDay Ends,
    string Site,
    string Mine,
    IReadOnlyList<int> Stages,
    SchoolRow School,
    IReadOnlyList<EventQuestRow> Quests)
{
    public const string File = "events.json";

    public static IReadOnlyList<EventEntry> All { get; } = Tables.Load<EventEntry[]>(File);

    /// <summary>The name of its window and of the button that opens that.</summary>
    public string Window => Site + "-event";

    /// <summary>Likewise for its leaderboard.</summary>
    public string Leaderboard => Site + "-leaderboard";

    public IEnumerable<School> Schools() =>
        SeaMap.Spots.Where(spot => spot.Kind == SpotKind.Event).Select(spot => new School(School, spot));

    public static EventEntry Of(EventNames name) =>
        All.FirstOrDefault(entry => entry.Name == name) ?? throw new ContentException(File, name.ToString(), "there is no such event");

    public TimedEvent ToTimedEvent()
    {
        var table = new EventRewards(new QuestsData(Quests.Select(ToQuest)));
        foreach (var (row, reward) in Quests.Zip(table.rewards.Values))
        {
            reward[row.Bonus] = new(row.Value, IconOf(row.Bonus));
            if (row.Cosmetic is { } cosmetic) reward[cosmetic] = new("", IconOf(cosmetic));
        }

        return new TimedEvent
        {
            targetCurrency = Currency,
            startDay = Starts.Day,
            startMonth = Starts.Month,
            endDay = Ends.Day,
            endMonth = Ends.Month,
            rewards = table,
        };
    }

    private Quest ToQuest(EventQuestRow row, int index) =>
        new() { questKey = $"{Name}_{index + 1}", resourceGoals = [new(Currency, row.Goal)] };

    private Sprite IconOf(string rewardKey) => rewardKey switch
    {
        "power" => Icons.Of(StatType.power),
        "cost" => Currencies.Icon(Game.Economy.Currency.Type.Money),
        "speed" => Icons.Of(StatType.speed),
        "radius" => Icons.Of(StatType.radius),
        "rod" => Icons.Of(StatType.crewSize),
        "exp" => Icons.Of(StatType.level),
        "cargo" => Icons.Of(StatType.cargo),
        "trail" => Icons.Snowflake,
        "girlyanda" => Icons.Garland,
        "star" => Icons.Star,
        "post" => Icons.LoveLetter,
        _ => throw new ContentException(File, Name.ToString(), $"there is no reward '{rewardKey}'"),
    };
}
