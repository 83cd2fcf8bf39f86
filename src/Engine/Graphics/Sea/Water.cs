namespace Ropewake.Engine.Graphics;

/// <param name="ShoreDistance">Units to the nearest shore: positive on the water, negative on land. Foam gathers around 0.</param>
/// <param name="Shallow">The water's colour at the shore.</param>
/// <param name="Deep">Its colour from <see cref="WaterMap.ShelfWidth"/> out.</param>
public readonly record struct WaterCell(float ShoreDistance, Color Shallow, Color Deep)
{
    private readonly PackedColor shallow = new(Shallow), deep = new(Deep);

    public Color Shallow => shallow.Color;
    public Color Deep => deep.Color;
}

/// <summary>The sea's shores and colours, on a grid that is blended between its cells and carries on beyond its edges.</summary>
public sealed class WaterMap
{
    /// <summary>How far from the shore the shallows reach. Greater distances all look alike.</summary>
    public const float ShelfWidth = 40f;

    private readonly WaterCell[] cells;

    /// <param name="area">The (x, z) of the world that the map covers.</param>
    /// <param name="cellAt">Gives the cell whose centre is at an (x, z); it is called from several threads at once.</param>
    public WaterMap(Rect area, float cellSize, Func<Vector2, WaterCell> cellAt)
    {
        (Columns, Rows) = ((int)MathF.Ceiling(area.Width / cellSize), (int)MathF.Ceiling(area.Height / cellSize));
        Area = area with { Width = Columns * cellSize, Height = Rows * cellSize };
        cells = new WaterCell[Columns * Rows];
        Parallel.For(0, Rows, row =>
        {
            for (var column = 0; column < Columns; column++)
                cells[row * Columns + column] = cellAt(area.Min + new Vector2(column + 0.5f, row + 0.5f) * cellSize);
        });
    }

    /// <summary>Open water with no shore anywhere.</summary>
    public static WaterMap Open { get; } =
        new(new Rect(0f, 0f, 1f, 1f), 1f, _ => new WaterCell(ShelfWidth * 0.6f, Color.Hex(0x4FE0D2), Color.Hex(0x1784CF)));

    public Rect Area { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Row by row, from the least z.</summary>
    public ReadOnlySpan<WaterCell> Cells => cells;
}

/// <summary>The sea at y = 0. The one enabled last is drawn; with none the sea is <see cref="WaterMap.Open"/>.</summary>
/// <param name="map">Called only when the sea is drawn, so a headless run never pays for the map.</param>
public sealed class Water(Func<WaterMap> map) : Behaviour
{
    public WaterMap Map => field ??= map();

    protected override void OnEnable() => Run.Current.Visuals.Water = this;

    protected override void OnDisable()
    {
        if (Run.Current.Visuals.Water == this) Run.Current.Visuals.Water = null;
    }
}
