namespace Ropewake.Engine.Ui;

/// <summary>Plain text. It gives its rectangle a natural size, and shrinks when it is given less.</summary>
public class Label(string text = "") : Graphic, IContent
{
    /// <summary>From one line to the next, as a share of the font size.</summary>
    public const float LineHeight = TextLayout.LineHeight;

    private const float ShrinkStep = 0.94f;
    private const float SpriteSize = 1.25f;

    private readonly TextLayout layout = new();
    private bool parsed;
    private (Vector2 Room, float Size)? fitted;

    public string Text { get; set => Restyle(ref field, value ?? ""); } = text;
    public float FontSize { get; set => Restyle(ref field, value); } = 20f;
    public bool Bold { get; set => Restyle(ref field, value); }
    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>The least share of the font size that it shrinks to.</summary>
    public float ShrinksTo { get; set => Restyle(ref field, value); } = 0.55f;

    /// <summary>Turns <see cref="Text"/> into what is shown, for a label that is handed keys.</summary>
    public Func<string, string>? Wording { get; set => Restyle(ref field, value); }

    /// <summary>Where the text sits in its rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The outline's thickness, as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public string ShownText => Wording is null || Text.Length == 0 ? Text : Wording(Text);

    public IEnumerable<Letter> Letters => from glyph in Parsed.Glyphs where glyph.Sprite is null && !glyph.IsSpace select glyph.Letter;

    /// <summary>Whether the text, at its smallest, spills out of its rectangle.</summary>
    public virtual bool Overflows => Fit() is var size && !layout.FitsIn(Rect.Bounds.Size / size);

    /// <summary>The box around the text itself, in the units of its rectangle.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = Fit() * layout.Size;
            var corner = Rect.Bounds.Min + (Rect.Bounds.Size - size) * Alignment;
            return Maths.Rect.Between(corner, corner + size);
        }
    }

    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    private protected virtual bool IsRich => false;

    private protected TextLayout Parsed
    {
        get
        {
            if (!parsed) Markup.Read(ShownText, IsRich, Bold, layout.Glyphs);
            parsed = true;
            return layout;
        }
    }

    public float PreferredHeight(float width) => Math.Max(Measure(width).Y, FontSize * TextLayout.LineHeight);

    internal override void Paint(IPainter painter, in Placement placement)
    {
        if (Color.A <= 0f || !placement.Project(TextBounds).Overlaps(placement.Clip)) return;
        if (Outline > 0f) PaintLines(painter, placement, asOutline: true);
        PaintLines(painter, placement, asOutline: false);
    }

    private protected void PaintGlyph(IPainter painter, in Placement placement, Glyph glyph, Vector2 pen, float size, bool asOutline)
    {
        if (glyph.IsSpace) return;
        if (glyph.Sprite is null)
        {
            var color = asOutline ? OutlineColor : glyph.Color ?? Color.WithAlpha(1f);
            var (origin, swell) = asOutline ? (pen - new Vector2(0f, Outline * size / 3f), Outline * size) : (pen, 0f);
            painter.Glyph(placement, origin, glyph.Letter, size, swell, placement.Shade(color.WithAlpha(color.A * Color.A)));
        }
        else if (!asOutline)
        {
            var corner = pen + new Vector2((glyph.Advance - SpriteSize) / 2f, TextLayout.Baseline - SpriteSize / 2f) * size;
            var area = new Rect(corner.X, corner.Y, SpriteSize * size, SpriteSize * size);
            painter.Picture(placement, area, glyph.Sprite, placement.Shade(Color.White.WithAlpha(Color.A)), Fill.Whole);
        }
    }

    private void PaintLines(IPainter painter, in Placement placement, bool asOutline)
    {
        var (size, box) = (Fit(), TextBounds);
        var baseline = box.Max.Y - (TextLayout.LineHeight / 2f + TextLayout.Baseline) * size;
        foreach (var (start, end, width) in layout.Lines)
        {
            var pen = new Vector2(box.X + (box.Width - width * size) * Alignment.X, baseline);
            for (var i = start; i < end; i++)
            {
                PaintGlyph(painter, placement, layout.Glyphs[i], pen, size, asOutline);
                pen.X += layout.Glyphs[i].Advance * size;
            }

            baseline -= TextLayout.LineHeight * size;
        }
    }

    private void Restyle<T>(ref T field, T value)
    {
        if (Change(ref field, value)) (parsed, fitted) = (false, null);
    }

    private Vector2 Measure(float width)
    {
        fitted = null;
        BreakFor(width, FontSize);
        return layout.Size * FontSize;
    }

    private void BreakFor(float width, float size) => Parsed.Break(Wraps ? width / size : float.PositiveInfinity);

    /// <summary>Breaks the lines for the rectangle as it is, and gives the font size at which they fit.</summary>
    private float Fit()
    {
        var room = Rect.Bounds.Size;
        if (fitted?.Room == room) return fitted.Value.Size;

        var (size, least) = (FontSize, FontSize * ShrinksTo);
        BreakFor(room.X, size);
        while (size > least && (layout.SplitsAWord || !layout.FitsIn(room / size)))
        {
            size = Math.Max(least, MathF.Floor(size * ShrinkStep));
            BreakFor(room.X, size);
        }

        // Not plain text: what is being typed must not jump about.
        if (Wraps && IsRich) layout.Balance();
        fitted = (room, size);
        return size;
    }
}

/// <summary>Text with the tags &lt;color=#RRGGBB&gt;, &lt;b&gt; and &lt;sprite name="Money"&gt;.</summary>
public sealed class RichLabel(string text = "") : Label(text)
{
    private protected override bool IsRich => true;
}
