/*
 * Wraps the platform's JSON serializer with one shared set of options, so that reading and writing
 * follow the same rules. FromJson lets parse errors through, while TryFromJson turns them into
 * false. KelJsonObject is a dictionary of untyped values, which PlainValues reads as ordinary .NET
 * values.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tonewheel.Platform;

public static class KelJson
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new PlainValues() },
    };

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, Format);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Format);

    public static bool TryFromJson<T>(string json, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = FromJson<T>(json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            value = null;
        }
        // The valid JSON text "null" parses without an error but yields no object, so it also
        // counts as a failure.
        return value != null;
    }

    /// <summary>Reads an untyped value as a text, boolean, long or double where it is one.</summary>
    sealed class PlainValues : JsonConverter<object>
    {
        /// <summary>
        /// Whole numbers that fit become long and the rest double: 12 is read as a long, 12.5 as a
        /// double. Arrays and objects stay JsonElement, so callers must not expect nested
        /// dictionaries.
        /// </summary>
        public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            JsonTokenType.Number when reader.TryGetInt64(out long whole) => whole,
            JsonTokenType.Number => reader.GetDouble(),
            _ => JsonElement.ParseValue(ref reader),
        };

        /// <summary>
        /// Passing the runtime type makes the serializer write the value by its real type instead
        /// of as a bare object.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }
}

public sealed class KelJsonObject : Dictionary<string, object?>
{
    /// <summary>
    /// Gives an empty object for the JSON text "null"; malformed text still throws.
    /// </summary>
    public static KelJsonObject FromJson(string json) => KelJson.FromJson<KelJsonObject>(json) ?? [];

    public string ToJson() => KelJson.ToJson(this);
}
