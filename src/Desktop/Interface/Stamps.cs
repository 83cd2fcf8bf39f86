using SkiaSharp;

namespace Ropewake.Desktop.Interface;

/// <summary>Glyphs, drawings and panel corners, each rendered into the atlas once for every size in pixels that is asked for.</summary>
internal sealed class Stamps
{
    /// <summary>A glyph is rendered at this many offsets within a pixel, so that small text is both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const int LargestPicture = 1000;

    private readonly Dictionary<(Letter, float Size, float Swell, int Phase), (Rect Texels, Vector2 Corner)> glyphs = [];
    private readonly Dictionary<(Sprite?, int Width, int Height), Rect> pictures = [];
    private readonly Dictionary<PanelShape, Rect> panels = [];
    private readonly Drawings drawings = new();
    private readonly Atlas atlas;

    public Stamps(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptied += glyphs.Clear;
        atlas.Emptied += pictures.Clear;
        atlas.Emptied += panels.Clear;
    }

    /// <summary>The names of the sprites asked for that have no drawing.</summary>
    public SortedSet<string> MissingDrawings { get; } = [];

    /// <returns>The glyph's texels, and their top-left corner from the pen, y down.</returns>
    public (Rect Texels, Vector2 Corner) Glyph(Letter letter, float size, float swell, int phase) =>
        glyphs.TryGetValue((letter, size, swell, phase), out var known)
            ? known
            : glyphs[(letter, size, swell, phase)] = RenderGlyph(letter, size, swell, (float)phase / Phases);

    public Rect Picture(Sprite? sprite, Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestPicture));
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        return pictures.TryGetValue((sprite, width, height), out var known)
            ? known
            : pictures[(sprite, width, height)] = RenderPicture(sprite, width, height);
    }

    /// <summary>The smallest panel of that shape, with its blur around it: four corners and a cross of two texels between them.</summary>
    public Rect Panel(PanelShape shape) => panels.TryGetValue(shape, out var known) ? known : panels[shape] = RenderPanel(shape);

    private static SKPaint White() => new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private (Rect, Vector2) RenderGlyph(Letter letter, float size, float swell, float shift)
    {
        using var path = Typefaces.Shared.Outline(letter, size);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, swell + 1f, swell), outwards: true);
        var texels = atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = White();
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2f * swell);
            if (swell > 0f) canvas.DrawPath(path, paint);
        });
        return (texels, new Vector2(box.Left, box.Top));
    }

    private Rect RenderPicture(Sprite? sprite, int width, int height) => atlas.Add(width, height, canvas =>
    {
        if (sprite is not null && drawings.Of(sprite) is { } drawing)
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
            return;
        }

        using var paint = White();
        if (sprite is not null)
        {
            MissingDrawings.Add(sprite.Name);
            paint.Color = SKColors.LightSteelBlue;
            canvas.Scale(0.7f, 0.7f, width / 2f, height / 2f);
        }

        canvas.DrawOval(SKRect.Create(width, height), paint);
    });

    private Rect RenderPanel(PanelShape shape)
    {
        var side = 2 * (int)MathF.Ceiling(shape.Blur + Math.Max(Math.Max(shape.Radius, shape.Stroke), shape.Blur)) + 2;
        return atlas.Add(side, side, canvas =>
        {
            using var paint = White();
            using var blur = shape.Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur / 2.5f) : null;
            (paint.MaskFilter, paint.IsStroke, paint.StrokeWidth) = (blur, shape.Stroke > 0f, shape.Stroke);
            var (inset, radius) = (shape.Blur + shape.Stroke / 2f, shape.Radius - shape.Stroke / 2f);
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(side, side), -inset, -inset), radius, radius, paint);
        });
    }
}
