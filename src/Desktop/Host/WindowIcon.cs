using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Ropewake.Desktop.Host;

internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply()
    {
        using var drawing = typeof(WindowIcon).Assembly.GetManifestResourceStream("window-icon.svg")!;
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Load(drawing));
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
