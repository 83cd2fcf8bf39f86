/*
 * Loads two texts of rows into one lookup from any compared cell to its translation, and answers
 * static calls from it. The loaded tables, the lookup, the last column and the language event live
 * in one state per run, shared by all instances. OnCreate fills it for the device's language;
 * until then a text comes back as it was given.
 */
namespace Ropewake.Game.Framework;

/// <summary>Turns a text or its key into the device's language, by the interface table and then the quest table.</summary>
public sealed class Translator : Behaviour
{
    private static readonly RunLocal<Shared> State = new(() => new Shared());

    private readonly string localizationFile;
    private readonly string localizationFileQuests;

    public Translator(string localizationFile, string localizationFileQuests)
    {
        this.localizationFile = localizationFile;
        this.localizationFileQuests = localizationFileQuests;
        // The first instance built stays the registered one, but OnCreate of a later one still
        // reloads the shared tables.
        State.Value.Instance ??= this;
    }

    public static event Action? OnLanguageChange
    {
        add => State.Value.OnLanguageChange += value;
        remove => State.Value.OnLanguageChange -= value;
    }

    public event Action? OnInitialized;

    public static Translator? Instance => State.Value.Instance;
    public static List<string[]>? Dict => State.Value.Dict;
    public static List<string[]>? QuestDict => State.Value.QuestDict;

    /// <summary>The column that the last lookup used.</summary>
    public static int langIndex => State.Value.LangIndex;

    public bool showDebugMessages { get; init; }
    public int testIndex { get; init; }
    public bool isInitialized { get; private set; }
    public string info { get; private set; } = "";

    private static Language DeviceLanguage => Run.Current.Options.Language;

    /// <summary>A text that no row holds comes back unchanged. Only the device decides the language, never the index.</summary>
    public static string Translate(string text, int languageIndex = -1)
    {
        var state = State.Value;
        if (ABTestingSystem.NoLocalization || state.Dict is null) return text;

        var found = state.Translations.TryGetValue(text, out var translation);
        // A miss counts as the quest table's column. In German, an interface hit leaves 4, while a
        // quest hit or a miss leaves 3.
        state.LangIndex = found ? translation.Column : TextTable.Quests.ColumnOf(DeviceLanguage);
        return found ? translation.Text : text;
    }

    /// <summary>Translates a text with numbered gaps, as in "top {0}", and fills them.</summary>
    public static string Fill(string text, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(text), values);

    public static void TryTranslateText(Label label) => label.Text = Translate(label.Text);

    public void ChangeLanguage(int index)
    {
        // Set before the event, so handlers can read it. It lasts only until the next lookup in
        // the loaded tables, which writes its own column.
        State.Value.LangIndex = index;
        State.Value.OnLanguageChange?.Invoke();
        LogStatus();
    }

    public void SetTestIndexLanguage() => ChangeLanguage(testIndex);

    protected override void OnCreate()
    {
        var state = State.Value;
        isInitialized = true;
        // Indexing never replaces an entry, so those of an earlier load would win over the new
        // ones.
        state.Translations.Clear();
        // Interface rows go in first, so they win where both tables hold the same cell.
        state.Dict = Load(TextTable.Interface, localizationFile);
        state.QuestDict = Load(TextTable.Quests, localizationFileQuests);
        state.LangIndex = testIndex;
        OnInitialized?.Invoke();
        if (!showDebugMessages) return;

        LogLine("Inited");
        LogStatus();
    }

    private static List<string[]> Load(TextTable table, string text)
    {
        var rows = TextTable.Split(text);
        foreach (var heading in rows[0]) Log.Info(heading);
        // The header must go before indexing, or its headings would become translatable texts.
        rows.RemoveAt(0);
        table.Index(rows, DeviceLanguage, State.Value.Translations);
        return rows;
    }

    private static void LogLine(string line) => Log.Info($"<color=#f4436d>Localization System: <b>{line}</b></color>");

    private void LogStatus()
    {
        info = $"{DeviceLanguage}; Index: {langIndex}; Lines in localization file: {Dict?.Count ?? 0}";
        LogLine(info);
    }

    private sealed class Shared
    {
        public readonly Dictionary<string, (string Text, int Column)> Translations = [];
        public Translator? Instance;
        public List<string[]>? Dict;
        public List<string[]>? QuestDict;
        public int LangIndex = -1;
        public Action? OnLanguageChange;
    }
}
