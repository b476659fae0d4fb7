using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;

namespace Engine.Saving;

/// <summary>
/// Turns the bytes of a save file into its keys. Besides parsing it keeps a file from newer or broken builds from
/// costing every later start: a key nobody asks for whose value is larger than <see cref="UnknownValueLimit"/> is
/// dropped with a log, and a stored null inside a value (a member, a list entry, a dictionary value) reads as absent,
/// so the member keeps its default and the collection loses the hole.
/// </summary>
internal sealed class SaveDocumentReader(IReadOnlySet<string>? knownKeys)
{
    /// <summary>Bytes of stored JSON above which a key nobody asks for is dropped.</summary>
    internal const int UnknownValueLimit = 1024 * 1024;

    private static readonly JsonReaderOptions ReaderOptions = new() { CommentHandling = JsonCommentHandling.Disallow };

    private static readonly JsonDocumentOptions ValueOptions = new() { AllowDuplicateProperties = false };

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's one JSON object.</summary>
    /// <exception cref="JsonException">The bytes are not UTF-8, not JSON, not one object, or hold a key twice.</exception>
    internal JsonObject Read(ReadOnlySpan<byte> content, string fileForLog)
    {
        if (content.StartsWith(Utf8ByteOrderMark))
        {
            content = content[Utf8ByteOrderMark.Length..];
        }

        if (Utf8Position.FirstInvalid(content) is { } invalid)
        {
            throw new JsonException($"The file is not UTF-8 text at {invalid}.");
        }

        var document = new JsonObject();
        var reader = new Utf8JsonReader(content, ReaderOptions);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The file does not hold one JSON object of keys.");
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            var value = content[start..(int)reader.BytesConsumed];
            if (document.ContainsKey(key))
            {
                throw new JsonException($"The key '{key}' is stored twice.");
            }

            if (value.Length > UnknownValueLimit && knownKeys is not null && !knownKeys.Contains(key))
            {
                Log.Warning($"Save file '{fileForLog}': the unknown key '{key}' holds {value.Length} bytes, more than {UnknownValueLimit}; it is dropped.");
                continue;
            }

            var node = JsonNode.Parse(value, documentOptions: ValueOptions);
            // Walking a value builds every node of it at once; most values hold no null and are left to be built
            // when first read.
            if (value.IndexOf("null"u8) >= 0)
            {
                DropNulls(node);
            }

            document[key] = node;
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
        {
            throw new JsonException("The file holds more than one JSON object of keys.");
        }

        return document;
    }

    private static void DropNulls(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var name in members.Where(static member => member.Value is null).Select(static member => member.Key).ToList())
                {
                    members.Remove(name);
                }

                foreach (var (_, value) in members)
                {
                    DropNulls(value);
                }

                break;
            case JsonArray entries:
                for (var i = entries.Count - 1; i >= 0; i--)
                {
                    if (entries[i] is null)
                    {
                        entries.RemoveAt(i);
                    }
                    else
                    {
                        DropNulls(entries[i]);
                    }
                }

                break;
        }
    }
}
