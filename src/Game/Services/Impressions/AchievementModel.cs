namespace Ropewake.Game.Services;

public enum AchievementType { REVENUE, IMPRESSION, ECPM, DATETIME, PLAYTIME }

/// <summary>Holds while fewer hours than the target have passed since the first start, or when its value is above the target.</summary>
public sealed record Condition(AchievementType achievementType, float targetValue);

/// <summary>What one analytics service is told in place of the achievement's own event.</summary>
public sealed record AchievementEventData(AnalyticType analyticType, string eventName, string parameterName, string parameterValue);

/// <summary>A milestone that only analytics hears of.</summary>
public sealed class AchievementModel(
    AchievementType achievementType,
    float targetValue,
    string eventName,
    string parameterName,
    string parameterValue)
{
    public readonly string parameterName = parameterName;
    public readonly string parameterValue = parameterValue;

    private IReadOnlyList<AnalyticsModel> senders = [];

    public IReadOnlyList<AnalyticsModel> androidSenders { get; init; } = [];
    public IReadOnlyList<AnalyticsModel> iosSenders { get; init; } = [];
    public AchievementEventData[] specialEventData { get; init; } = [];
    public Condition[] specialConditions { get; init; } = [];

    public void Init(IReadOnlyList<AnalyticsModel> defaultSenders) => senders = androidSenders.Count > 0 ? androidSenders : defaultSenders;

    public bool IsUnlocked(IReadOnlyDictionary<AchievementType, float> values, DateTime firstOpenTime)
    {
        if (!values.TryGetValue(achievementType, out var own)) return false;
        foreach (var (type, target) in specialConditions)
        {
            var holds = type == AchievementType.DATETIME
                ? (Time.UtcNow - firstOpenTime).TotalHours < target
                : values.TryGetValue(type, out var value) && value > target;
            if (!holds) return false;
        }

        return own > targetValue;
    }

    public void SendAnalytics()
    {
        foreach (var sender in senders)
        {
            var events = specialEventData.Where(data => data.analyticType == sender.AnalyticType)
                .DefaultIfEmpty(new AchievementEventData(sender.AnalyticType, eventName, parameterName, parameterValue));
            foreach (var data in events) sender.Send(data.eventName, data.parameterName, data.parameterValue);
        }
    }
}

/// <summary>Saves know an achievement by its place in the list, so new ones go at the end.</summary>
public sealed class AchievementsModel(params AchievementModel[] achievements)
{
    public readonly IReadOnlyList<AchievementModel> achievements = achievements;

    private ImpressionSource impressionSource = null!;

    /// <summary>For achievements without senders of their own.</summary>
    public IReadOnlyList<AnalyticsModel> androidSenders { get; init; } = [];

    public IReadOnlyList<AnalyticsModel> iosSenders { get; init; } = [];
    public required ImpressionSource androidSource { get; init; }
    public ImpressionSource? iosSource { get; init; }

    public void Init()
    {
        impressionSource = androidSource;
        foreach (var achievement in achievements) achievement.Init(androidSenders);
    }

    public void Subscribe(Action<ImpressionData> action) => impressionSource.Subscribe(action);
}
