/*
 * Turns an embedded JSON resource into typed records for the row types of this namespace, which
 * keep the result in a static property or a Lazy. Load opens the stream, deserialises it under the
 * strict options and rethrows a JSON failure as a ContentException that names file and place. The
 * two converters read colours and points, and report bad values as JsonException so that they take
 * that same route.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ropewake.Content.Data;

/// <summary>A mistake in the game's own data, with the file and the entry where it is.</summary>
public sealed class ContentException(string file, string entry, string problem, Exception? cause = null)
    : Exception($"{file}, {entry}: {problem}", cause);

/// <summary>Reads the embedded data files, by file name, into immutable records.</summary>
public static class Tables
{
    /// <summary>
    /// A misspelt or repeated key, a null where the record allows none, or a missing parameter
    /// without a default stops the load instead of leaving a silent default.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter(), new PointConverter() },
    };

    public static IReadOnlyList<string> Files { get; } = typeof(Tables).Assembly.GetManifestResourceNames();

    /// <summary>
    /// The name must match the resource exactly, case included. The caller owns the stream and
    /// disposes it.
    /// </summary>
    public static Stream Open(string file) =>
        typeof(Tables).Assembly.GetManifestResourceStream(file) ?? throw new ContentException(file, "the whole file", "it is missing");

    public static string Text(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd();
    }

    /// <summary>Colours are written "#RRGGBB", points on the water [x, z] and members of enumerations by name.</summary>
    public static T Load<T>(string file)
    {
        using var stream = Open(file);
        try
        {
            // A file that holds only the literal null deserialises to null, so it is made to fail
            // here.
            return JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new JsonException("The file holds no table.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, $"{exception.Path} (line {exception.LineNumber + 1})", exception.Message, exception);
        }
    }

    private abstract class ReadingConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    private sealed class ColorConverter : ReadingConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Load catches only JsonException, so a FormatException would escape without the file
            // and entry.
            try
            {
                return Color.Parse(reader.GetString());
            }
            catch (FormatException exception)
            {
                throw new JsonException(exception.Message);
            }
        }
    }

    private sealed class PointConverter : ReadingConverter<Vector2>
    {
        /// <summary>
        /// The pattern needs exactly two numbers: [3, 4] gives x 3 and z 4, while [3], [3, 4, 5]
        /// and null all throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var z]
                ? new Vector2(x, z)
                : throw new JsonException("A point is [x, z].");
    }
}
