namespace Ropewake.Engine.Ui;

/// <summary>Children in one line. Flexible ones share what the others leave.</summary>
public abstract class LineLayout(float spacing) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>Whether children without a size of their own fill the line's breadth.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>Sums the children's lengths along an axis; heights are those in a line of that <paramref name="width"/>.</summary>
    protected Tally Count(int axis, float width = 0f)
    {
        var (rigid, flexible, shares, give, floor, members) = (0f, 0f, 0f, 0f, 0f, 0);
        foreach (var child in Rect.Children)
        {
            if (!child.IsInLayout) continue;
            var length = axis == 0 ? child.PreferredWidth : child.PreferredHeight(Breadth(child, 0, child.PreferredWidth, width));
            if (child.Flex > 0f) (flexible, floor) = (flexible + length, floor + (axis == 0 ? child.MinSize.X : 0f));
            else rigid += length;
            shares += child.Flex;
            if (axis == 0) give += Give(child);
            members++;
        }

        return new Tally(rigid + Math.Max(members - 1, 0) * Spacing, flexible, shares, give, floor);
    }

    /// <summary>How much of its width a child can give up in a row that is too short.</summary>
    protected static float Give(UiRect child) =>
        child.Flex == 0f && float.IsNaN(child.Size.X) ? child.PreferredWidth - child.MinSize.X : 0f;

    protected float Breadth(UiRect child, int axis, float preferred, float room) =>
        float.IsNaN(child.Size[axis]) ? child.Limit(axis, Stretches ? room : Math.Min(preferred, room)) : preferred;

    /// <param name="Floor">The least widths of the flexible children, which the others give way to.</param>
    protected readonly record struct Tally(float Rigid, float Flexible, float Shares, float Give, float Floor)
    {
        public float Total => Rigid + Flexible;

        public float Spare(float room) => Shares > 0f ? 0f : room - Rigid + Squeeze(room) * Give;

        /// <summary>How far, from 0 to 1, the children that can give up width do so.</summary>
        public float Squeeze(float room) => Scalar.InverseLerp(0f, Give, Rigid + Floor - room);

        public float ShareOf(UiRect child, float room) => Math.Max(room - Rigid + Squeeze(room) * Give, 0f) * child.Flex / Shares;
    }
}

/// <summary>From left to right. In too little room, the children without a width of their own are squeezed.</summary>
public sealed class RowLayout(float spacing = 0f) : LineLayout(spacing)
{
    protected override float InnerWidth() => Count(0).Total;

    protected override float InnerHeight(float width)
    {
        var (tally, height) = (Count(0), 0f);
        foreach (var child in Rect.Children)
            if (child.IsInLayout) height = Math.Max(height, child.PreferredHeight(WidthOf(child, tally, width)));
        return height;
    }

    protected override void Arrange(Rect inside)
    {
        var tally = Count(0);
        var x = inside.X + tally.Spare(inside.Width) * Alignment.X;
        foreach (var child in Rect.Children)
        {
            if (!child.IsInLayout) continue;
            var width = WidthOf(child, tally, inside.Width);
            var height = Breadth(child, 1, child.PreferredHeight(width), inside.Height);
            child.Occupy(new Rect(x, inside.Y + (inside.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(UiRect child, Tally tally, float room) =>
        child.Flex > 0f ? tally.ShareOf(child, room) : child.PreferredWidth - tally.Squeeze(room) * Give(child);
}

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout(float spacing = 0f) : base(spacing) => Stretches = true;

    protected override float InnerWidth()
    {
        var width = 0f;
        foreach (var child in Rect.Children)
            if (child.IsInLayout) width = Math.Max(width, child.PreferredWidth);
        return width;
    }

    protected override float InnerHeight(float width) => Count(1, width).Total;

    protected override void Arrange(Rect inside)
    {
        var tally = Count(1, inside.Width);
        var top = inside.Max.Y - tally.Spare(inside.Height) * (1f - Alignment.Y);
        foreach (var child in Rect.Children)
        {
            if (!child.IsInLayout) continue;
            var width = Breadth(child, 0, child.PreferredWidth, inside.Width);
            var height = child.Flex > 0f ? tally.ShareOf(child, inside.Height) : child.PreferredHeight(width);
            child.Occupy(new Rect(inside.X + (inside.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }
}
