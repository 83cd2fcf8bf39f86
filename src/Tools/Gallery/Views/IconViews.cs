namespace Ropewake.Tools.Gallery;

/// <summary>Every drawing, large and at the size of a counter, on both of the interface's grounds.</summary>
public sealed class IconViews : ViewSet
{
    private const int Columns = 5;
    private const int PerPage = 55;

    // The currencies first, so that the first page holds all of them side by side.
    public override IEnumerable<View> Views =>
        Icons.Drawn.OrderBy(sprite => !sprite.Name.StartsWith("currency-", StringComparison.Ordinal)).Chunk(PerPage).Select((page, i) => new StudioView(i == 0 ? "icons" : $"icons-{i + 1}", studio => Show(studio, page)));

    private static void Show(Sandbox studio, Sprite[] page)
    {
        var ui = new Kit(new GlobalEvent<string>("unused"));
        ui.Windows.AddChild(ui.Grid(Columns, new Vector2(98f, 56f), [.. page.Select(sprite => Swatch(ui, sprite))]));
        studio.Run.Scene.Add(ui.Root);
        studio.LookAt(Vector3.Zero);
        studio.Wait(0.1f);
    }

    private static SceneObject Swatch(Kit ui, Sprite sprite) => ui.Row(
        0f,
        ui.Panel(Theme.Flat, Theme.Cream).Sized(56f, 56f).With(ui.Icon(sprite, 50f)),
        ui.Panel(Theme.Flat, Theme.Navy).Sized(42f, 42f).With(ui.Icon(sprite, 32f)));
}
