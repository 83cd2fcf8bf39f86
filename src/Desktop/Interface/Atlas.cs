using Raylib_cs;
using SkiaSharp;

namespace Ropewake.Desktop.Interface;

/// <summary>The one texture that the whole interface is drawn from, filled shelf by shelf with premultiplied pictures.</summary>
internal sealed class Atlas
{
    public const int Width = 2048;

    /// <summary>Clear texels around each picture, which give it a smooth edge and keep its neighbours out.</summary>
    public const int Margin = 1;

    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly Texture2D texture;
    private int bottom;

    public unsafe Atlas(int height)
    {
        Height = height;
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, Width, Height, Format, 1);
        texture = new Texture2D { Id = id, Width = Width, Height = Height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    /// <summary>Raised when the atlas was full and has started afresh: every place that it gave out is void.</summary>
    public event Action? Emptied;

    public int Height { get; }
    public uint TextureId => texture.Id;

    /// <returns>Where the picture lies, in texels from the top left, without its margin.</returns>
    public unsafe Rect Add(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        draw(canvas);

        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        return new Rect(x + Margin, y + Margin, width, height);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (bottom + height > Height) Empty();
            index = shelves.Count;
            shelves.Add((bottom, height, 0));
            bottom += height;
        }

        var (y, _, used) = shelves[index];
        shelves[index] = (y, height, used + width);
        return (used, y);
    }

    private void Empty()
    {
        // What has been queued still needs the old pictures.
        Rlgl.DrawRenderBatchActive();
        shelves.Clear();
        bottom = 0;
        Emptied?.Invoke();
    }
}
