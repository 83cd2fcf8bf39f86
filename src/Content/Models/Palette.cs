/*
 * Holds the fixed colours that the models read by bare name through a static using. Each is set
 * once when the class is initialised and is never reassigned. Models also derive shades from them
 * with Lighter and Darker, so a change here carries into those shades as well.
 */
namespace Ropewake.Content.Models;

/// <summary>The paints that all models share, so that they look like toys out of one box.</summary>
public static class Palette
{
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFF0CC);
    /// <summary>
    /// Used for eyes as well as for the galleon's torn flag.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1D33);
    public static readonly Color Navy = Color.Hex(0x243B6B);
    public static readonly Color Blue = Color.Hex(0x2F7BE8);
    public static readonly Color Sky = Color.Hex(0x86D3FF);
    public static readonly Color Teal = Color.Hex(0x17B0A3);
    public static readonly Color Green = Color.Hex(0x3FB950);
    public static readonly Color Lime = Color.Hex(0xA3E635);
    public static readonly Color Yellow = Color.Hex(0xFFD93B);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Coral = Color.Hex(0xFF6F61);
    public static readonly Color Red = Color.Hex(0xE5383B);
    public static readonly Color Pink = Color.Hex(0xFF8CC0);
    public static readonly Color Purple = Color.Hex(0x8E54E0);

    public static readonly Color PaleWood = Color.Hex(0xE9BE7E);
    public static readonly Color Wood = Color.Hex(0xBF8049);
    public static readonly Color DarkWood = Color.Hex(0x7B4A2B);
    public static readonly Color Rope = Color.Hex(0xF0DBA5);
    public static readonly Color Straw = Color.Hex(0xE8C25A);
    public static readonly Color Bone = Color.Hex(0xF3EBD3);

    public static readonly Color Sand = Color.Hex(0xF6DF9F);
    public static readonly Color Grass = Color.Hex(0x74C94B);
    public static readonly Color Leaf = Color.Hex(0x2F9E52);
    /// <summary>
    /// Besides masonry, this coats the smaller bird in IceProps.Penguins.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xA3A3B0);
    public static readonly Color DarkStone = Color.Hex(0x666A80);
    public static readonly Color Snow = Color.Hex(0xF4FAFF);
    /// <summary>
    /// IceProps.Floe also multiplies by this to tint the sides of floes, so a darker value darkens
    /// them whatever their own colour.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0xB2E6F7);

    public static readonly Color Gold = Color.Hex(0xFFC22E);
    public static readonly Color Silver = Color.Hex(0xD5DEE9);
    public static readonly Color Bronze = Color.Hex(0xCE8340);
    public static readonly Color Iron = Color.Hex(0x4A5368);
    public static readonly Color Glass = Color.Hex(0x9FE8FF);
    /// <summary>
    /// The colour alone gives no light: lit windows and lanterns call Glow as well.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFE9A0);

    /// <summary>The light of everything that the aliens have built.</summary>
    public static readonly Color Plasma = Color.Hex(0x5CFFD6);
}
