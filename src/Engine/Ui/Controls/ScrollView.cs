namespace Ropewake.Engine.Ui;

/// <summary>Scrolls its content, a child of its object, up and down, and is as large as that content where there is room.</summary>
public sealed class ScrollView(UiRect content) : RectMask, IContent, IArranger
{
    private const float WheelStep = 70f;
    private const float GlideDamping = 7f;
    private const float RestingSpeed = 5f;

    /// <summary>How far the content has moved up.</summary>
    private float offset;
    private float range;
    private float speed;
    private float? wanted;
    private Sequence? glide;

    /// <summary>Stands anywhere outside the view, and is hidden while everything fits.</summary>
    public Scrollbar? Bar { get; init; }

    /// <summary>1 shows the top of the content and 0 its bottom. It can be set while hidden.</summary>
    public float VerticalNormalizedPosition
    {
        get => wanted ?? 1f - Scalar.InverseLerp(0f, range, offset);
        set
        {
            (wanted, speed) = (value, 0f);
            Rect.Invalidate();
        }
    }

    public float PreferredWidth => content.PreferredWidth;

    internal bool CanScroll => range > 0f;
    internal bool IsDragged { get; private set; }

    public float PreferredHeight(float width) => content.PreferredHeight(width);

    void IArranger.ArrangeChildren()
    {
        var view = Rect.Bounds;
        var height = PreferredHeight(view.Width);
        range = MathF.Round(Math.Max(height - view.Height, 0f));
        if (wanted is { } position) offset = (1f - position) * range;
        (offset, wanted) = (Math.Clamp(offset, 0f, range), null);

        content.Occupy(new Rect(view.X, view.Max.Y - height + offset, view.Width, height));
        Bar?.Show(VerticalNormalizedPosition, view.Height / (view.Height + range));
    }

    internal void Turn(float notches)
    {
        speed -= notches * WheelStep * GlideDamping;
        StartGliding();
    }

    internal void DragBy(float rise)
    {
        IsDragged = true;
        speed = float.Lerp(speed, rise / Math.Max(Time.RealDelta, 0.001f), 0.5f);
        Move(rise);
        StartGliding();
    }

    internal void EndDrag() => IsDragged = false;

    protected override void OnCreate() => Bar?.ValueChanged += position => VerticalNormalizedPosition = position;

    private void Move(float step)
    {
        offset = Math.Clamp(offset + step, 0f, range);
        Rect.Invalidate();
    }

    private void StartGliding()
    {
        if (glide is null or { IsDone: true }) glide = StartSequence(Glide());
    }

    // The speed also dies away under a pointer that holds still, so that letting go then does not fling the list.
    private IEnumerable<Wait> Glide()
    {
        while (Math.Abs(speed) > RestingSpeed)
        {
            var spent = speed * Scalar.Approach(GlideDamping, Time.RealDelta);
            if (!IsDragged) Move(spent / GlideDamping);
            speed -= spent;
            yield return Wait.NextFrame;
        }
    }
}
