using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using MapEditor.Entity;
using Save.Data;

namespace MapEditor.Format;

/// <summary>
/// The JSON text of a map item as the share code carries it: every public field under its own name in declared
/// order, nested records as objects, points as objects of "x" and "y", no indentation.
/// </summary>
public static class MapJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,

        // The code is pasted as text, never into a page: titles keep their own letters instead of escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointConverter() },
    };

    public static string Write(MapData.MapItemData item) => JsonSerializer.Serialize(item, Options);

    /// <summary>The content alone, by the same rules: two contents are the same map when their texts are equal.</summary>
    public static string Write(MapEntity content) => JsonSerializer.Serialize(content, Options);

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("分享码不读回。");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WriteEndObject();
        }
    }
}
