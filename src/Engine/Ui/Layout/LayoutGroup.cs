namespace Ropewake.Engine.Ui;

/// <summary>Lines up the active children of its object, and gives the object the size that they need.</summary>
public abstract class LayoutGroup : Widget, IContent, IArranger
{
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    public float PreferredWidth => InnerWidth() + Padding.Horizontal;

    public float PreferredHeight(float width) => InnerHeight(width - Padding.Horizontal) + Padding.Vertical;

    void IArranger.ArrangeChildren() => Arrange(Padding.Inside(Rect.Bounds));

    protected abstract float InnerWidth();

    protected abstract float InnerHeight(float width);

    protected abstract void Arrange(Rect inside);
}
