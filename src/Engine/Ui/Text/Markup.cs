/*
 * Turns a string into the flat glyph list that TextLayout breaks into lines and Label paints. Read
 * walks the text once, carrying a running style; TryApply either changes that style, adds a sprite
 * glyph, or refuses the tag, whose characters then go through as letters. The caller's list is
 * cleared and refilled.
 */
using System.Text;

namespace Ropewake.Engine.Ui;

/// <summary>A letter or an inline sprite. Its measures are shares of the font size.</summary>
internal record struct Glyph(Letter Letter, Sprite? Sprite, Color? Color, float Advance)
{
    public readonly bool IsSpace => Letter.CodePoint is ' ' or '\n';
}

/// <summary>Turns text into glyphs. Rich text knows the tags color, b and sprite; any other is shown as it is.</summary>
internal static class Markup
{
    private const float SpriteAdvance = 1.3f;

    public static void Read(ReadOnlySpan<char> text, bool rich, bool bold, List<Glyph> glyphs)
    {
        var metrics = Run.Current.Options.TextMetrics;
        var style = new Glyph(new Letter(0, bold), null, null, 0f);
        glyphs.Clear();
        while (!text.IsEmpty)
        {
            // A '<' with no '>' after it, or with an unknown tag, falls through and is shown as a
            // letter.
            if (rich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], ref style, bold, glyphs))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one glyph. Malformed UTF-16 yields U+FFFD and still
            // consumes a char, so the loop ends.
            Rune.DecodeFromUtf16(text, out var rune, out var used);
            text = text[used..];
            var letter = style.Letter with { CodePoint = rune.Value };
            // A line feed keeps the style's zero advance and only ends a line; other control
            // characters, tabs included, are dropped.
            if (rune.Value == '\n') glyphs.Add(style with { Letter = letter });
            else if (!Rune.IsControl(rune)) glyphs.Add(style with { Letter = letter, Advance = metrics.Advance(letter) });
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref Glyph style, bool boldByDefault, List<Glyph> glyphs)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        // Tags don't nest: "/b" returns to the label's own weight, so a bold label stays bold, and
        // "/color" returns to null, for which Label uses its own colour.
        if (tag is "b" or "/b") style.Letter = new Letter(0, tag is "b" || boldByDefault);
        else if (tag is "/color") style.Color = null;
        else if (tag.StartsWith("color=") && ColorOf(value) is { } color) style.Color = color;
        else if (tag.StartsWith("sprite name=")) glyphs.Add(new Glyph(default, new Sprite(value.ToString()), null, SpriteAdvance));
        else return false;
        return true;
    }

    /// <summary>
    /// Null makes TryApply refuse the tag. "#4CC83C" passes with six digits; "#FFF" does not.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "yellow" => Color.Hex(0xFFD83D),
        "red" => Color.Hex(0xF0503C),
        "green" => Color.Hex(0x4CC83C),
        "blue" => Color.Hex(0x3C8CF0),
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out _) => Color.Parse(value),
        _ => null,
    };
}
