namespace Ropewake.Engine.Ui;

/// <summary>Glyphs broken into lines. All measures are shares of the font size.</summary>
internal sealed class TextLayout
{
    public const int FirstIdeograph = 0x2E80;
    public const float LineHeight = 1.25f;

    /// <summary>Below the middle of a line, so that capitals and digits look centred.</summary>
    public const float Baseline = 0.36f;

    private const float Slack = 0.01f;
    private const string NeverBeginALine = "!?:;»、。！？」）ー…ゃゅょっャュョッ";

    public List<Glyph> Glyphs { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>The widest stretch between two places where a line may break.</summary>
    public float WidestWord()
    {
        var (widest, word) = (0f, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (i > 0 && MayBreakBefore(i)) word = 0f;
            if (!Glyphs[i].IsSpace) word += Glyphs[i].Advance;
            widest = Math.Max(widest, word);
        }

        return widest;
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + LineHeight - 1f;

    public void Break(float width)
    {
        Lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);
        for (var start = 0; start < Glyphs.Count;)
        {
            var next = EndOfLine(start, width + Slack);
            var end = next;
            while (end > start && Glyphs[end - 1].IsSpace) end--;
            var used = 0f;
            for (var i = start; i < end; i++) used += Glyphs[i].Advance;
            Lines.Add((start, end, used));
            Size = new Vector2(Math.Max(Size.X, used), Lines.Count * LineHeight);
            start = next;
        }
    }

    /// <summary>Narrows a short text as far as its number of lines allows, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        const int MostLines = 3, Steps = 6;
        var count = Lines.Count;
        if (count is < 2 or > MostLines || SplitsAWord) return;

        var (tooNarrow, wideEnough) = (Size.X / 2f, Size.X);
        for (var step = 0; step < Steps; step++)
        {
            var width = (tooNarrow + wideEnough) / 2f;
            Break(width);
            if (Lines.Count > count || SplitsAWord) tooNarrow = width;
            else wideEnough = width;
        }

        Break(wideEnough);
    }

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].Letter.CodePoint == '\n') return i + 1;
            if (i > start && MayBreakBefore(i)) lastBreak = i;
            used += Glyphs[i].Advance;
            if (used <= width || i == start || Glyphs[i].IsSpace) continue;

            SplitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return Glyphs.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, here) = (Glyphs[index - 1].Letter.CodePoint, Glyphs[index].Letter.CodePoint);
        return (before is ' ' or '-' or >= FirstIdeograph || here >= FirstIdeograph) && !NeverBeginALine.Contains((char)here);
    }
}
