namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>The buttons that answer a window which came up by itself, the most welcome first.</summary>
    private static readonly string[] Answers = ["Collect", "accept", "Sail again", Kit.CloseButtonName];

    private (Run Run, List<CanvasGroup> Groups)? knownWindows;

    public SceneObject? FrontWindow =>
        AllWindows.FindLast(static window => window is { Alpha: > 0f, BlocksRaycasts: true, IsRunning: true })?.Owner;

    /// <summary>Every window of the layers for windows and dialogs, shown or not.</summary>
    public List<CanvasGroup> AllWindows => (knownWindows = knownWindows?.Run == Run ? knownWindows : (Run, FindWindows())).Value.Groups;

    /// <summary>Presses the front window's way out, or failing that its last button.</summary>
    /// <param name="preferred">The name of a button to try before all others.</param>
    /// <returns>False if there was nothing to press.</returns>
    public bool AnswerFrontWindow(string? preferred = null)
    {
        if (FrontWindow is not { } window) return false;

        var buttons = VisibleButtons().Intersect(window.FindAll<Selectable>()).ToList();
        var known = Answers.Prepend(preferred).Select(name => buttons.FindLast(button => button.Owner.Name == name)).OfType<Selectable>();
        return known.Concat(Enumerable.Reverse(buttons)).Any(TryPress);
    }

    private static IEnumerable<CanvasGroup> WindowsUnder(SceneObject holder) =>
        holder.Children.SelectMany(child => child.Find<CanvasGroup>() is { } window ? [window] : WindowsUnder(child));

    private List<CanvasGroup> FindWindows() => [.. WindowsUnder(Assets.Ui.Windows), .. WindowsUnder(Assets.Ui.Dialogs)];
}
