namespace Ropewake.Content.Data;

/// <summary>What a mine produces. Its name selects its numbers, and is also the name of its site unless an event places it.</summary>
public sealed record MineRow(string Name, Currency.Type Yields, bool InHours = false)
{
    public const string File = "mines.json";

    public static IReadOnlyList<MineRow> All { get; } = Tables.Load<MineRow[]>(File);

    public static MineRow Named(string name) =>
        All.FirstOrDefault(row => row.Name == name) ?? throw new ContentException(File, name, "there is no such mine");
}

/// <summary>Pay so much of one currency to get so much of another.</summary>
public sealed record ExchangeOffer(float Pay, Currency.Type From, float Get, Currency.Type To)
{
    public ExchangeData Pair => new(From, To, Pay, Get);
}

public sealed record ExchangerRow(string Site, IReadOnlyList<ExchangeOffer> Offers)
{
    public const string File = "exchangers.json";

    public static IReadOnlyList<ExchangerRow> All { get; } = Tables.Load<ExchangerRow[]>(File);
}
