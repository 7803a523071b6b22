/*
 * Converts a board position to and from JSON for the fields that name it as their converter, such
 * as the one in MyPartsData. Both directions pass each axis through Finite, so NaN or infinity
 * becomes 0 and never reaches the JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanel.Game;

/// <summary>Writes a place on the merge board as an object with the keys "x" and "y".</summary>
internal sealed class BoardPositionJson : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Consumes the whole object, so unknown keys are skipped. An absent axis becomes 0, but
        // one that is not a number still throws.
        var position = JsonElement.ParseValue(ref reader);
        if (position.ValueKind != JsonValueKind.Object)
            throw new JsonException("A board position is not an object.");

        return new Vector2(Axis(position, "x"), Axis(position, "y"));
    }

    public override void Write(Utf8JsonWriter writer, Vector2 position, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", Finite(position.X));
        writer.WriteNumber("y", Finite(position.Y));
        writer.WriteEndObject();
    }

    private static float Axis(JsonElement position, string key) =>
        position.TryGetProperty(key, out var value) ? Finite(value.GetSingle()) : 0;

    private static float Finite(float value) => float.IsFinite(value) ? value : 0;
}
