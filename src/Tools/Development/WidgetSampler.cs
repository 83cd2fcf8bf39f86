/*
 * Builds a scrolling list that holds the widgets in working order, so that a system can be tried
 * on them without opening the game's own windows. Page makes each row from the kit and attaches
 * the provider to the same object as the widget it stands for. Chooser and Clipping build the two
 * pieces that take more than one call.
 */
namespace Ropewake.Tools.Development;

/// <summary>The console's page with one of each widget to try out, each with the provider that lets a system reach it.</summary>
internal static class WidgetSampler
{
    /// <summary>Less than the widgets need, so that the scroll bar is on show too.</summary>
    private const float ScrollingHeight = 330f;

    public static SceneObject Page(Kit ui)
    {
        var plain = new Label { Text = "Plain label", Color = Theme.Navy };
        // The gauge is made ahead of the list because its fill is also handed to the Slider
        // further down, which starts it at half.
        var fader = ui.Gauge(out var fill);
        var list = ui.List(out _,
            ui.SandRow(new SceneObject("label").With(plain, new TextProvider()), ui.Text("Rich label").With(new RichTextProvider())),
            ui.SandRow(
                ui.Icon(Icons.Anchor, 64f).With(new ImageProvider()),
                new SceneObject("raw image").Sized(128f, 64f).With(new RawImage(Icons.Cloud), new RawImageProvider()),
                Clipping(ui, ui.Panel(Theme.Flat, Theme.Sky)).With(new Mask(), new MaskProvider()),
                Clipping(ui, new SceneObject("rect mask")).With(new RectMask(), new RectMask2DProvider())),
            ui.Choices(
                ui.Primary("Button", out _).With(new ButtonProvider()),
                Chooser(ui, "dropdown", out _, ["Cod", "Eel", "Ray"]).With(new DropdownProvider()),
                ui.Bubble(ui.Text("Selectable")).With(new Selectable(), new SelectableProvider())),
            ui.Tabs(ui.Tab("Port", out _, isOn: true).With(new ToggleProvider()), ui.Tab("Starboard", out _))
                .With(new ToggleGroupProvider()),
            fader.With(new Slider { Fill = fill, Value = 0.5f }, new SliderProvider()),
            ui.Input("input", out _, "Type here").With(new InputFieldProvider()));

        // The list brings its own scroll view and bar, so their providers can be added only after
        // it is built. The lookup has to succeed, as does the bar's.
        var view = list.FindInChildren<ScrollView>()!;
        view.Owner.Add(new ScrollRectProvider());
        view.Bar!.Owner.Add(new ScrollbarProvider());
        return list.Named("Widgets").AtMost(Theme.CardWidth, ScrollingHeight);
    }

    /// <summary>
    /// Gives the Dropdown its caption label, which the out argument has filled by the time the
    /// Dropdown is constructed.
    /// </summary>
    public static SceneObject Chooser(Kit ui, string name, out Dropdown choice, IReadOnlyList<string> options) =>
        ui.Panel(Theme.Slab, Theme.Sky).Named(name).Sized(120f, 56f).With(ui.ButtonText(out var caption, Theme.Sky).Stretched())
            .With(choice = new Dropdown(caption, options));

    /// <summary>
    /// The icon is 96 wide in a frame of 64, so there is something for a mask to cut off.
    /// </summary>
    private static SceneObject Clipping(Kit ui, SceneObject frame) => frame.Sized(64f, 64f).With(ui.Icon(Icons.Star, 96f));
}
