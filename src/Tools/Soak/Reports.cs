using System.Text.Json.Serialization;

namespace Ropewake.Tools.Soaking;

public abstract record TrialReport
{
    /// <summary>What failed the trial.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Problems { get; init; } = [];
}

/// <param name="Moves">How often each kind of move was made.</param>
/// <param name="Windows">How often each window was found in front.</param>
/// <param name="Legs">What was alive at the end of each leg.</param>
public sealed record SoakReport(
    double GameMinutes, double RealSeconds, int Restarts, int Errors, int BrokenInvariants, int Presses,
    IReadOnlyDictionary<string, int> Moves, IReadOnlyDictionary<string, int> Windows, IReadOnlyList<Census> Legs,
    IReadOnlyList<double> MegabytesBetweenLegs) : TrialReport;

/// <param name="DuringAWrite">The kills that left a transaction unfinished on the disk.</param>
/// <param name="NewMoments">The kills after which the save held a later moment than before.</param>
public sealed record KillReport(int Kills, int DuringStartUp, int DuringAWrite, int NewMoments, int BrokenSaves) : TrialReport;

/// <param name="FellBack">The starts that gave up on the spoilt value and named its key.</param>
public sealed record DamageReport(int Keys, int Starts, int FellBack, int Failures) : TrialReport;
