using Raylib_cs;
using Ropewake.Desktop.Host;
using Ropewake.Desktop.Interface;

namespace Ropewake.Desktop.Rendering;

/// <summary>Draws the current run at the size of its screen: the world, then the interface. It lives as long as its window.</summary>
public sealed class FrameRenderer(GameWindow window)
{
    private readonly WorldRenderer world = new(window.HasGraphicsCard);

    public InterfacePainter Painter { get; } = new(window.HasGraphicsCard);

    /// <summary>Draws a frame and shows it in the window.</summary>
    public void Show()
    {
        Raylib.BeginDrawing();
        Draw(target: 0);
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame into a PNG file, whatever the window's size.</summary>
    public void Photograph(string path)
    {
        var size = Screen.Current.Size;
        var target = Gl.Target((int)size.X, (int)size.Y);
        Draw(target.Id);
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ImageFlipVertical(ref image);
        var png = Encode(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        File.WriteAllBytes(path, png);
    }

    // Raylib's own export reports success even when the disk is full.
    private static unsafe byte[] Encode(Raylib_cs.Image image)
    {
        int length;
        fixed (byte* format = ".png"u8)
        {
            var data = Raylib.ExportImageToMemory(image, (sbyte*)format, &length);
            var png = new ReadOnlySpan<byte>(data, length).ToArray();
            Raylib.MemFree(data);
            return png;
        }
    }

    /// <summary>From here on Raylib's own drawing is in the target's pixels, from its top left.</summary>
    private static void BeginFlatDrawing(int width, int height)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private void Draw(uint target)
    {
        var (width, height) = ((int)Screen.Current.Size.X, (int)Screen.Current.Size.Y);
        world.Draw(Run.Current.Visuals, target, width, height);
        BeginFlatDrawing(width, height);
        Painter.Draw(Run.Current.Interface);
        Rlgl.DrawRenderBatchActive();
    }
}
