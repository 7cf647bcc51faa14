using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dromoria.Core;

/// <summary>Reads a record that the score server may replace with a boolean: false for none, true for an empty one.</summary>
internal sealed class RecordOrFlagConverter<T> : JsonConverter<T> where T : class, new()
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.False => null,
            JsonTokenType.True => new T(),
            _ => JsonSerializer.Deserialize<T>(ref reader, options),
        };

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
