namespace Ropewake.Engine.Ui;

/// <summary>Where and how one rectangle appears on the screen, with all that it inherits from its parents.</summary>
/// <param name="ToScreen">From the rectangle's own units to pixels.</param>
/// <param name="Clip">The part of the screen that it may draw on.</param>
public record struct Placement(UiRect Element, Matrix3x2 ToScreen, Rect Clip)
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Positive under a hovered control, negative under a pressed one.</summary>
    public float Glow { get; set; }

    /// <summary>Under a control that is switched off.</summary>
    public bool Greyed { get; set; }

    public readonly Rect ScreenBounds => Project(Element.Bounds);

    /// <summary>The box on the screen around a rectangle given in the element's units.</summary>
    public readonly Rect Project(Rect local)
    {
        var centre = Vector2.Transform(local.Centre, ToScreen);
        var reach = (Vector2.Abs(ToScreen.X) * local.Width + Vector2.Abs(ToScreen.Y) * local.Height) / 2f;
        return Rect.Between(centre - reach, centre + reach);
    }

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(screenPoint, back) : new Vector2(float.NaN);

    public readonly bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Element.Bounds.Contains(ToLocal(screenPoint));

    /// <summary>A colour as it appears here.</summary>
    public readonly Color Shade(Color color)
    {
        if (Greyed)
        {
            var grey = 0.25f + 0.75f * (0.3f * color.R + 0.55f * color.G + 0.15f * color.B);
            color = Color.Lerp(color, new Color(grey, grey, grey, color.A), 0.85f);
        }

        return (Glow >= 0f ? color.Lighter(Glow) : color.Darker(-Glow)).WithAlpha(color.A * Alpha);
    }
}
