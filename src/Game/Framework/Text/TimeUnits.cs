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
}
