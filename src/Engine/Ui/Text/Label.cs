namespace Ropewake.Engine.Ui;

/// <summary>Plain text. It gives its rectangle a natural size, and shrinks when it is given less.</summary>
public class Label(string text = "") : Graphic, IContent
{
    /// <summary>From one line to the next, as a share of the font size.</summary>
    public const float LineHeight = TextLayout.LineHeight;

    /// <summary>From the middle of a line down to the baseline, as a share of the font size.</summary>
    public const float Baseline = TextLayout.Baseline;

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

    /// <summary>For a text that wraps: the share of the font size down to which it keeps to one line before it takes another.</summary>
    public float WrapsBelow { get; set => Restyle(ref field, value); } = 1f;

    /// <summary>
    /// Pictures in a column before the text, one for each of its lines, as wide as a line is high. They shrink and move with
    /// their lines.
    /// </summary>
    public Sprite?[] LineMarks { get; set => Restyle(ref field, value); } = [];

    /// <summary>Between the column of <see cref="LineMarks"/> and the text.</summary>
    public float MarkSpacing { get; set => Restyle(ref field, value); } = 10f;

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
    public virtual bool Overflows => Fit() is var size && !layout.FitsIn(Room / size);

    /// <summary>The font size at which it is shown, after any shrinking.</summary>
    public float ShownSize => Fit();

    /// <summary>The box around the text itself, in the units of its rectangle.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = Fit() * layout.Size;
            var corner = Rect.Bounds.Min + new Vector2(Gutter, 0f) + (Room - size) * Alignment;
            return Maths.Rect.Between(corner, corner + size);
        }
    }

    public float PreferredWidth => Measure(float.PositiveInfinity).X + Gutter;

    /// <summary>The least width in which a text that wraps splits no word, at its smallest.</summary>
    public float WidestWord => Parsed.WidestWord() * FontSize * ShrinksTo + Gutter;

    private protected virtual bool IsRich => false;

    /// <summary>Where the text goes: the rectangle but for the column of marks.</summary>
    private Vector2 Room => Rect.Bounds.Size - new Vector2(Gutter, 0f);

    private float Gutter => LineMarks.Length == 0 ? 0f : FontSize * TextLayout.LineHeight + MarkSpacing;

    private protected TextLayout Parsed
    {
        get
        {
            if (!parsed) Markup.Read(ShownText, IsRich, Bold, layout.Glyphs);
            parsed = true;
            return layout;
        }
    }

    public float PreferredHeight(float width) => Math.Max(Measure(width - Gutter).Y, FontSize * TextLayout.LineHeight);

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
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var (start, end, width) = layout.Lines[line];
            if (!asOutline && line < LineMarks.Length && LineMarks[line] is { } mark)
                PaintMark(painter, placement, mark, baseline + TextLayout.Baseline * size, size);

            var pen = new Vector2(box.X + (box.Width - width * size) * Alignment.X, baseline);
            for (var i = start; i < end; i++)
            {
                PaintGlyph(painter, placement, layout.Glyphs[i], pen, size, asOutline);
                pen.X += layout.Glyphs[i].Advance * size;
            }

            baseline -= TextLayout.LineHeight * size;
        }
    }

    /// <summary>Centres a mark on the middle of its line, in the column before the text.</summary>
    private void PaintMark(IPainter painter, in Placement placement, Sprite mark, float middle, float size)
    {
        var centre = new Vector2(Rect.Bounds.X + FontSize * TextLayout.LineHeight / 2f, middle);
        var half = new Vector2(size * TextLayout.LineHeight / 2f);
        painter.Picture(placement, Maths.Rect.Between(centre - half, centre + half), mark, placement.Shade(Color.White.WithAlpha(Color.A)),
            Fill.Whole);
    }

    private void Restyle<T>(ref T field, T value)
    {
        if (Change(ref field, value)) (parsed, fitted) = (false, null);
    }

    /// <summary>The size that the text asks for in a given width, with any shrinking that keeps it to one line.</summary>
    private Vector2 Measure(float width)
    {
        fitted = null;
        var (size, least) = (FontSize, FontSize * Math.Max(WrapsBelow, ShrinksTo));
        BreakFor(width, size);
        while (Wraps && layout.Lines.Count > 1 && size > least)
        {
            size = Smaller(size, least);
            BreakFor(width, size);
        }

        return layout.Lines.Count > 1 ? layout.Size * size : layout.Size * FontSize;
    }

    private static float Smaller(float size, float least) => Math.Max(least, MathF.Floor(size * ShrinkStep));

    private void BreakFor(float width, float size) => Parsed.Break(Wraps ? width / size : float.PositiveInfinity);

    /// <summary>Breaks the lines for the rectangle as it is, and gives the font size at which they fit.</summary>
    private float Fit()
    {
        var room = Room;
        if (fitted?.Room == room) return fitted.Value.Size;

        var (size, least) = (FontSize, FontSize * ShrinksTo);
        BreakFor(room.X, size);
        while (size > least && (layout.SplitsAWord || !layout.FitsIn(room / size)))
        {
            size = Smaller(size, least);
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
