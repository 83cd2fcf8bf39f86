namespace Ropewake.Engine.Ui;

/// <summary>Points of a rectangle, as shares of its width and height from the bottom left.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);
    public static Vector2 Top => new(0.5f, 1f);
    public static Vector2 TopRight => new(1f, 1f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 0f);
    public static Vector2 Bottom => new(0.5f, 0f);
    public static Vector2 BottomRight => new(1f, 0f);
}

/// <summary>Places interface objects. Each returns its object, so that they chain.</summary>
public static class Placing
{
    /// <summary>The object's rectangle, made at first need: centred in its parent and as large as its content.</summary>
    public static UiRect Rect(this SceneObject element) => element.Find<UiRect>() ?? element.Add(new UiRect());

    public static SceneObject Sized(this SceneObject element, float width, float height = UiRect.Auto)
    {
        element.Rect().Size = new Vector2(width, height);
        return element;
    }

    public static SceneObject AtLeast(this SceneObject element, float width, float height = 0f)
    {
        element.Rect().MinSize = new Vector2(width, height);
        return element;
    }

    public static SceneObject AtMost(this SceneObject element, float width, float height = float.PositiveInfinity)
    {
        element.Rect().MaxSize = new Vector2(width, height);
        return element;
    }

    /// <summary>Pins a point of the object to the same point of its parent, outside any layout there.</summary>
    public static SceneObject Anchored(this SceneObject element, Vector2 anchor, float x = 0f, float y = 0f, Vector2? pivot = null)
    {
        var rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (anchor, anchor, pivot ?? anchor, true);
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Covers its parent but for a margin, outside any layout there.</summary>
    public static SceneObject Stretched(this SceneObject element, float margin = 0f) => element.Stretched(new Insets(margin));

    public static SceneObject Stretched(this SceneObject element, Insets margin)
    {
        var rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
        rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return element;
    }

    /// <summary>Takes the room that the other children of its row or column leave.</summary>
    public static SceneObject Flexible(this SceneObject element, float share = 1f)
    {
        element.Rect().Flex = share;
        return element;
    }
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public Rect Inside(Rect outer) => new(outer.X + Left, outer.Y + Bottom, outer.Width - Horizontal, outer.Height - Vertical);
}
