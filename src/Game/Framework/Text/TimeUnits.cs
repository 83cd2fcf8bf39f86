namespace Ropewake.Game.Framework;

/// <summary>The units of a time left, as the countdowns write them: each a row of the interface table.</summary>
public static class TimeUnits
{
    public const string Days = "d.";
    public const string Hours = "h.";
    public const string Minutes = "m.";
    public const string Seconds = "s.";

    /// <summary>A count followed by its unit in the device's language, such as "5m." or "5分".</summary>
    public static string Part(int count, string unit) => TextForm.Write(count) + Translator.Translate(unit);

    /// <summary>The same, without the stop that ends an abbreviation, for a countdown that runs its parts together.</summary>
    public static string Packed(int count, string unit) => TextForm.Write(count) + Translator.Translate(unit).TrimEnd('.');

    /// <summary>
    /// Two parts run together, as "3h59m" or "3時間59分". A unit written as a word of letters, such as "Std", would run into the next
    /// figure, so a space follows it.
    /// </summary>
    public static string Packed(int count, string unit, int then, string thenUnit)
    {
        var first = Translator.Translate(unit).TrimEnd('.');
        var space = first.Length > 1 && char.IsAsciiLetter(first[0]) ? " " : "";
        return TextForm.Write(count) + first + space + Packed(then, thenUnit);
    }
}
