namespace Ropewake.Content.Windows;

public sealed partial class Kit
{
    public const string CloseButtonName = "close";

    private const float CardPadding = 18f;
    private const float ScreenMargin = 20f;

    /// <summary>
    /// A named window, for <see cref="Windows"/>: it shows when its name is published on the window event, and its close button
    /// publishes the empty name.
    /// </summary>
    public SceneObject Card(string name, params ReadOnlySpan<SceneObject> parts)
    {
        var window = Dialog(name, parts);
        if (window.CloseButton() is { } close) Opens("", close.Owner);
        return window.With(new WindowProvider(window.Get<CanvasGroup>(), name));
    }

    /// <summary>
    /// A hidden card on a dimmed sea that pops in when its owner shows its canvas group. If it has a close button, the back key and
    /// a click beside the card press that; what the button does is up to the owner.
    /// </summary>
    public SceneObject Dialog(string name, params ReadOnlySpan<SceneObject> parts)
    {
        var card = Panel(Theme.Card, Theme.Cream).Named("card").Solid().Sized(Theme.CardWidth).With(parts)
            .With(new ColumnLayout(Theme.Gap) { Padding = new Insets(CardPadding) with { Bottom = CardPadding + Theme.Card.Lip } });
        card.Rect().FitMargin = ScreenMargin;

        var backdrop = Backdrop();
        var window = new SceneObject(name).Stretched().Grouped(out var group).With(backdrop, card);
        group.Appeared += () => PopIn(card, backdrop.Get<Image>());
        if (window.CloseButton() is not { } close) return window;

        backdrop.Add(new Button { ShowsFeedback = false }).Clicked += close.Click;
        return window.With(new BackButtonWindow(group, close));
    }

    /// <summary>
    /// A dialog, for <see cref="Dialogs"/>, that comes up unasked and so waits until no other such is open. Publish its
    /// <paramref name="events"/> to open and close it; its close button does the latter.
    /// </summary>
    public SceneObject Modal(string name, out EventWindowComponent events, params ReadOnlySpan<SceneObject> parts)
    {
        var dialog = Dialog(name, parts).With(new ModalWindow());
        events = dialog.Add(new Window(new GlobalEvent($"open {name}"), new GlobalEvent($"close {name}"))).Data;
        dialog.CloseButton()?.Clicked += events.closeEvent.Publish;
        return dialog;
    }

    /// <summary>Dims what is behind it and keeps the pointer from it.</summary>
    public SceneObject Backdrop() =>
        new SceneObject("backdrop").With(new Image(new PanelStyle(0f), Dimming) { RaycastTarget = true }).Stretched();

    /// <summary>The blue band at the top of a card.</summary>
    public SceneObject Header(Sprite icon, string title, bool closable = true) => Header(out _, out _, icon, title, closable);

    public SceneObject Header(out Image image, out RichLabel label, Sprite? icon = null, string title = "", bool closable = true)
    {
        var end = closable ? RoundButton(CloseButtonName, Icons.Close, out _, 48f, Theme.Red) : new SceneObject("balance").Sized(48f);
        return Panel(new PanelStyle(20f) { Lip = 5f, Gradient = 0.22f }, Theme.Sky).Named("header").Sized(UiRect.Auto, 72f)
            .With(new RowLayout(8f) { Padding = new Insets(10f, 0f, 12f, 5f) })
            .With(Icon(out image, 54f, icon), ButtonText(out label, Theme.Sky, title, Theme.TitleText).Flexible(), end);
    }

    /// <summary>A column that scrolls once its card is as tall as the window. Add rows to <paramref name="content"/>.</summary>
    public SceneObject List(out SceneObject content, params ReadOnlySpan<SceneObject> rows)
    {
        content = Column(rows).Named("content");
        var thumb = Panel(Theme.Pill, Theme.Sand.Darker(0.25f)).Stretched(new Insets(4f, 0f));
        var bar = new SceneObject("scroll bar").Stretched().With(new Scrollbar(thumb.Rect()) { HoverSwell = 0f }).With(thumb);
        bar.Rect().AnchorMin = Anchor.BottomRight;
        bar.Rect().SetOffsets(new Vector2(1f, 0f), new Vector2(16f, 0f));

        // The bar stands in the card's padding, outside what the view clips.
        var view = new SceneObject("view").With(new ScrollView(content.Rect()) { Bar = bar.Get<Scrollbar>() }).With(content);
        return new SceneObject("list").With(new ColumnLayout()).With(view.Flexible(), bar).Flexible();
    }

    /// <summary>Buttons of equal width, side by side.</summary>
    public SceneObject Choices(params ReadOnlySpan<SceneObject> buttons)
    {
        foreach (var button in buttons) button.Flexible();
        return Row(Theme.Gap, buttons);
    }

    private static Color Dimming => Color.Hex(0x08203A).WithAlpha(0.55f);

    private static void PopIn(SceneObject card, Image backdrop)
    {
        Tween.KillAll(card);
        card.LocalScale = new Vector3(0.88f);
        card.ScaleTo(1f, 0.24f).Eased(Ease.OutBack).InRealTime();
        backdrop.Alpha = Dimming.A / 2f;
        backdrop.FadeTo(Dimming.A, 0.15f).InRealTime();
    }
}
