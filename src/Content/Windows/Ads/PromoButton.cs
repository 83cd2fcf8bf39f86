/*
 * Builds the promotion button, hidden at first, and lets a run supply what it promotes. Promoting
 * files a config factory under the name of the config type; Create looks it up under the same
 * name, calls it, and passes the result with the activate event to a PromoAdButton.
 */
namespace Ropewake.Content.Windows;

/// <summary>The button that promotes another game. The shipped game has none to promote, so it switches itself off.</summary>
public static class PromoButton
{
    public const string Name = "promo";

    /// <param name="config">Called once for each run.</param>
    public static RunOptions Promoting(this RunOptions options, Func<PromoConfig> config) => options.Answering(nameof(PromoConfig), config);

    public static SceneObject Create(Kit ui, GlobalEvent activate)
    {
        // Null both when no answer is filed and when the answer is of another type; either way the
        // next line falls back to an empty config.
        var given = Run.Current.Options.Answers.GetValueOrDefault(nameof(PromoConfig)) as Func<PromoConfig>;
        var config = given?.Invoke() ?? new PromoConfig();
        var screen = ui.Panel(new PanelStyle(13f) { Gradient = 0.45f }, Theme.Sky).Sized(UiRect.Auto, 78f)
            .With(ui.Icon(out var frame, 74f));
        var root = ui.Pressable(ui.Panel(Theme.Slab, Theme.Cream).Named(Name), out var button).Sized(124f, 128f)
            .With(new ColumnLayout(3f) { Padding = new Insets(6f, 6f, 6f, 10f) })
            .With(screen, ui.Text(out var name, 15f).Flexible(), ui.Badge(out _, "AD")).Inactive();

        // The component sits on the outer row, which stays active, and not on the root that starts
        // hidden.
        return ui.Row(root).Named("promotion").With(new PromoAdButton(config, activate)
        {
            button = button,
            root = root,
            videoPlayer = root.Add(new VideoPlayer(frame)),
            promoText = name,
        });
    }
}
