/*
 * Lets a dictionary subclass travel through JSON as an object holding a list of keys and a list of
 * values. The factory claims a type when its base classes lead to the generic table, and builds a
 * converter for that exact type. Writing copies the entries into the two lists first; reading
 * fills the lists, then rebuilds the entries from them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ropewake.Engine.Storage;

/// <summary>A dictionary whose JSON form is two parallel lists. Between reads and writes only the dictionary is current.</summary>
public abstract class SerializedDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    internal List<K?> keyData = [];
    internal List<V> valueData = [];

    internal void OnBeforeSerialize() => (keyData, valueData) = ([.. Keys], [.. Values]);

    /// <summary>A key met again takes the later value; a pair without a key, and the longer list's surplus, are left out.</summary>
    internal void OnAfterDeserialize()
    {
        Clear();
        // Keys [a, null, a] with values [1, 2, 3] leave only a = 3.
        foreach (var (key, value) in keyData.Zip(valueData))
            if (key is not null) this[key] = value;
    }
}

internal sealed class SerializedDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => KeyAndValueOf(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<,,>).MakeGenericType([typeToConvert, .. KeyAndValueOf(typeToConvert)!]))!;

    /// <summary>
    /// Climbs the base types until the generic table turns up: a class derived from a table of
    /// string to int yields [string, int], and an unrelated type ends at null.
    /// </summary>
    private static Type[]? KeyAndValueOf(Type? type) => type switch
    {
        null => null,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(SerializedDictionary<,>) => type.GetGenericArguments(),
        _ => KeyAndValueOf(type.BaseType),
    };

    private sealed class Converter<TTable, K, V> : JsonConverter<TTable> where TTable : SerializedDictionary<K, V>, new() where K : notnull
    {
        public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options);
            // A list missing from the JSON counts as empty, which leaves the table empty too.
            var table = new TTable { keyData = lists.keyData ?? [], valueData = lists.valueData ?? [] };
            table.OnAfterDeserialize();
            return table;
        }

        public override void Write(Utf8JsonWriter writer, TTable table, JsonSerializerOptions options)
        {
            table.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Lists(table.keyData, table.valueData), options);
        }

        /// <summary>
        /// These property names are the names in the JSON, so renaming one makes existing text read
        /// as empty.
        /// </summary>
        private record struct Lists(List<K?>? keyData, List<V>? valueData);
    }
}
