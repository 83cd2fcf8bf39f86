namespace Ropewake.Content.Windows;

// A button's object is named after its untranslated text, which is how tools and tests find it.
public sealed partial class Kit
{
    private const float ButtonHeight = 60f;
    private const float TabHeight = 46f;

    public SceneObject Primary(string text, out Button button, Sprite? icon = null) => TextButton(Theme.Green, text, icon, out button);

    public SceneObject Gold(string text, out Button button, Sprite? icon = null) => TextButton(Theme.Gold, text, icon, out button);

    public SceneObject Danger(string text, out Button button, Sprite? icon = null) => TextButton(Theme.Red, text, icon, out button);

    public SceneObject Secondary(string text, out Button button, Sprite? icon = null) => TextButton(Theme.Sky, text, icon, out button);

    /// <summary>A green button that shows what it costs.</summary>
    public SceneObject PriceButton(string name, out Button button, out Image icon, out RichLabel price) =>
        Button(name, Theme.Green, out button, Icon(out icon, 30f), ButtonText(out price, Theme.Green, size: Theme.BodyText))
            .Sized(132f, 54f);

    /// <summary>A button of any colour with any row of parts on it.</summary>
    public SceneObject Button(string name, Color color, out Button button, params ReadOnlySpan<SceneObject> parts) =>
        Pressable(Panel(Theme.Slab, color).Named(name), out button)
            .With(new RowLayout(6f) { Padding = new Insets(12f, 4f, 12f, 10f) }).With(parts).AtLeast(0f, 48f);

    /// <summary>White, outlined in a dark shade of the button's colour.</summary>
    public SceneObject ButtonText(out RichLabel label, Color buttonColor, string text = "", float size = Theme.LargeText)
    {
        var part = OutlinedText(out label, size, text);
        label.OutlineColor = buttonColor.Darker(0.55f);
        return part;
    }

    /// <summary>A round button with an icon, cream unless told otherwise.</summary>
    public SceneObject RoundButton(string name, Sprite icon, out Button button, float size = 64f, Color? color = null) =>
        Pressable(Panel(Theme.Knob, color ?? Theme.Cream).Named(name), out button).Sized(size, size)
            .With(Icon(icon, MathF.Round(size * 0.68f)).Anchored(Anchor.Centre, 0f, 2f));

    /// <summary>A round button that opens the named window.</summary>
    public SceneObject Opener(string window, Sprite icon, float size = 64f) => Opens(window, RoundButton(window, icon, out _, size));

    /// <summary>Has a button open the named window; the empty name closes them all.</summary>
    public SceneObject Opens(string window, SceneObject button) => button.OnClick(() => windowOpen.Publish(window));

    /// <summary>Makes any part a button that is squeezed while pressed.</summary>
    public SceneObject Pressable(SceneObject part, out Button button) =>
        part.With(button = new Button(), new ButtonScaleAnimator { pressedScale = new Vector3(0.94f) });

    /// <summary>An on/off switch. Enable one of the two images and disable the other.</summary>
    public SceneObject Switch(string name, out Button button, out Image on, out Image off)
    {
        on = new Image(Icons.SwitchOn);
        off = new Image(Icons.SwitchOff);
        return Pressable(new SceneObject(name), out button).Sized(92f, 52f).With(
            new SceneObject("on").With(on).Sized(92f, 92f),
            new SceneObject("off").With(off).Sized(92f, 92f));
    }

    /// <summary>A strip of <see cref="Tab"/>s, of which one is on at a time.</summary>
    public SceneObject Tabs(params ReadOnlySpan<SceneObject> tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs) tab.Get<Toggle>().Group = group;
        return TabStrip().With(group).With(tabs);
    }

    /// <summary>An empty strip, for <see cref="TabButton"/>s.</summary>
    public SceneObject TabStrip() => Panel(Theme.Flat, Theme.Sand).Named("tabs").With(new RowLayout(4f) { Padding = new Insets(4f) });

    /// <summary>A blank tab for a window whose rules turn the pages and colour the tabs.</summary>
    public SceneObject TabButton(string name, out Button button, float height = TabHeight) =>
        Pressable(Panel(new PanelStyle(13f) { Lip = 4f }, Theme.Sand).Named(name), out button).Sized(UiRect.Auto, height).Flexible();

    /// <summary>The room that the pages under a strip of tabs share. It gives way in a low window.</summary>
    public SceneObject Pages(float height) => new SceneObject("pages").Sized(UiRect.Auto, height).Flexible();

    /// <param name="page">Active while the tab is on.</param>
    public SceneObject Tab(string text, out Toggle toggle, bool isOn = false, SceneObject? page = null, Sprite? icon = null)
    {
        var mark = Panel(new PanelStyle(13f) { Lip = 4f, Shadow = 3f }, Theme.Cream.Lighter(0.4f)).Stretched();
        toggle = new Toggle(isOn) { Mark = mark };
        toggle.ValueChanged += on => page?.SetActive(on);
        page?.SetActive(isOn);

        var tab = new SceneObject(text).With(toggle, new RowLayout(4f) { Padding = new Insets(8f, 0f, 8f, 3f) }).With(mark);
        if (icon is not null) tab.AddChild(Icon(icon, 32f));
        return tab.With(Text(text, 18f)).Sized(UiRect.Auto, TabHeight).Flexible();
    }

    /// <summary>A field to type in; give it more height for more lines.</summary>
    public SceneObject Input(string name, out TextInput input, string placeholder = "", float height = 52f)
    {
        var margin = new Insets(14f, 12f);
        var hint = Paragraph(placeholder).Inked(Theme.Slate).Aligned(Anchor.TopLeft).Stretched(margin);
        var typed = new Label { Color = Theme.Navy, Wraps = true, Alignment = Anchor.TopLeft };
        input = new TextInput(typed) { Placeholder = hint, HoverSwell = 0f };
        return Panel(new PanelStyle(14f) { Outline = 2f, OutlineColor = Theme.Sand.Darker(0.15f) }, Color.White).Named(name)
            .Sized(UiRect.Auto, height).With(input).With(hint, new SceneObject("typed").With(typed).Stretched(margin));
    }

    /// <summary>The on-screen stick, for <see cref="Overlays"/>.</summary>
    public SceneObject Joystick(out Joystick joystick)
    {
        var knob = Panel(Theme.Pill, Color.White).Sized(58f, 58f);
        var ring = Icon(Icons.JoystickRing, 132f).Anchored(Anchor.Bottom, 0f, 140f, Anchor.Centre).Grouped(out _, shown: true).With(knob);
        return new SceneObject("Joystick").Stretched().With(joystick = new Joystick { Ring = ring, Knob = knob }).With(ring);
    }

    private SceneObject TextButton(Color color, string text, Sprite? icon, out Button button)
    {
        var caption = ButtonText(out _, color, text);
        var part = Button(text, color, out button, icon is null ? [caption] : [Icon(icon, 36f), caption]);
        part.Get<RowLayout>().Padding = new Insets(18f, 4f, 18f, 10f);
        return part.AtLeast(120f, ButtonHeight);
    }
}
