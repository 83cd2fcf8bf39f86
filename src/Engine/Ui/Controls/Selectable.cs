namespace Ropewake.Engine.Ui;

/// <summary>A control. It swells and brightens under the pointer, darkens while pressed and is grey while switched off.</summary>
public class Selectable : Widget, IPointerDownHandler, IPointerUpHandler
{
    private const float HoverGlow = 0.1f;
    private const float PressGlow = -0.08f;
    private const float HoverSeconds = 0.1f;

    private double hoveredSince;
    private bool pressed;

    public bool Interactable { get; set => ChangeSurveyed(ref field, value); } = true;

    /// <summary>Off for controls that are only an area to tap, such as a backdrop.</summary>
    public bool ShowsFeedback { get; init; } = true;

    /// <summary>How many units each side moves out under the pointer.</summary>
    public float HoverSwell { get; init; } = 2.5f;

    /// <summary>A control that only ever shows something lets the pointer through.</summary>
    internal bool IsGauge => !Interactable && !ShowsFeedback;

    internal bool IsHovered { get; set => ChangeSurveyed(ref field, value); }

    void IPointerDownHandler.OnPointerDown() => pressed = true;

    void IPointerUpHandler.OnPointerUp() => pressed = false;

    /// <returns>Whether it is still swelling, so that the same survey a moment later would find it larger.</returns>
    // Only the drawing swells, so that the object's own scale is left to whoever tweens it.
    internal bool ShowState(ref Placement placement)
    {
        if (!ShowsFeedback) return false;
        placement.Greyed |= !Interactable;
        if (!IsHovered || !Interactable)
        {
            hoveredSince = Time.RealElapsed;
            return false;
        }

        var hover = Scalar.SmoothStep(0f, HoverSeconds, (float)(Time.RealElapsed - hoveredSince));
        var swell = 1f + hover * 2f * HoverSwell / Math.Max(Rect.Bounds.Width, Rect.Bounds.Height);
        placement.Glow = pressed ? PressGlow : hover * HoverGlow;
        placement.ToScreen = Matrix3x2.CreateScale(swell, Rect.Bounds.Centre) * placement.ToScreen;
        return hover < 1f;
    }

    internal virtual void OnClick() { }
}

public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Runs the handlers as a click of the player's does, whether or not the player could click it now.</summary>
    public void Click() => Callbacks.Raise(Clicked);

    /// <summary>Forgets every handler, for a button that is put to a new use.</summary>
    public void ClearHandlers() => Clicked = null;

    internal override void OnClick() => Click();
}

/// <summary>A choice among a few texts; each click moves on to the next.</summary>
public sealed class Dropdown(Label caption, IReadOnlyList<string> options) : Selectable
{
    public event Action<int>? ValueChanged;

    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            caption.Text = options[field = value];
            ValueChanged?.Invoke(value);
        }
    }

    internal override void OnClick() => Value = (Value + 1) % options.Count;

    protected override void OnCreate() => caption.Text = options[Value];
}
