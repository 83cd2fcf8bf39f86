/*
 * Derives its size from the number of children in the layout, ignoring their own preferred sizes,
 * and Arrange then hands each of them one cell through Occupy.
 */
namespace Ropewake.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top. A short row is placed by the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public int Columns { get; set => Change(ref field, value); } = columns;
    public Vector2 CellSize { get; set => Change(ref field, value); } = cellSize;
    public Vector2 Spacing { get; set => Change(ref field, value); }

    protected override float InnerWidth() => Span(0, Math.Min(Members(), Columns));

    /// <summary>
    /// Rounds the rows up: 7 members in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    protected override float InnerHeight(float width) => Span(1, (Members() + Columns - 1) / Columns);

    protected override void Arrange(Rect inside)
    {
        var (members, index) = (Members(), 0);
        // With y up, an Alignment.Y of 1 leaves no gap above; 0.5 halves the spare height.
        var top = inside.Max.Y - (inside.Height - InnerHeight(inside.Width)) * (1f - Alignment.Y);
        foreach (var child in Rect.Children)
        {
            if (!child.IsInLayout) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            // Of 7 members in 3 columns, row 2 spans 7 - 6 = 1 cell.
            var left = inside.X + (inside.Width - Span(0, Math.Min(members - row * Columns, Columns))) * Alignment.X;
            var corner = new Vector2(left, top - CellSize.Y) + new Vector2(column, -row) * (CellSize + Spacing);
            child.Occupy(new Rect(corner.X, corner.Y, CellSize.X, CellSize.Y));
        }
    }

    /// <summary>
    /// Max keeps an empty grid at 0 instead of minus one spacing.
    /// </summary>
    private float Span(int axis, int cells) => cells * CellSize[axis] + Math.Max(cells - 1, 0) * Spacing[axis];

    private int Members()
    {
        var members = 0;
        foreach (var child in Rect.Children)
            if (child.IsInLayout) members++;
        return members;
    }
}
