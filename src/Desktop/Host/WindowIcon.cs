using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Ropewake.Desktop.Host;

internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>Any thread may draw it. As the first drawing of the process it takes half a second.</summary>
    public static SKBitmap Draw()
    {
        using var drawing = typeof(WindowIcon).Assembly.GetManifestResourceStream("window-icon.svg")!;
        using var svg = new SKSvg();
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Load(drawing));
        return bitmap;
    }

    public static void Apply(SKBitmap bitmap)
    {
        // There the icon belongs to the application's bundle.
        if (OperatingSystem.IsMacOS()) return;

        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
