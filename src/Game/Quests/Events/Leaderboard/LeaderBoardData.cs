using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Quests;

public readonly record struct LeaderBoardPositionData(Cost[] reward);

/// <summary>The prize brackets, best first. Each covers the places after <c>from</c>, up to and including <c>to</c>.</summary>
public sealed class LeaderBoardData : SerializedDictionary<(int from, int to), LeaderBoardPositionData>
{
    public const int LastPlace = 50_000;

    private static readonly (int To, float Crystals, float Caviar)[] Prizes =
    [
        (1, 5000, 20_000),
        (2, 2500, 1000),
        (3, 1500, 5000),
        (5, 1000, 3000),
        (10, 500, 1500),
        (20, 300, 1000),
        (50, 200, 500),
        (100, 150, 400),
        (500, 100, 500),
        (1000, 0, 250),
        (5000, 0, 220),
        (20_000, 0, 200),
        (LastPlace, 0, 180),
    ];

    public LeaderBoardData()
    {
        var from = 0;
        foreach (var (to, crystals, caviar) in Prizes)
        {
            Add((from, to), new(crystals > 0f ? [new(HardCurrency, crystals), new(Caviar, caviar)] : [new(Caviar, caviar)]));
            from = to;
        }
    }

    /// <summary>0, for no place, or one that a row of the board covers.</summary>
    public static bool HasPlace(int place) => place is >= 0 and <= LastPlace;

    public Cost[] PrizeFor(int place) => this.First(row => place <= row.Key.to).Value.reward;
}
