namespace Ropewake.Content.Windows;

/// <summary>
/// The layers of the interface, and the parts from which every window is composed. A part is an object to put into another;
/// the widgets that the rules need come back through its out parameters. Texts given to a part are translated.
/// </summary>
public sealed partial class Kit
{
    public const int OverlaysOrder = 0;
    public const int FloatingOrder = 20;

    /// <summary>The sort order of the loading screen, over every layer here.</summary>
    public const int LoadingOrder = 100;

    private readonly GlobalEvent<string> windowOpen;
    private SceneObject? toasts;

    public Kit(GlobalEvent<string> windowOpen)
    {
        this.windowOpen = windowOpen;
        Root = new SceneObject("Interface").With(Overlays, Hud.Layer, Floating, Windows, Dialogs, Effects);
    }

    public SceneObject Root { get; }

    /// <summary>For pop-ups and pointers that follow the world, and the joystick.</summary>
    public SceneObject Overlays { get; } = Layer("Overlays", OverlaysOrder);

    public Hud Hud { get; } = new(Layer("Hud", 10));

    /// <summary>For the buttons that float over buildings.</summary>
    public SceneObject Floating { get; } = Layer("Floating", FloatingOrder);

    public SceneObject Windows { get; } = Layer("Windows", 30);

    /// <summary>For what must be answered before any window.</summary>
    public SceneObject Dialogs { get; } = Layer("Dialogs", 40);

    /// <summary>For flying coins.</summary>
    public SceneObject Effects { get; } = Layer("Effects", 50);

    /// <summary>Parts side by side, centred. Make one <see cref="Placing.Flexible"/> to have it take the spare room.</summary>
    public SceneObject Row(params ReadOnlySpan<SceneObject> parts) => Row(10f, parts);

    public SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject("row").With(new RowLayout(spacing)).With(parts);

    /// <summary>Parts one under the other, as wide as the column unless they have a width of their own.</summary>
    public SceneObject Column(params ReadOnlySpan<SceneObject> parts) => Column(8f, parts);

    public SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject("column").With(new ColumnLayout(spacing)).With(parts);

    public SceneObject Grid(int columns, Vector2 cellSize, params ReadOnlySpan<SceneObject> cells) =>
        new SceneObject("grid").With(new GridLayout(columns, cellSize) { Spacing = new Vector2(8f) }).With(cells);

    /// <summary>Takes up the spare room of a row.</summary>
    public SceneObject Spacer() => new SceneObject("spacer").Flexible();

    public SceneObject Panel(PanelStyle style, Color color) => new SceneObject("panel").With(new Image(style, color));

    /// <summary>A row on navy, for white and green texts.</summary>
    public SceneObject NavyRow(params ReadOnlySpan<SceneObject> parts) =>
        Panel(Theme.Row, Theme.Navy).With(new RowLayout(10f) { Padding = new Insets(12f, 9f, 12f, 13f) }).With(parts).AtLeast(0f, 64f);

    /// <summary>A row on sand, for navy texts.</summary>
    public SceneObject SandRow(params ReadOnlySpan<SceneObject> parts) =>
        Panel(Theme.Flat, Theme.Sand).With(new RowLayout(12f) { Padding = new Insets(14f, 10f) }).With(parts);

    /// <summary>A column on sand that sets some parts off from the rest of a card.</summary>
    public SceneObject Well(params ReadOnlySpan<SceneObject> parts) =>
        Panel(Theme.Flat, Theme.Sand).With(new ColumnLayout(8f) { Padding = new Insets(14f, 12f) }).With(parts);

    /// <summary>A dark pill for white texts that stand on the sea.</summary>
    public SceneObject Plate(params ReadOnlySpan<SceneObject> parts) =>
        Panel(Theme.Flat, Theme.Glass).With(new RowLayout(8f) { Padding = new Insets(14f, 6f) }).With(parts);

    /// <summary>A cream bubble for navy texts that stand on the sea.</summary>
    public SceneObject Bubble(params ReadOnlySpan<SceneObject> parts) =>
        Panel(Theme.Bubble, Theme.Cream).With(new RowLayout(10f) { Padding = new Insets(16f, 10f, 16f, 14f) }).With(parts);

    /// <summary>A column of parts that stands on its object's point of the world. Put it into a prefab.</summary>
    public SceneObject Sign(params ReadOnlySpan<SceneObject> parts)
    {
        var sign = new SceneObject("sign").With(new WorldCanvas(), new ColumnLayout(4f) { Stretches = false }).With(parts);
        sign.Rect().Pivot = Anchor.Bottom;
        return sign;
    }

    public SceneObject Icon(Sprite? sprite, float size = 40f) => Icon(out _, size, sprite);

    public SceneObject Icon(out Image image, float size = 40f, Sprite? sprite = null) =>
        new SceneObject("icon").With(image = new Image(sprite)).Sized(size, size);

    private static SceneObject Layer(string name, int order) =>
        new SceneObject(name).With(new Canvas(order), new CanvasRaycaster(), new CanvasProvider(), new SetCameraMarkerProvider());
}
