using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ropewake.Tools.Voyages;

/// <summary>How a voyage went. Minutes and seconds are those of the game, from the voyage's start, unless they are called real.</summary>
public sealed record VoyageReport
{
    public required double GameMinutes { get; init; }
    public required double RealSeconds { get; init; }
    public required int Level { get; init; }
    public required IReadOnlyDictionary<int, double> MinutesToLevel { get; init; }

    /// <summary>On this voyage, in order; an event's quests too.</summary>
    public required IReadOnlyList<string> QuestsFinished { get; init; }
    public required int Deaths { get; init; }
    public required int Errors { get; init; }
    public required double? FirstCatchSeconds { get; init; }
    public required double? FirstUpgradeSeconds { get; init; }

    /// <summary>The longest time from one purchase to the next, by the level at which it ended.</summary>
    public required IReadOnlyDictionary<int, double> LongestWaitMinutesAtLevel { get; init; }
    public double LongestWaitMinutes => LongestWaitMinutesAtLevel.Values.DefaultIfEmpty().Max();

    /// <summary>How often each shop, building and item was used.</summary>
    public required IReadOnlyDictionary<string, int> Used { get; init; }

    /// <summary>On each kind of errand.</summary>
    public required IReadOnlyDictionary<string, double> MinutesSpent { get; init; }

    /// <summary>The errands that had to be given up. The voyage goes on after them.</summary>
    public required IReadOnlyList<string> Stalls { get; init; }
    public required IReadOnlyDictionary<string, int> Events { get; init; }

    /// <summary>What failed the voyage: the logged errors, or that it got nowhere any more.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Problems { get; init; } = [];

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
