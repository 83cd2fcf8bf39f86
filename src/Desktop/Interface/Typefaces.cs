/*
 * Finds a face and glyph for each letter once and keeps them, so that the advances used for layout
 * and the outlines rendered by Stamps come from the same source. The cache can be asked from
 * several threads; two may search for one letter at once, but only one result is kept.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Ropewake.Desktop.Interface;

/// <summary>The game's typeface, backed by the system's fonts for the letters that it lacks.</summary>
public sealed class Typefaces : ITextMetrics
{
    private const float MeasuringSize = 256f;

    private readonly SKTypeface regular = Embedded("OpenSans-SemiBold.ttf");
    private readonly SKTypeface bold = Embedded("OpenSans-ExtraBold.ttf");
    private readonly ConcurrentDictionary<Letter, Source> sources = new();

    private Typefaces() { }

    public static Typefaces Shared { get; } = new();

    public float Advance(Letter letter) => SourceOf(letter).Advance;

    /// <summary>
    /// Glyph 0 is a font's sign for a missing character.
    /// </summary>
    public bool Has(Letter letter) => SourceOf(letter).Glyph != 0;

    /// <summary>The letter's shape at a size in pixels, y down from the pen. The caller disposes of it.</summary>
    internal SKPath Outline(Letter letter, float size)
    {
        var source = SourceOf(letter);
        using var font = Font(source.Face, size, letter);
        return font.GetGlyphPath(source.Glyph) ?? new SKPath();
    }

    private static SKTypeface Embedded(string name) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name));

    /// <summary>
    /// Without hinting, widths grow evenly with size, so one measured advance serves all sizes.
    /// Boldness is imitated only where the face lacks it.
    /// </summary>
    private static SKFont Font(SKTypeface face, float size, Letter letter) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = letter.Bold && !face.IsBold };

    private Source SourceOf(Letter letter) => sources.GetOrAdd(letter, static (wanted, self) => self.Find(wanted), this);

    private Source Find(Letter letter)
    {
        var face = letter.Bold ? bold : regular;
        using (var own = Font(face, MeasuringSize, letter))
        {
            var style = letter.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            // Characters shared by Chinese and Japanese prefer Japanese forms. If no font matches,
            // the game's own face stays.
            if (!own.ContainsGlyph(letter.CodePoint))
                face = SKFontManager.Default.MatchCharacter("", style, ["ja"], letter.CodePoint) ?? face;
        }

        using var font = Font(face, MeasuringSize, letter);
        var glyph = font.GetGlyph(letter.CodePoint);
        // Stored per unit of size: 128 measured at 256 gives 0.5.
        return new Source(face, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    private readonly record struct Source(SKTypeface Face, ushort Glyph, float Advance);
}
