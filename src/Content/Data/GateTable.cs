namespace Ropewake.Content.Data;

/// <param name="OpenSeconds">0 for a gate that is bought for good.</param>
public sealed record Toll(string Passage, Cost Cost, int OpenSeconds);

public sealed record QuestGate(string Passage, string QuestKey, float DelaySeconds);

public sealed record GateTable(IReadOnlyList<Toll> Tolls, IReadOnlyList<QuestGate> QuestGates)
{
    public const string File = "gates.json";

    public static GateTable Shipped { get; } = Tables.Load<GateTable>(File);
}
