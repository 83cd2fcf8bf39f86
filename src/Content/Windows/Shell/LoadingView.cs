namespace Ropewake.Content.Windows;

/// <summary>The look of the loading screen: the emblem afloat on rolling waves.</summary>
public static class LoadingView
{
    private const string Title = "Ropewake";
    private const float Horizon = 0.36f;
    private const float WaveLength = 240f;

    /// <summary>Enough to span the widest monitor.</summary>
    private const int WavesInARow = 15;

    private static readonly (uint Color, float Drop, float Speed)[] Swells =
        [(0x8FE3F0, 0f, 14f), (0x3CC6E4, 26f, -22f), (0x1FA5DA, 62f, 30f), (0x1788C8, 215f, -38f)];

    private static readonly (float X, float Y, float Size)[] Clouds =
        [(0.1f, 0.74f, 230f), (0.27f, 0.92f, 140f), (0.88f, 0.85f, 200f), (0.93f, 0.53f, 120f)];

    public static SceneObject Create(Kit ui, out Slider bar)
    {
        // The bands cover the screen only together; the bare image behind them, which draws nothing, covers it alone, and so
        // tells the interface that neither the pointer nor the keys can reach the sea while this is up.
        var screen = new SceneObject("loading").With(new Canvas(Kit.LoadingOrder), new CanvasGroup(), new Image { RaycastTarget = true });
        screen.AddChild(Band(Color.Hex(0x6FCBFA), Horizon - 0.1f, 1f, gradient: -0.65f));
        foreach (var (x, y, size) in Clouds) screen.AddChild(ui.Icon(Icons.Cloud, size).Anchored(new Vector2(x, y), pivot: Anchor.Centre));
        foreach (var (color, drop, speed) in Swells) screen.AddChild(Swell(ui, Color.Hex(color), drop, speed));

        var title = ui.OutlinedText(out var name, 76f).Inked(Theme.Cream).With(new FixedTextProvider(name, Title));
        (name.Outline, name.OutlineColor) = (0.12f, Theme.Navy);
        return screen.With(
            ui.Icon(Icons.Logo, 290f).Anchored(new Vector2(0.5f, Horizon), 0f, 250f, Anchor.Centre).With(new Rocking(4f, 2.4f)),
            title.Anchored(new Vector2(0.5f, Horizon), 0f, 66f, Anchor.Centre),
            ui.Column(ui.Meter(out bar, Theme.Gold, 32f), ui.OutlinedText("Casting off…")).Sized(380f)
                .Anchored(new Vector2(0.5f, Horizon), 0f, -100f, Anchor.Top));
    }

    /// <summary>Spans the screen between two shares of its height.</summary>
    private static SceneObject Band(Color color, float from, float to, float gradient = 0f)
    {
        var band = new SceneObject("band").With(new Image(new PanelStyle(0f) { Gradient = gradient }, color) { RaycastTarget = true });
        (band.Stretched().Rect().AnchorMin, band.Rect().AnchorMax) = (new Vector2(0f, from), new Vector2(1f, to));
        return band;
    }

    private static SceneObject Swell(Kit ui, Color color, float drop, float speed)
    {
        // The waves overlap a little, so that no seam shows at any scale.
        var crest = ui.Row(-2f).Anchored(Anchor.Top, 0f, 38f).With(new Rolling(speed));
        for (var i = 0; i < WavesInARow; i++)
            crest.AddChild(new SceneObject("wave").With(new RawImage(Icons.Waves) { Color = color }).Sized(WaveLength + 2f, 40f));

        var water = Band(color, 0f, Horizon).With(crest);
        water.Rect().OffsetMax = new Vector2(0f, -drop);
        return water;
    }

    private sealed class Rolling(float speed) : Widget, IUpdate
    {
        public void Update() => Rect.AnchoredPosition = Rect.AnchoredPosition with { X = (float)(Time.RealElapsed * speed % WaveLength) };
    }
}
