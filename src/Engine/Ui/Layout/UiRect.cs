using System.Runtime.InteropServices;

namespace Ropewake.Engine.Ui;

/// <summary>Gives its rectangle a natural size.</summary>
public interface IContent
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}

/// <summary>Places the children of its rectangle in place of their anchors.</summary>
public interface IArranger
{
    void ArrangeChildren();
}

/// <summary>
/// The rectangle of an interface element, y up. It hangs from anchors given as shares of its parent, unless the parent has a
/// layout. Its object's position is that of its pivot, and moving the object moves it: the layout only follows the anchors.
/// </summary>
public sealed class UiRect : Widget, IChildrenListener, IPlacementListener
{
    /// <summary>A width or height that follows the content, or the anchors where they lie apart.</summary>
    public const float Auto = float.NaN;

    private static readonly Vector2 Middle = new(0.5f);

    private readonly List<UiRect> children = [];
    private bool childrenStale = true;
    private bool dirty = true;
    private Vector2 anchorPoint;
    private float? preferredWidth;
    private (float Width, float Height)? preferredHeight;

    internal UiRect() { }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Added to the distance between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(Auto);

    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>When set, the rectangle is never larger than its parent less this on every side.</summary>
    public float? FitMargin { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that the other children of a row or column leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Hangs from its anchors even though the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The rectangle as last laid out, around its pivot.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - anchorPoint;
        set => Owner.LocalPosition = new Vector3(anchorPoint + value, 0f);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Surplus * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + Surplus * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size that it asks for, known before it is laid out.</summary>
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight(PreferredWidth));

    internal bool IsVisible => Owner.ActiveSelf && Owner.Find<CanvasGroup>() is not { Enabled: true, Alpha: <= 0f };
    internal bool IsInLayout => Owner.ActiveSelf && !IgnoresLayout;
    internal float PreferredWidth => preferredWidth ??= Limit(0, float.IsNaN(Size.X) ? Content?.PreferredWidth ?? 0f : Size.X);

    internal ReadOnlySpan<UiRect> Children
    {
        get
        {
            if (childrenStale) ListChildren();
            return CollectionsMarshal.AsSpan(children);
        }
    }

    private Vector2 Surplus => Vector2.ConditionalSelect(Vector2.IsNaN(Size), Vector2.Zero, Size);
    private IContent? Content => Owner.Find<LayoutGroup>() ?? Owner.Find<IContent>();

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }

    /// <summary>Has this rectangle, and all whose size may depend on it, laid out again.</summary>
    public void Invalidate()
    {
        UserInterface.Touch();
        for (var holder = Owner; holder is not null; holder = holder.Parent)
            if (holder.Find<UiRect>() is { } rect) (rect.dirty, rect.preferredWidth, rect.preferredHeight) = (true, null, null);
    }

    void IPlacementListener.OnPlacementChanged() => UserInterface.Touch();

    void IChildrenListener.OnChildrenChanged()
    {
        childrenStale = true;
        Invalidate();
    }

    internal float PreferredHeight(float width)
    {
        if (preferredHeight?.Width != width)
            preferredHeight = (width, Limit(1, float.IsNaN(Size.Y) ? Content?.PreferredHeight(width) ?? 0f : Size.Y));
        return preferredHeight.Value.Height;
    }

    internal float Limit(int axis, float length) => Math.Max(MinSize[axis], Math.Min(length, MaxSize[axis]));

    /// <summary>Takes a slot given in the parent's units.</summary>
    internal void Occupy(Rect slot)
    {
        Follow(slot.Min + slot.Size * Pivot);
        Arrange(slot.Size);
    }

    internal void Arrange(Vector2 size)
    {
        var bounds = Maths.Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
        if (bounds != Bounds)
        {
            (dirty, Bounds) = (true, bounds);
            UserInterface.Touch();
        }

        if (!dirty || !IsVisible) return;

        var arranger = Owner.Find<IArranger>();
        arranger?.ArrangeChildren();
        foreach (var child in Children)
            if (child.Owner.ActiveSelf && (arranger is null || child.IgnoresLayout)) child.HangIn(bounds);
        dirty = false;
    }

    private void HangIn(Rect parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var room = FitMargin is { } margin ? parent.Size - new Vector2(2f * margin) : new Vector2(float.PositiveInfinity);
        var width = Math.Min(room.X, AnchorMin.X == AnchorMax.X ? PreferredWidth : Limit(0, span.X + Surplus.X));
        var height = Math.Min(room.Y, AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : Limit(1, span.Y + Surplus.Y));
        Follow(parent.Min + AnchorMin * parent.Size + span * Pivot);
        Arrange(new Vector2(width, height));
    }

    private void Follow(Vector2 point)
    {
        if (point == anchorPoint) return;
        var offset = AnchoredPosition;
        anchorPoint = point;
        AnchoredPosition = offset;
    }

    private void ListChildren()
    {
        childrenStale = false;
        children.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Owner.Children[i].Find<Canvas>() is null) children.Add(Owner.Children[i].Rect());
    }
}
