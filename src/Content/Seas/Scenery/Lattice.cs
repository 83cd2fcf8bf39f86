namespace Ropewake.Content.Seas;

/// <summary>Values at evenly spaced points of the map, blended between them and carried on beyond its edges.</summary>
internal sealed class Lattice<T>
{
    private readonly Rect area;
    private readonly float spacing;
    private readonly Func<T, T, float, T> blend;
    private readonly T[][] rows;

    /// <param name="fillRow">Given a row's first point, writes its values; it is called from several threads at once.</param>
    public Lattice(Rect area, float spacing, Func<T, T, float, T> blend, Action<Vector2, T[]> fillRow)
    {
        (this.area, this.spacing, this.blend) = (area, spacing, blend);
        rows = new T[(int)(area.Height / spacing) + 2][];
        Parallel.For(0, rows.Length, row =>
            fillRow(area.Min + new Vector2(0f, row * spacing), rows[row] = new T[(int)(area.Width / spacing) + 2]));
    }

    public T At(Vector2 point)
    {
        var at = Vector2.Clamp(point - area.Min, Vector2.Zero, area.Size) / spacing;
        var (column, row) = ((int)at.X, (int)at.Y);
        var (south, north, across) = (rows[row], rows[row + 1], at.X - column);
        return blend(blend(south[column], south[column + 1], across), blend(north[column], north[column + 1], across), at.Y - row);
    }
}
