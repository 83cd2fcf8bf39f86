using Ropewake.Desktop.Interface;

namespace Ropewake.Tools.Gallery;

/// <summary>The views of one feature. Every subclass in this assembly is part of <c>./dev gallery</c>.</summary>
public abstract class ViewSet
{
    /// <summary>Seconds in which a window has come to rest.</summary>
    protected const float PopIn = 0.5f;

    public abstract IEnumerable<View> Views { get; }
}

/// <summary>Something to take a picture of.</summary>
public abstract record View(string Name)
{
    /// <summary>Gives a run that is posed for the picture.</summary>
    public abstract Sandbox Open(Language language);
}

/// <summary>A moment of the real game.</summary>
/// <param name="Pose">Plays up to that moment, waiting for whatever has to slide into place.</param>
public sealed record GameView(string Name, Action<Harbour> Pose) : View(Name)
{
    public Stage Stage { get; init; } = Stage.Fresh;
    public DateTimeOffset? Date { get; init; }
    public Func<RunOptions, RunOptions> Options { get; init; } = options => options;

    public override Sandbox Open(Language language)
    {
        var game = Harbour.Start(Stage, options => Options(options) with { Language = language, TextMetrics = Typefaces.Shared }, Date);
        game.Run.Visuals.IsWatched = true;
        Pose(game);
        return game;
    }
}

/// <summary>Whatever is put into an empty run, without the game around it.</summary>
public sealed record StudioView(string Name, Action<Sandbox> Pose) : View(Name)
{
    public override Sandbox Open(Language language)
    {
        var studio = new Sandbox(options => options with { Language = language, TextMetrics = Typefaces.Shared });
        studio.Run.Visuals.IsWatched = true;
        Pose(studio);
        return studio;
    }
}
