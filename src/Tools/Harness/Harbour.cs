namespace Ropewake.Tools.Harness;

/// <summary>The whole game, headless, loaded and ready to play. Each feature adds what it can do here in a file of its own.</summary>
public sealed partial class Harbour : Sandbox
{
    /// <summary>Consent counts as given, unless the run's options hold an answer under this name.</summary>
    public const string AsksConsent = nameof(AsksConsent);

    private Harbour(Func<RunOptions, RunOptions>? configure, DateTimeOffset? date) : base(configure, date) { }

    public GameAssets Assets { get; private set; } = null!;

    public static Harbour Start(Stage stage, Func<RunOptions, RunOptions>? configure = null, DateTimeOffset? date = null)
    {
        var game = new Harbour(configure, date);
        game.Load();
        if (stage.Prepare is null) return game;

        stage.Prepare(game);
        game.Restart();
        return game;
    }

    /// <summary>Starts from a copy of a save's entries.</summary>
    public static Harbour Resume(
        IReadOnlyDictionary<string, object> saved, Func<RunOptions, RunOptions>? configure = null, DateTimeOffset? date = null,
        bool stopsAtErrors = true)
    {
        var game = new Harbour(configure, date) { StopsAtErrors = stopsAtErrors };
        foreach (var (key, value) in saved) game.Save.Entries[key] = value;
        game.RestartAfterKill();
        return game;
    }

    protected override void OnRestarted() => Load();

    private void Load()
    {
        if (!Run.Options.Answers.ContainsKey(AsksConsent)) Run.Store.SetInt(ConsentPanel.StoreKey, 1);
        Assets = GameSetup.Boot();
        WaitUntil(() => Assets.Shell.OnLoadMainScene.IsPublished);
        Wait(Curtain.FadeSeconds + 0.1f);
    }
}
