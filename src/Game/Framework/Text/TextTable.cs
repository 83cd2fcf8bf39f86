namespace Ropewake.Game.Framework;

/// <summary>The shape of a table of texts: lines of cells parted by "~", under one header line.</summary>
/// <param name="Width">The cells that a row must have.</param>
/// <param name="ComparedColumns">How many columns, from the first, a text is looked for in.</param>
/// <param name="KeyColumn">Holds what the game asks for; it is compared but never shown.</param>
/// <param name="LanguageColumns">Where each language is; any other gets English.</param>
public sealed record TextTable(int Width, int ComparedColumns, int KeyColumn, IReadOnlyDictionary<Language, int> LanguageColumns)
{
    public static TextTable Interface { get; } = new(Width: 5, ComparedColumns: 5, KeyColumn: 3, new Dictionary<Language, int>
    {
        [Language.English] = 0,
        [Language.French] = 1,
        [Language.Japanese] = 2,
        [Language.German] = 4,
    });

    public static TextTable Quests { get; } = new(Width: 8, ComparedColumns: 7, KeyColumn: 0, new Dictionary<Language, int>
    {
        [Language.English] = 1,
        [Language.Russian] = 2,
        [Language.German] = 3,
        [Language.French] = 4,
        [Language.Japanese] = 5,
        [Language.Spanish] = 7,
    });

    /// <summary>Every line as its cells, the header first.</summary>
    public static List<string[]> Split(string text) => [.. text.Split('\n').Select(line => line.Split('~'))];

    public int ColumnOf(Language language) => LanguageColumns.GetValueOrDefault(language, LanguageColumns[Language.English]);

    /// <summary>Enters each compared cell that no earlier row has claimed. Rows that are too short are skipped.</summary>
    internal void Index(List<string[]> rows, Language language, Dictionary<string, (string Text, int Column)> translations)
    {
        var column = ColumnOf(language);
        foreach (var row in rows.Where(row => row.Length >= Width))
        {
            var translation = row[column].Replace('^', '\n');
            foreach (var cell in row.AsSpan(0, ComparedColumns)) translations.TryAdd(cell, (translation, column));
        }
    }
}
