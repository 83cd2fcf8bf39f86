namespace Ropewake.Content.Windows;

public sealed partial class Kit
{
    private const float OutlineShare = 0.11f;

    /// <summary>One bold navy line.</summary>
    public SceneObject Text(string text, float size = Theme.BodyText) => Text(out _, size, text);

    public SceneObject Text(out RichLabel label, float size = Theme.BodyText, string text = "") =>
        new SceneObject("text")
            .With(label = new RichLabel(Translator.Translate(text)) { FontSize = size, Bold = true, Color = Theme.Navy });

    /// <summary>One white line, for navy rows and plates.</summary>
    public SceneObject LightText(string text, float size = Theme.BodyText) => LightText(out _, size, text);

    public SceneObject LightText(out RichLabel label, float size = Theme.BodyText, string text = "") =>
        Text(out label, size, text).Inked(Color.White);

    /// <summary>One white line with a dark outline, which reads on anything.</summary>
    public SceneObject OutlinedText(string text, float size = Theme.BodyText) => OutlinedText(out _, size, text);

    public SceneObject OutlinedText(out RichLabel label, float size = Theme.BodyText, string text = "")
    {
        var part = LightText(out label, size, text);
        (label.Outline, label.OutlineColor) = (OutlineShare, Theme.DeepNavy);
        return part;
    }

    /// <summary>Navy prose that wraps.</summary>
    public SceneObject Paragraph(string text, float size = Theme.BodyText) => Paragraph(out _, size, text);

    public SceneObject Paragraph(out RichLabel label, float size = Theme.BodyText, string text = "")
    {
        var part = Text(out label, size, text);
        (label.Bold, label.Wraps) = (false, true);
        return part;
    }

    /// <summary>What a character says, in a white bubble whose tail points up at them.</summary>
    public SceneObject Speech(out RichLabel label, string text = "")
    {
        var tail = Panel(new PanelStyle(4f), Color.White).Sized(22f, 22f).Anchored(Anchor.TopLeft, 46f, -2f, Anchor.Centre);
        tail.LocalRotation = Rotations.Euler(0f, 0f, 45f);
        return Panel(new PanelStyle(18f) { Shadow = 3f }, Color.White)
            .With(new ColumnLayout { Padding = new Insets(18f, 14f) })
            .With(tail, Paragraph(out label, 19f, text).Aligned(Anchor.Left));
    }

    /// <summary>An icon and an amount on a dark pill.</summary>
    public SceneObject Chip(out Image icon, out RichLabel amount, Sprite? sprite = null) =>
        Panel(Theme.Pill, Theme.Navy).Named("chip").With(new RowLayout(5f) { Padding = new Insets(2f, 0f, 12f, 0f) })
            .With(Icon(out icon, 32f, sprite), LightText(out amount, 19f).Aligned(Anchor.Right).Flexible()).AtLeast(76f, 32f);

    /// <summary>A small red count or mark on the top right corner of its parent.</summary>
    public SceneObject Badge(out RichLabel label, string text = "!") =>
        Panel(new PanelStyle(999f) { Outline = 2f, OutlineColor = Color.White, Gradient = 0.2f, Shadow = 3f }, Theme.Red).Named("badge")
            .With(new RowLayout { Padding = new Insets(7f, 0f) }).With(LightText(out label, 15f, text))
            .AtLeast(26f, 26f).Anchored(Anchor.TopRight, -7f, -7f, Anchor.Centre);

    /// <summary>A gauge with a text on it, green unless told otherwise.</summary>
    public SceneObject Meter(out Slider slider, out RichLabel text, Color? color = null, float height = 30f) =>
        Meter(out slider, color, height).With(OutlinedText(out text, MathF.Round(height * 0.58f)).Stretched(new Insets(10f, 0f)));

    /// <summary>A gauge. Set its slider's value, or the fill amount of the slider's <see cref="Slider.Fill"/>.</summary>
    public SceneObject Meter(out Slider slider, Color? color = null, float height = 30f)
    {
        var part = Gauge(out var fill, color, height);
        return part.With(slider = new Slider { Fill = fill, Interactable = false, ShowsFeedback = false });
    }

    /// <summary>A gauge without a slider, for an owner that sets the fill amount itself.</summary>
    public SceneObject Gauge(out Image fill, Color? color = null, float height = 30f) =>
        Panel(Theme.Pill, Theme.DeepNavy.WithAlpha(0.88f)).Named("meter").Sized(UiRect.Auto, height).AtLeast(3f * height)
            .With(new SceneObject("fill").With(fill = new Image(Theme.Liquid, color ?? Theme.Green)).Stretched(Math.Min(3f, height / 6f)));

    /// <summary>A gauge for the heads-up display, with an icon over its left end.</summary>
    public SceneObject Bar(Sprite icon, Color color, out Slider slider, out RichLabel text) =>
        new SceneObject("bar").Sized(Hud.BarWidth, 38f).With(
            Meter(out slider, out text, color, 28f).Stretched(new Insets(24f, 5f, 0f, 5f)),
            Icon(icon, 42f).Anchored(Anchor.Left, -2f));

    /// <summary>Shows a message over the sea for a few seconds.</summary>
    public void Toast(string text, Sprite? icon = null, float seconds = 4f)
    {
        var toast = Bubble(Paragraph(text, 19f).Flexible()).Named("toast").AtMost(330f).Grouped(out var group, shown: true);
        if (icon is not null) toast.AddChild(Icon(icon)).SetSiblingIndex(0);
        toasts ??= Hud.Area.AddChild(
            new SceneObject("toasts").With(new ColumnLayout(8f) { Stretches = false }).Anchored(Anchor.Bottom));

        // A wide window has little room under the boat, and a tall one has the gift in the way.
        toasts.Rect().AnchoredPosition = Vector2.UnitY * (Screen.Current.Size.X > Screen.Current.Size.Y ? 90f : 220f);
        toasts.AddChild(toast).LocalScale = new Vector3(0.6f);
        toast.ScaleTo(1f, 0.25f).Eased(Ease.OutBack).InRealTime();
        group.FadeTo(0f, 0.3f).Delayed(seconds).InRealTime().OnComplete(toast.Destroy);
    }
}
