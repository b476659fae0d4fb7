using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Saving;

/// <summary>
/// Turns stored values into JSON nodes and back: public fields and properties of records, primitives,
/// strings, enums by name, lists, arrays and dictionaries, and registered derived types by stable name.
/// Throws <see cref="JsonException"/>, <see cref="NotSupportedException"/> or
/// <see cref="InvalidOperationException"/> when a value cannot be written or read; the store names the
/// file and key.
/// </summary>
internal sealed class SaveValueSerializer
{
    private readonly SaveTypeRegistry _types;
    private readonly JsonSerializerOptions _options;

    internal SaveValueSerializer(SaveTypeRegistry types)
    {
        types.Freeze();
        _types = types;
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(types.ApplyDerivedTypes);
        _options = new JsonSerializerOptions
        {
            // The game's records keep their data in public camelCase fields.
            IncludeFields = true,
            // Any float round-trips, NaN and the infinities included.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            AllowDuplicateProperties = false,
            Converters = { new JsonStringEnumConverter() },
            TypeInfoResolver = resolver,
        };
    }

    internal JsonNode? ToNode<T>(T value) =>
        JsonSerializer.SerializeToNode(value, _types.StorageTypeOf(typeof(T)), _options);

    internal T FromNode<T>(JsonNode? node)
    {
        var value = node.Deserialize(_types.StorageTypeOf(typeof(T)), _options);
        return value switch
        {
            T typed => typed,
            null when default(T) is null => default!,
            null => throw new JsonException($"A null value does not read as {typeof(T).Name}."),
            _ => throw new JsonException($"The stored {value.GetType().Name} is not a {typeof(T).Name}."),
        };
    }
}
