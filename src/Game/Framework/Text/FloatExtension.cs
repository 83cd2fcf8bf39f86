namespace Ropewake.Game.Framework;

/// <summary>Amounts as the player reads them, in the device's culture.</summary>
public static class FloatExtension
{
    private const string Endless = "∞";
    private const float EndlessFrom = 100_000f;

    private static readonly string[] Digits = ["", "K", "M", "B", "T", "aa", "bb", "cc"];

    private static CultureInfo Culture => Run.Current.Options.Culture;

    /// <summary>0.12, 12.3, 1234, 12.3K, 2.5M and so on.</summary>
    public static string Format(this float value) => value switch
    {
        0f or float.NaN => "0",
        < 0f => "-" + Format(-value),
        < 1f => Significant(value, "G2"),
        >= 1000f and < 10_000f => value.ToString("F0", Culture),
        float.PositiveInfinity => Endless,
        _ => WithSuffix(value),
    };

    /// <summary>For special currencies, of which a hundred thousand is as good as endless.</summary>
    public static string EthernityFormat(this float value) => value switch
    {
        >= EndlessFrom => Endless,
        < 0f and > float.NegativeInfinity => "-" + Significant(-value, "G1"),
        > 0f and < 1f => Significant(value, "G1"),
        _ => Format(value),
    };

    private static string WithSuffix(float value)
    {
        var last = Digits.Length - 1;
        var step = Math.Min((int)MathF.Log10(value) / 3, last);
        var scaled = value / MathF.Pow(10f, 3 * step);
        if (step == last) return scaled.ToString("G3", Culture) + Digits[last];

        var text = Significant(scaled, "G3");
        return text == "1000" && step > 0 ? "1" + Digits[step + 1] : text + Digits[step];
    }

    // The general format falls back on an exponent for very small and very round numbers; players get plain digits.
    private static string Significant(float value, string format)
    {
        var text = value.ToString(format, Culture);
        return text.Contains('E') ? double.Parse(text, NumberStyles.Float, Culture).ToString("0.############", Culture) : text;
    }
}
