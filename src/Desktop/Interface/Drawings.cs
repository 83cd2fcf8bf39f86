/*
 * Opens a sprite's drawing at first need and keeps it by name; a missing file is kept as null, so
 * it is not looked for again.
 */
using SkiaSharp;
using Svg.Skia;

namespace Ropewake.Desktop.Interface;

/// <summary>The content's vector drawings, read at first need.</summary>
internal sealed class Drawings
{
    private readonly Dictionary<string, SKSvg?> read = [];

    public SKPicture? Of(Sprite sprite)
    {
        if (!read.TryGetValue(sprite.Name, out var drawing))
        {
            using var file = Icons.OpenDrawing(sprite);
            read[sprite.Name] = drawing = file is null ? null : SKSvg.CreateFromStream(file);
        }

        return drawing?.Picture;
    }
}
