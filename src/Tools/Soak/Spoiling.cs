using System.Text.RegularExpressions;

namespace Ropewake.Tools.Soaking;

/// <summary>A way for a stored value, which is a text, an <c>int</c> or a <c>float</c>, to go bad.</summary>
public sealed partial record Spoiling(string Name, Func<object, object> Apply)
{
    public static IReadOnlyList<Spoiling> All { get; } =
    [
        new("emptied", _ => ""),
        new("cut short", value => FirstHalf(TextForm.Write(value))),
        new("nonsense", _ => "<}\u0001 ropes?"),
        new("hollow", value => value is string text ? InnerList().Replace(text, "[null]") : "null"),
        new("NaN", value => value is string text ? WithNumbers(text, "NaN") : float.NaN),
        new("huge", value => value switch { int => int.MaxValue, float => (object)3e38f, _ => WithNumbers((string)value, "2147483647") }),
        new("vast", value => value is string text ? WithNumbers(text, "3e38") : float.PositiveInfinity),
        new("beyond range", value => value is string text ? WithNumbers(text, "1e300") : long.MaxValue),
        new("negative", value =>
            value switch { int => int.MinValue, float => (object)-3e38f, _ => WithNumbers((string)value, "-2147483647") }),
    ];

    /// <summary>A whole number just past the end of a table, which parses and passes for a level or a place.</summary>
    public static Spoiling PastTheEnd(int end) => new($"past the end ({end})", value => value switch
    {
        int => end,
        float => (float)end,
        _ => WithNumbers((string)value, TextForm.Write(end)),
    });

    private static string FirstHalf(string text) => text[..(text.Length / 2)];

    /// <summary>A record keeps its form, so that the number gets past the parser.</summary>
    private static string WithNumbers(string text, string number) =>
        text.StartsWith('{') || text.StartsWith('[') ? Amount().Replace(text, number) : number;

    [GeneratedRegex("""(?<!"type":|"keyData":\[[\d,]*)(?<=[:,\[])-?\d[\d.E+-]*""")]
    private static partial Regex Amount();

    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex InnerList();
}
