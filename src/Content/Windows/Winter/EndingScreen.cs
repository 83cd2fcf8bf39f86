/*
 * Stages the ending: the layers of play give way to two dark bars with captions, then return as
 * the closing card opens. The constructor builds all of it once and keeps the canvas groups that
 * the other methods switch. The calls belong in the order Begin, Say for each caption, End,
 * because the caption lies inside the lower bar and can be seen only after Begin has faded the
 * bars in.
 */
namespace Ropewake.Content.Windows;

/// <summary>The bars and captions of the ending, and the card that closes it.</summary>
public sealed class EndingScreen
{
    public const string CardName = "ending";

    private const float FadeSeconds = 0.6f;

    private readonly CanvasGroup[] playLayers;
    private readonly CanvasGroup bars;
    private readonly EventWindowComponent card;
    private readonly RichLabel caption;

    public EndingScreen(Kit ui)
    {
        SceneObject[] layers = [ui.Overlays, ui.Hud.Layer, ui.Floating];
        // A group that is already there is reused, and a layer without one gets it here, so Begin
        // and End can treat the layers alike.
        playLayers = Array.ConvertAll(layers, layer => layer.Find<CanvasGroup>() ?? layer.Add(new CanvasGroup()));
        var words = ui.Paragraph(out caption, Theme.LargeText).Inked(Theme.Cream).Translating().Stretched(new Insets(20f, 4f));
        caption.Bold = true;
        ui.Dialogs.With(
            new SceneObject("ending bars").Stretched().Grouped(out bars)
                .With(Bar(ui, Anchor.TopLeft, 48f), Bar(ui, Anchor.BottomLeft, 88f).With(words)),
            Card(ui, out card));
    }

    public void Begin()
    {
        // The layers vanish at once, while the bars take 0.6 seconds to come in.
        foreach (var layer in playLayers) layer.SetShown(false);
        bars.FadeTo(1f, FadeSeconds);
    }

    /// <summary>
    /// The old caption disappears at once, since the text is replaced at zero alpha, and the new
    /// one fades in from nothing.
    /// </summary>
    public void Say(string text)
    {
        (caption.Text, caption.Alpha) = (text, 0f);
        caption.FadeTo(1f, FadeSeconds);
    }

    public void End()
    {
        foreach (var layer in playLayers) layer.SetShown(true);
        bars.SetShown(false);
        // The card opens one frame later, when the layers are already back and the bars gone.
        card.openEvent.PublishNextFrame();
    }

    private static SceneObject Bar(Kit ui, Vector2 corner, float height)
    {
        var bar = ui.Panel(new PanelStyle(0f), Theme.DeepNavy).Stretched();
        // Both anchors lie on one edge of the screen, from the given left corner to the right one,
        // so the height comes from the offsets alone. The top bar of 48 gets offsets from -48 to 0
        // and hangs down from its edge; the bottom one of 88 gets 0 to 88 and rises from it.
        var (rect, reach) = (bar.Rect(), new Vector2(0f, corner.Y > 0f ? -height : height));
        (rect.AnchorMin, rect.AnchorMax) = (corner, corner + Vector2.UnitX);
        rect.SetOffsets(Vector2.Min(reach, Vector2.Zero), Vector2.Max(reach, Vector2.Zero));
        return bar;
    }

    private static SceneObject Card(Kit ui, out EventWindowComponent events)
    {
        // The event exists only to join the card to its sound: the component at the end publishes
        // it when the window shows, and the subscription plays the fanfare.
        var shown = new GlobalEvent("ending shown");
        shown.Subscribe(_ => Audio.instance.Play(Sounds.QuestFinish));
        return ui.Modal(CardName, out events,
            ui.Header(Icons.Trophy, "The End", closable: false),
            ui.Icon(Icons.Trophy, 130f),
            ui.Paragraph("From one small raft to the top of the world. The crew can fly home whenever they like, thanks to you."),
            ui.SandRow(ui.Icon(Icons.Shield, 48f), ui.Paragraph("Your boat will never freeze again.").Aligned(Anchor.Left).Flexible()),
            ui.Text("Thank you for playing!", Theme.LargeText),
            ui.Primary("Sail on", out _).Named(Kit.CloseButtonName))
            .With(new EventsToPublishOnWindowShow(shown));
    }
}
