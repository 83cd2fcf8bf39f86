namespace Ropewake.Engine.Platform;

/// <summary>The surface that the game is drawn on, in pixels from its bottom left.</summary>
public sealed class Screen
{
    public static Screen Current => Run.Current.Screen;

    public Vector2 Size { get; private set; } = new(1280f, 720f);
    public float Aspect => Size.X / Size.Y;

    /// <summary>What no notch or rounded corner covers.</summary>
    public Rect SafeArea { get; set; } = new(0f, 0f, 1280f, 720f);

    public void Resize(int width, int height)
    {
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        SafeArea = Rect.Between(Vector2.Zero, Size);
    }
}
