/*
 * Sorts items into square cells by the upright box around their shape, so that a search looks only
 * at the cells it touches. Around and Along hand each candidate to a visitor, which does the exact
 * test itself and keeps its result in its own fields, hence the passing by reference.
 */
using System.Runtime.InteropServices;

namespace Ropewake.Engine.Physics;

/// <summary>Finds what lies near a place or along a line. The grid repeats beyond its edge, which only adds far candidates.</summary>
internal sealed class CellGrid<T>
{
    private const int Side = 128;
    private const float CellSize = 32f;

    private readonly List<T>?[] cells = new List<T>?[Side * Side];

    public interface IVisitor
    {
        /// <summary>May be called more than once for an item.</summary>
        /// <returns>False to end the search.</returns>
        bool Visit(in T item);
    }

    public void Add(T item, in Footprint shape)
    {
        var (left, bottom, right, top) = Cover(shape.Centre, shape.Reach);
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
                (cells[Index(x, y)] ??= []).Add(item);
    }

    /// <summary>
    /// The shape must be the one the item was added with, or entries stay behind in cells that the
    /// new shape does not cover.
    /// </summary>
    public void Remove(T item, in Footprint shape)
    {
        var (left, bottom, right, top) = Cover(shape.Centre, shape.Reach);
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
                cells[Index(x, y)]?.Remove(item);
    }

    public void Around<TVisitor>(Vector2 centre, float radius, ref TVisitor visitor) where TVisitor : struct, IVisitor
    {
        var (left, bottom, right, top) = Cover(centre, new Vector2(radius));
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
                if (!VisitCell(x, y, ref visitor)) return;
    }

    /// <summary>Walks the cells that the line passes, from its start.</summary>
    public void Along<TVisitor>(Vector2 from, Vector2 to, ref TVisitor visitor) where TVisitor : struct, IVisitor
    {
        var (x, y, lastX, lastY) = (Cell(from.X), Cell(from.Y), Cell(to.X), Cell(to.Y));
        var (stepX, stepY) = (Math.Sign(lastX - x), Math.Sign(lastY - y));
        var move = to - from;
        var perCell = Vector2.Abs(new Vector2(CellSize) / move);
        // Borders are measured as shares of the move. From x = 10 to 74 the first border, at 32,
        // comes at 22 / 64 = 0.34 and the next 0.5 later.
        var nextBorder = (new Vector2(x + Math.Max(stepX, 0), y + Math.Max(stepY, 0)) * CellSize - from) / move;

        while (VisitCell(x, y, ref visitor) && (x != lastX || y != lastY))
        {
            // An axis that has reached its last cell is not stepped again, so the walk ends
            // exactly there, and the infinite or undefined shares of an axis without movement are
            // never compared.
            if (y == lastY || (x != lastX && nextBorder.X < nextBorder.Y)) (x, nextBorder.X) = (x + stepX, nextBorder.X + perCell.X);
            else (y, nextBorder.Y) = (y + stepY, nextBorder.Y + perCell.Y);
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask wraps negative cells too: -1 becomes 127, and 128 becomes 0.
    /// </summary>
    private static int Index(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static (int, int, int, int) Cover(Vector2 centre, Vector2 reach) =>
        (Cell(centre.X - reach.X), Cell(centre.Y - reach.Y), Cell(centre.X + reach.X), Cell(centre.Y + reach.Y));

    private bool VisitCell<TVisitor>(int x, int y, ref TVisitor visitor) where TVisitor : struct, IVisitor
    {
        // A cell that was never filled is null and gives an empty span. The visitor must not add
        // or remove items while the span is being read.
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(cells[Index(x, y)]))
            if (!visitor.Visit(item)) return false;
        return true;
    }
}
