namespace Ropewake.Engine.Ui;

/// <summary>A value in a range, shown by how far an image is filled. The player can drag it unless it is a mere gauge.</summary>
public class Slider : Selectable
{
    private float value;

    public event Action<float>? ValueChanged;

    public Image? Fill
    {
        get;
        init
        {
            field = value;
            SetWithoutNotify(Value);
        }
    }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1f;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before) ValueChanged?.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float wanted)
    {
        value = float.IsNaN(wanted) ? MinValue : Math.Max(MinValue, Math.Min(wanted, MaxValue));
        Fill?.FillAmount = NormalizedValue;
    }

    internal void DragTo(Vector2 screenPoint)
    {
        if (UserInterface.Current.Locate(Owner) is { } placement)
            NormalizedValue = ShareAt((placement.ToLocal(screenPoint) - Rect.Bounds.Min) / Rect.Bounds.Size);
    }

    private protected virtual float ShareAt(Vector2 shareOfBounds) => shareOfBounds.X;
}

/// <summary>An upright slider whose thumb is as long as the share of a list that is in view. 1 is the top.</summary>
public sealed class Scrollbar(UiRect thumb) : Slider
{
    private const float ShortestThumb = 0.12f;

    private float length = 1f;

    internal void Show(float position, float shareInView)
    {
        length = Math.Max(shareInView, ShortestThumb);
        SetWithoutNotify(position);
        var bottom = position * (1f - length);
        (thumb.AnchorMin, thumb.AnchorMax) = (new Vector2(0f, bottom), new Vector2(1f, bottom + length));
        Owner.SetActive(shareInView < 1f);
    }

    private protected override float ShareAt(Vector2 shareOfBounds) => (shareOfBounds.Y - length / 2f) / (1f - length);
}
