namespace Ropewake.Engine.Ui;

/// <summary>How an <see cref="Image"/> without a sprite is drawn. Its shades follow from the image's colour.</summary>
/// <param name="Radius">Of the corners; anything above half the shorter side gives a pill.</param>
public sealed record PanelStyle(float Radius)
{
    /// <summary>How much the top pales, up to 1; below 0 the bottom pales instead.</summary>
    public float Gradient { get; init; }

    /// <summary>The height of a darker edge along the bottom, which makes the panel a slab.</summary>
    public float Lip { get; init; }

    public float Outline { get; init; }

    /// <summary>A darker shade of the image's colour when empty.</summary>
    public Color? OutlineColor { get; init; }

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; init; }
}

/// <summary>A sprite, fitted into its rectangle as a square; without a sprite, its panel; with neither, nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private static readonly Color ShadowColor = Color.Hex(0x06203A).WithAlpha(0.35f);

    public Image(PanelStyle panel, Color color) : this() => (Panel, Color) = (panel, color);

    public Sprite? Sprite { get; set; } = sprite;
    public PanelStyle? Panel { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value); } = 1f;

    internal override void Paint(IPainter painter, in Placement placement)
    {
        if (FillAmount <= 0f || Color.A <= 0f) return;

        var (bounds, fill) = (Rect.Bounds, new Fill(FillMethod, FillAmount));
        if (Sprite is not null || (Panel is not null && FillMethod == FillMethod.Radial))
        {
            var half = new Vector2(Math.Min(bounds.Width, bounds.Height) / 2f);
            var square = Maths.Rect.Between(bounds.Centre - half, bounds.Centre + half);
            painter.Picture(placement, square, Sprite, placement.Shade(Color), fill);
        }
        else if (Panel is { } style)
        {
            PaintPanel(painter, placement, fill.Of(bounds), style);
        }
    }

    /// <summary>Darker, and the paler the more saturated, since cream that is only darkened turns grey.</summary>
    private static Color Deepen(Color color, float brightness)
    {
        var channels = new Vector3(color.R, color.G, color.B);
        var strongest = new Vector3(Math.Max(color.R, Math.Max(color.G, color.B)));
        var paleness = Math.Min(color.R, Math.Min(color.G, color.B));
        var deep = Vector3.Max(channels * brightness - (strongest - channels) * paleness * paleness * 1.3f, Vector3.Zero);
        return new Color(deep.X, deep.Y, deep.Z, color.A);
    }

    private void PaintPanel(IPainter painter, in Placement placement, Rect area, PanelStyle style)
    {
        var shape = new PanelShape(style.Radius);
        if (style.Shadow > 0f)
        {
            var shadow = ShadowColor.WithAlpha(ShadowColor.A * Color.A * placement.Alpha);
            painter.Panel(placement, area with { Y = area.Y - style.Shadow / 2f }, shape with { Blur = style.Shadow }, shadow, shadow);
        }

        if (style.Lip > 0f)
        {
            var lip = placement.Shade(Deepen(Color, 0.82f));
            painter.Panel(placement, area with { Height = Math.Min(area.Height, 2f * style.Radius + style.Lip) }, shape, lip, lip);
        }

        var face = new Insets(0f, 0f, 0f, style.Lip).Inside(area);
        var (top, bottom) = (Color.Lighter(style.Gradient), Color.Lighter(-style.Gradient));
        painter.Panel(placement, face, shape, placement.Shade(top), placement.Shade(bottom));
        if (style.Outline <= 0f) return;

        var line = placement.Shade(style.OutlineColor is { } own ? own.WithAlpha(own.A * Color.A) : Deepen(Color, 0.58f));
        painter.Panel(placement, new Insets(-0.5f).Inside(area), new PanelShape(style.Radius + 0.5f, style.Outline), line, line);
    }
}
