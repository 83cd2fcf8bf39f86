using System.Text.RegularExpressions;

namespace Ropewake.Tools.Checks;

/// <summary>Every row of the two text tables is whole, and is the row that its own key leads to.</summary>
public sealed partial class TextTablesCheck : ContentCheck
{
    public static IEnumerable<string> Problems(string interfaceTexts, string questTexts)
    {
        // The translator takes the first row that holds a text in any compared column, the interface table first.
        var claims = new Dictionary<string, Row>();
        foreach (var row in RowsOf(ShellPrefabs.InterfaceTexts, TextTable.Interface, interfaceTexts)
                     .Concat(RowsOf(ShellPrefabs.QuestTexts, TextTable.Quests, questTexts)))
        {
            if ((ShapeProblem(row) ?? Collision(row, claims)) is { } problem) yield return $"{row}: {problem}";
            if (row.Cells.Length != row.Table.Width) continue;
            foreach (var cell in row.Cells.Take(row.Table.ComparedColumns)) claims.TryAdd(cell, row);
        }
    }

    protected override IEnumerable<string> Problems(Harbour game) =>
        Problems(Tables.Text(ShellPrefabs.InterfaceTexts), Tables.Text(ShellPrefabs.QuestTexts));

    private static IEnumerable<Row> RowsOf(string file, TextTable table, string text) =>
        TextTable.Split(text.TrimEnd('\n')).Select((cells, index) => new Row(file, index + 1, table, cells)).Skip(1);

    private static string? ShapeProblem(Row row)
    {
        if (row.Cells.Length != row.Table.Width) return $"it has {row.Cells.Length} cells instead of {row.Table.Width}";
        if (Array.FindIndex(row.Cells, string.IsNullOrWhiteSpace) is >= 0 and var empty) return $"column {empty} is empty";
        if (row.Cells[^1].EndsWith('\r')) return "it ends in a carriage return";

        return row.Table.LanguageColumns
            .Where(language => !PlaceholdersOf(row.Cells[language.Value]).SequenceEqual(PlaceholdersOf(row.English)))
            .Select(language => $"the {language.Key} text has other placeholders or tags than the English")
            .FirstOrDefault() ?? WritingProblem(row);
    }

    private static string? WritingProblem(Row row)
    {
        foreach (var (language, column) in row.Table.LanguageColumns)
        {
            var text = row.Cells[column];
            if (Slip().Match(text) is { Success: true } slip) return $"the {language} text has '{slip.Value}', a stop too many or a space";
            if (language == Language.French && Familiar().Match(text) is { Success: true } word)
                return $"the French text says '{word.Value}', but the game says vous to the player";
        }

        return null;
    }

    private static string? Collision(Row row, Dictionary<string, Row> claims)
    {
        // A row with a key of its own is asked for by that key, so its English may well read like another row's.
        if (!claims.TryGetValue(row.Key, out var earlier)) return null;
        return earlier.Key == row.Key ? $"'{row.Key}' is there already, at {earlier}" : $"'{row.Key}' is hidden by a text of {earlier}";
    }

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+[^}]*\}|</?[a-z]+[^>]*>")]
    private static partial Regex Placeholder();

    // A space at either end joins the text to another, so only one between words is a slip.
    [GeneratedRegex(@"[.。]…|…[.。]|\.\.|。。|(?<=\S)  +(?=\S)")]
    private static partial Regex Slip();

    [GeneratedRegex(@"\b(?:tu|te|t'|toi|ton|ta|tes)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Familiar();

    private sealed record Row(string File, int Line, TextTable Table, string[] Cells)
    {
        public string English => Cells[Table.ColumnOf(Language.English)];
        public string Key => Cells[Table.KeyColumn];

        public override string ToString() => $"{File}, line {Line}";
    }
}
