namespace Ropewake.Engine.Ui;

/// <summary>Shows a part of its content, a child of its object, and is as large as that content where there is room.</summary>
public sealed class ScrollView(UiRect content) : RectMask, IContent, IArranger
{
    private const float WheelStep = 70f;
    private const float GlideDamping = 7f;
    private const float RestingSpeed = 5f;

    /// <summary>How far the content has moved left and up.</summary>
    private Vector2 offset;
    private Vector2 range;
    private Vector2 speed;
    private Vector2? wanted;
    private Sequence? glide;

    public UiRect Content => content;

    /// <summary>Whether it scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; init; }

    /// <summary>Stands anywhere outside the view, and is hidden while everything fits.</summary>
    public Scrollbar? Bar { get; init; }

    /// <summary>(0, 1) shows the top left of the content and (1, 0) its bottom right. It can be set while hidden.</summary>
    public Vector2 NormalizedPosition
    {
        get => wanted ?? new Vector2(Scalar.InverseLerp(0f, range.X, offset.X), 1f - Scalar.InverseLerp(0f, range.Y, offset.Y));
        set
        {
            (wanted, speed) = (value, Vector2.Zero);
            Rect.Invalidate();
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float PreferredWidth => content.PreferredWidth;

    internal bool CanScroll => range != Vector2.Zero;
    internal bool IsDragged { get; private set; }

    public float PreferredHeight(float width) => content.PreferredHeight(Horizontal ? content.PreferredWidth : width);

    void IArranger.ArrangeChildren()
    {
        var view = Rect.Bounds;
        var size = Horizontal ? new Vector2(content.PreferredWidth, view.Height) : new Vector2(view.Width, PreferredHeight(view.Width));
        range = Vector2.Round(Vector2.Max(size - view.Size, Vector2.Zero));
        if (wanted is { } position) offset = new Vector2(position.X, 1f - position.Y) * range;
        (offset, wanted) = (Vector2.Clamp(offset, Vector2.Zero, range), null);

        content.Occupy(new Rect(view.X - offset.X, view.Max.Y - size.Y + offset.Y, size.X, size.Y));
        Bar?.Show(VerticalNormalizedPosition, view.Height / (view.Height + range.Y));
    }

    internal void Turn(float notches)
    {
        speed -= new Vector2(notches * WheelStep * GlideDamping);
        StartGliding();
    }

    internal void DragBy(Vector2 travel)
    {
        IsDragged = true;
        var step = travel * new Vector2(-1f, 1f);
        speed = Vector2.Lerp(speed, step / Math.Max(Time.RealDelta, 0.001f), 0.5f);
        Move(step);
        StartGliding();
    }

    internal void EndDrag() => IsDragged = false;

    protected override void OnCreate() => Bar?.ValueChanged += position => VerticalNormalizedPosition = position;

    private void Move(Vector2 step)
    {
        offset = Vector2.Clamp(offset + step, Vector2.Zero, range);
        Rect.Invalidate();
    }

    private void StartGliding()
    {
        if (glide is null or { IsDone: true }) glide = StartSequence(Glide());
    }

    // The speed also dies away under a pointer that holds still, so that letting go then does not fling the list.
    private IEnumerable<Wait> Glide()
    {
        while (speed.Length() > RestingSpeed)
        {
            var spent = speed * Scalar.Approach(GlideDamping, Time.RealDelta);
            if (!IsDragged) Move(spent / GlideDamping);
            speed -= spent;
            yield return Wait.NextFrame;
        }
    }
}
