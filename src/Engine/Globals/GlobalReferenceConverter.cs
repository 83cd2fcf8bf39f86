using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ropewake.Engine.Globals;

/// <summary>In JSON a global event or variable is a reference by name; a name that the run does not know reads as null.</summary>
internal sealed class GlobalReferenceConverter : JsonConverter<Global>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(Global));

    public override Global? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.GetString();
        return Run.Current.Globals.All.FirstOrDefault(global => global.Name == name);
    }

    public override void Write(Utf8JsonWriter writer, Global value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
