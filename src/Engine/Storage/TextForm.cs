using System.Text.Json;

namespace Ropewake.Engine.Storage;

/// <summary>How values are written as text: invariant numbers, "True" and "False", names of members, otherwise JSON.</summary>
public static class TextForm
{
    /// <summary>Records are written by their public fields and settable properties.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new SerializedDictionaryConverter(), new GlobalReferenceConverter() },
    };

    public static string Write<T>(T value) => value switch
    {
        string text => text,
        bool or Enum => value.ToString()!,
        int or long or float or double => ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture),
        _ => ToJson(value),
    };

    /// <exception cref="FormatException">The text is not a value of the type, or not a finite one.</exception>
    public static T Read<T>(string text) => (T)(default(T) switch
    {
        bool => bool.Parse(text),
        int => int.Parse(text, CultureInfo.InvariantCulture),
        long => long.Parse(text, CultureInfo.InvariantCulture),
        float => Finite(float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)),
        double => Finite(double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)),
        Enum => Enum.IsDefined(typeof(T), text)
            ? Enum.Parse(typeof(T), text)
            : throw new FormatException($"'{text}' names no {typeof(T).Name}."),
        _ => typeof(T) == typeof(string) ? text : (object)FromJson<T>(text)!,
    });

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, JsonOptions);

    public static T FromJson<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, JsonOptions) ?? throw new FormatException("The text holds no value.");

    public static T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new FormatException($"{number} is not a finite number.");
}
