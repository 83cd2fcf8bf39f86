namespace Ropewake.Engine.Ui;

/// <summary>Fades and switches its object and everything under it. At alpha 0 none of that is laid out, drawn or hit.</summary>
public sealed class CanvasGroup(bool shown = true) : Widget
{
    /// <summary>Raised when the alpha leaves 0.</summary>
    public event Action? Appeared;

    public float Alpha
    {
        get;
        set
        {
            var appears = field <= 0f && value > 0f;
            if (field > 0f && value <= 0f) UserInterface.Touch();
            field = Scalar.Clamp01(value);
            if (!appears || Owner is null) return;

            Rect.Invalidate();
            Appeared?.Invoke();
        }
    } = shown ? 1f : 0f;

    public bool Interactable { get; set; } = shown;
    public bool BlocksRaycasts { get; set => ChangeSurveyed(ref field, value); } = shown;

    public void SetShown(bool shown) => (Alpha, Interactable, BlocksRaycasts) = (shown ? 1f : 0f, shown, shown);
}
