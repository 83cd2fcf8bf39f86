namespace Ropewake.Engine.Ui;

/// <summary>What the interface is drawn with. Rectangles are in the units of the placement; colours are final.</summary>
public interface IPainter
{
    void Panel(in Placement placement, Rect area, PanelShape shape, Color top, Color bottom);

    /// <param name="sprite">A plain disc when empty.</param>
    void Picture(in Placement placement, Rect area, Sprite? sprite, Color color, Fill fill);

    /// <param name="origin">On the baseline, where the pen stands before the glyph.</param>
    /// <param name="swell">How far the glyph is thickened on every side, for outlines.</param>
    void Glyph(in Placement placement, Vector2 origin, Letter letter, float size, float swell, Color color);
}

/// <summary>A rounded rectangle: solid, or only a band of <paramref name="Stroke"/> inside its edge.</summary>
public readonly record struct PanelShape(float Radius, float Stroke = 0f, float Blur = 0f);

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

public readonly record struct Fill(FillMethod Method, float Amount)
{
    public static Fill Whole => new(FillMethod.Horizontal, 1f);

    /// <summary>The part of a rectangle that a linear fill covers.</summary>
    public Rect Of(Rect area) => Method == FillMethod.Horizontal ? area with { Width = area.Width * Amount } : area;
}
