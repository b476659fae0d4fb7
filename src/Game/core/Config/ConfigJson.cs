using System.Text.Json;

namespace cfg;

/// <summary>
/// Reads the members of one row object with the checks every table shares: each member must exist and hold the
/// JSON kind of its field (a number for int, float and enum fields, a string, a boolean), else the row fails with
/// <see cref="ConfigSerializationException"/>.
/// </summary>
internal static class ConfigJson
{
    /// <summary>The rows of a file: the elements of an array root, the member values of an object root, else none.</summary>
    public static IEnumerable<JsonElement> Children(JsonElement root) => root.ValueKind switch
    {
        JsonValueKind.Array => root.EnumerateArray(),
        JsonValueKind.Object => root.EnumerateObject().Select(member => member.Value),
        _ => [],
    };

    public static int ReadInt(JsonElement row, string key) =>
        Member(row, key, JsonValueKind.Number).TryGetInt32(out var value)
            ? value
            : throw Bad(key, "32 位整数");

    public static float ReadFloat(JsonElement row, string key) =>
        Member(row, key, JsonValueKind.Number).TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw Bad(key, "有限浮点数");

    public static bool ReadBool(JsonElement row, string key)
    {
        if (!row.TryGetProperty(key, out var value) ||
            (value.ValueKind != JsonValueKind.True && value.ValueKind != JsonValueKind.False))
        {
            throw Bad(key, "布尔值");
        }

        return value.GetBoolean();
    }

    public static string ReadString(JsonElement row, string key) =>
        Member(row, key, JsonValueKind.String).GetString()!;

    /// <summary>An enum stored as a 32-bit integer; a number that names no member fails like a wrong kind.</summary>
    public static TEnum ReadEnum<TEnum>(JsonElement row, string key)
        where TEnum : struct, Enum
    {
        var value = (TEnum)Enum.ToObject(typeof(TEnum), ReadInt(row, key));
        return Enum.IsDefined(value) ? value : throw Bad(key, typeof(TEnum).Name);
    }

    private static JsonElement Member(JsonElement row, string key, JsonValueKind kind) =>
        row.TryGetProperty(key, out var value) && value.ValueKind == kind ? value : throw Bad(key, kind.ToString());

    private static ConfigSerializationException Bad(string key, string expected) =>
        new($"配置字段 \"{key}\" 缺失或不是{expected}");
}
