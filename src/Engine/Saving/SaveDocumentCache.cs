using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Engine.Diagnostics;

namespace Engine.Saving;

/// <summary>
/// The parsed save files of one store, by full path, kept coherent with every write and delete the
/// store makes. A file is read from the disk once; a missing file is remembered as missing (null).
/// Owned by one <see cref="SaveStore"/>; main thread only.
/// </summary>
internal sealed class SaveDocumentCache
{
    private static readonly JsonDocumentOptions ParseOptions = new() { AllowDuplicateProperties = false };

    // Readable files: indented, and text outside ASCII (Chinese names) kept as it is.
    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly Dictionary<string, JsonObject?> _documents = new(StringComparer.Ordinal);

    /// <summary>
    /// The file's keys, or null when the file does not exist. The returned object is the cached one:
    /// callers change it only through <see cref="Write"/>. A file that cannot be parsed is moved aside,
    /// logged and from then on treated as missing; only the call that found it gets the
    /// <paramref name="parseError"/>.
    /// </summary>
    internal JsonObject? Open(SaveFileName file, out JsonException? parseError)
    {
        parseError = null;
        if (_documents.TryGetValue(file.FullPath, out var cached))
        {
            return cached;
        }
        var document = File.Exists(file.FullPath) ? Parse(file, out parseError) : null;
        _documents[file.FullPath] = document;
        return document;
    }

    /// <summary>
    /// Writes <paramref name="document"/> as the whole file (atomically, see <see cref="AtomicFile"/>) and
    /// caches it. When the write fails the cache forgets the file, so the next call reads the disk again.
    /// </summary>
    internal void Write(SaveFileName file, JsonObject document)
    {
        try
        {
            AtomicFile.Write(file.FullPath, stream =>
            {
                using var writer = new Utf8JsonWriter(stream, WriteOptions);
                document.WriteTo(writer);
            });
            _documents[file.FullPath] = document;
        }
        catch
        {
            _documents.Remove(file.FullPath);
            throw;
        }
    }

    /// <summary>Deletes the file (its backup stays) and remembers it as missing.</summary>
    internal void Delete(SaveFileName file)
    {
        if (File.Exists(file.FullPath))
        {
            File.Delete(file.FullPath);
        }
        _documents[file.FullPath] = null;
    }

    private static JsonObject? Parse(SaveFileName file, out JsonException? parseError)
    {
        var content = File.ReadAllBytes(file.FullPath);
        try
        {
            parseError = null;
            return ParseKeys(content);
        }
        catch (JsonException exception)
        {
            parseError = exception;
        }
        MoveAside(file, parseError);
        return null;
    }

    /// <summary>
    /// The file's one JSON object. UTF-8 is checked up front because the parser decodes names and texts
    /// only when they are first used, which would fail later, outside this check.
    /// </summary>
    private static JsonObject ParseKeys(ReadOnlySpan<byte> content)
    {
        if (content.StartsWith(Utf8ByteOrderMark))
        {
            content = content[Utf8ByteOrderMark.Length..];
        }
        if (!Utf8.IsValid(content))
        {
            throw new JsonException("The file is not UTF-8 text.");
        }
        return JsonNode.Parse(content, documentOptions: ParseOptions) as JsonObject
            ?? throw new JsonException("The file does not hold one JSON object of keys.");
    }

    private static void MoveAside(SaveFileName file, JsonException parseError)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var target = file.FullPath + SaveFileName.CorruptInfix + stamp;
        for (var attempt = 2; File.Exists(target); attempt++)
        {
            target = $"{file.FullPath}{SaveFileName.CorruptInfix}{stamp}-{attempt}";
        }
        try
        {
            File.Move(file.FullPath, target);
            Log.Error($"Save file '{file.FullPath}' could not be parsed and was moved to '{target}': {parseError.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{file.FullPath}' could not be parsed ({parseError.Message}) nor moved aside ({exception.Message}); it is treated as missing.");
        }
    }
}
