using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Engine.Saving;

/// <summary>
/// Writes the keys of one save file as one indented JSON object and keeps each key's encoded text between writes, so
/// a save re-encodes only the key it changed: rewriting a megabyte of progress for a changed flag costs a copy, not a
/// walk of every stored node. Owned by the cached file; the owner calls <see cref="Forget"/> for every key it changes.
/// </summary>
internal sealed class SaveDocumentEncoding
{
    // Readable files: indented, and text outside ASCII (Chinese names) kept as it is; one line ending everywhere.
    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly Dictionary<string, byte[]> _properties = new(StringComparer.Ordinal);

    /// <summary>Drops the kept text of a key whose value changed or went.</summary>
    internal void Forget(string key) => _properties.Remove(key);

    /// <summary>Writes the whole file: the same bytes as writing <paramref name="document"/> with an indented writer.</summary>
    internal void WriteTo(Stream stream, JsonObject document)
    {
        if (document.Count == 0)
        {
            stream.Write("{}"u8);
            return;
        }

        stream.Write("{"u8);
        var separator = "\n"u8;
        foreach (var (key, value) in document)
        {
            stream.Write(separator);
            stream.Write(Property(key, value));
            separator = ",\n"u8;
        }

        stream.Write("\n}"u8);
    }

    /// <summary>The key and its value as they stand inside the file, indented one level.</summary>
    private byte[] Property(string key, JsonNode? value)
    {
        if (_properties.TryGetValue(key, out var encoded))
        {
            return encoded;
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriteOptions))
        {
            writer.WriteStartObject();
            writer.WritePropertyName(key);
            if (value is null)
            {
                writer.WriteNullValue();
            }
            else
            {
                value.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        // "{\n", the property, "\n}": the middle is the property at the depth it has in the file.
        encoded = buffer.WrittenSpan[2..^2].ToArray();
        _properties[key] = encoded;
        return encoded;
    }
}
