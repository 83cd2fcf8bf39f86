namespace Ropewake.Engine.Ui;

/// <summary>Something that is drawn in its rectangle, over its parents and its earlier siblings.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer. Controls do so without this.</summary>
    public bool RaycastTarget { get; set => ChangeSurveyed(ref field, value); }

    internal abstract void Paint(IPainter painter, in Placement placement);
}

/// <summary>A picture stretched over its whole rectangle.</summary>
public sealed class RawImage(Sprite? texture = null) : Graphic
{
    public Sprite? Texture { get; set; } = texture;

    internal override void Paint(IPainter painter, in Placement placement)
    {
        if (Texture is not null) painter.Picture(placement, Rect.Bounds, Texture, placement.Shade(Color), Fill.Whole);
    }
}
