using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanel.Game;

/// <summary>The record as the JSON text that the save store and the save server keep.</summary>
public static partial class RecordJson
{
    public static string Write(MyUserData record) => JsonSerializer.Serialize(record, Format.Default.MyUserData);

    /// <summary>Unknown keys are ignored, and missing ones keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not a record.</exception>
    public static MyUserData Read(string json) =>
        JsonSerializer.Deserialize(json, Format.Default.MyUserData) ?? throw new JsonException("The text holds no record.");

    // A real that has overflowed is written by name, so that it cannot make every save fail.
    [JsonSourceGenerationOptions(
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(MyUserData))]
    private sealed partial class Format : JsonSerializerContext;
}
