namespace Ropewake.Content.Windows;

/// <summary>The colours, panels and text sizes that every window shares.</summary>
public static class Theme
{
    public const float SmallText = 16f;
    public const float BodyText = 20f;
    public const float LargeText = 24f;
    public const float TitleText = 30f;

    /// <summary>Between the parts of a card.</summary>
    public const float Gap = 12f;

    /// <summary>The widest card that fits the narrowest window.</summary>
    public const float CardWidth = 500f;

    public static Color Navy => Color.Hex(0x1E3A5F);
    public static Color DeepNavy => Color.Hex(0x12263F);
    public static Color Slate => Color.Hex(0x66788F);
    public static Color Cream => Color.Hex(0xFFF4DC);
    public static Color Sand => Color.Hex(0xF3DFB6);
    public static Color Sky => Color.Hex(0x2BA3E6);

    /// <summary>For buying and going on.</summary>
    public static Color Green => Color.Hex(0x4DBE35);

    /// <summary>For rewards.</summary>
    public static Color Gold => Color.Hex(0xFFB41F);

    /// <summary>For lack and danger.</summary>
    public static Color Red => Color.Hex(0xF0524A);

    /// <summary>Behind texts that stand on the sea.</summary>
    public static Color Glass => DeepNavy.WithAlpha(0.72f);

    public static PanelStyle Card { get; } = new(28f) { Lip = 8f, Shadow = 22f, Gradient = 0.35f };
    public static PanelStyle Bubble { get; } = new(18f) { Lip = 4f, Shadow = 8f, Gradient = 0.35f };
    public static PanelStyle Slab { get; } = new(18f) { Lip = 6f, Gradient = 0.22f, Outline = 2f, Shadow = 4f };
    public static PanelStyle Knob { get; } = new(999f) { Lip = 4f, Gradient = 0.25f, Outline = 2f, Shadow = 4f };
    public static PanelStyle Row { get; } = new(18f) { Lip = 4f, Gradient = 0.08f };
    public static PanelStyle Flat { get; } = new(16f);
    public static PanelStyle Pill { get; } = new(999f);
    public static PanelStyle Liquid { get; } = new(999f) { Gradient = 0.4f };
}
