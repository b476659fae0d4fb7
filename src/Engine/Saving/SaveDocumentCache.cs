using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Saving;

/// <summary>
/// The parsed save files of one store, by full path, kept coherent with every write and delete the
/// store makes. A file is read from the disk once; a missing file is remembered as missing (null).
/// A file that cannot be parsed is handed to <see cref="SaveFileRecovery"/>.
/// Owned by one <see cref="SaveStore"/>; main thread only.
/// </summary>
internal sealed class SaveDocumentCache(SaveDisk disk, SaveDocumentReader reader)
{
    private readonly Dictionary<string, CachedFile> _files = new(StringComparer.Ordinal);
    private readonly SaveFileRecovery _recovery = new(disk, reader);
    private readonly Dictionary<string, SaveFileName> _heldBack = new(StringComparer.Ordinal);
    private int _holdDepth;

    /// <summary>The names of the files whose backup was read because the file itself could not be.</summary>
    internal IReadOnlyList<string> RestoredFromBackup => _recovery.RestoredFromBackup;

    /// <summary>
    /// The file's keys, or null when the file does not exist and no backup stood in. The returned object is the
    /// cached one: callers change it only through <see cref="Set"/> and <see cref="Remove"/>. Only the call that found
    /// the file unparsable gets the <paramref name="parseError"/>, and only when no backup stood in.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read, or a folder stands at its place.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    internal JsonObject? Open(SaveFileName file, out JsonException? parseError)
    {
        parseError = null;
        if (_files.TryGetValue(file.FullPath, out var cached))
        {
            return cached.Document;
        }

        if (disk.DirectoryExists(file.FullPath))
        {
            throw new IOException($"A folder stands where the save file '{file.FullPath}' belongs.");
        }

        var loaded = disk.FileExists(file.FullPath) ? Parse(file, out parseError) : new CachedFile(null, DiskFileIsGood: true);
        _files[file.FullPath] = loaded;
        return loaded.Document;
    }

    /// <summary>
    /// Stores <paramref name="value"/> under <paramref name="key"/> and writes the whole file (atomically, see
    /// <see cref="AtomicFile"/>; while writes are held, at their release); nothing is written when the file already
    /// holds that value. Open the file first. When the write fails the cache forgets the file, so the next call reads
    /// the disk again.
    /// </summary>
    internal void Set(SaveFileName file, string key, JsonNode? value)
    {
        var cached = _files.GetValueOrDefault(file.FullPath) ?? new CachedFile(null, DiskFileIsGood: true);
        var document = cached.Document ?? [];
        // The game saves often with nothing changed (every record twice at start).
        if (cached.DiskFileIsGood && document.TryGetPropertyValue(key, out var stored) && JsonNode.DeepEquals(stored, value))
        {
            return;
        }

        document[key] = value;
        Write(file, cached, document, key);
    }

    /// <summary>Removes <paramref name="key"/> and writes the file; nothing when the file or the key is missing.</summary>
    internal void Remove(SaveFileName file, string key)
    {
        if (_files.GetValueOrDefault(file.FullPath) is { Document: { } document } cached && document.Remove(key))
        {
            Write(file, cached, document, key);
        }
    }

    /// <summary>From now until the matching <see cref="ReleaseWrites"/>, changed files are kept in memory only.</summary>
    internal void HoldWrites()
    {
        _holdDepth++;
    }

    /// <summary>
    /// Ends a <see cref="HoldWrites"/>; the outermost one writes each file changed meanwhile once. Every file is tried;
    /// the first failure is returned (the failed file is forgotten, as after any failed write).
    /// </summary>
    internal (SaveFileName File, Exception Error)? ReleaseWrites()
    {
        if (--_holdDepth > 0)
        {
            return null;
        }

        (SaveFileName, Exception)? failure = null;
        foreach (var file in _heldBack.Values.ToList())
        {
            try
            {
                WriteNow(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failure ??= (file, exception);
            }
        }

        _heldBack.Clear();
        return failure;
    }

    private void Write(SaveFileName file, CachedFile cached, JsonObject document, string changedKey)
    {
        cached.Encoding.Forget(changedKey);
        _files[file.FullPath] = cached with { Document = document };
        if (_holdDepth > 0)
        {
            _heldBack[file.FullPath] = file;
            return;
        }

        WriteNow(file);
    }

    private void WriteNow(SaveFileName file)
    {
        var cached = _files[file.FullPath];
        if (cached.Document is not { } document)
        {
            return;
        }

        try
        {
            AtomicFile.Write(disk, file.FullPath, stream => cached.Encoding.WriteTo(stream, document), backUp: cached.DiskFileIsGood);
            _files[file.FullPath] = cached with { DiskFileIsGood = true };
        }
        catch
        {
            _files.Remove(file.FullPath);
            throw;
        }
    }

    /// <summary>Deletes the file (its backup stays) and remembers it as missing.</summary>
    internal void Delete(SaveFileName file)
    {
        if (disk.FileExists(file.FullPath))
        {
            disk.Delete(file.FullPath);
        }

        _files[file.FullPath] = new CachedFile(null, DiskFileIsGood: true);
        _heldBack.Remove(file.FullPath);
    }

    private CachedFile Parse(SaveFileName file, out JsonException? parseError)
    {
        parseError = null;
        var content = disk.ReadAllBytes(file.FullPath);
        try
        {
            return new CachedFile(reader.Read(content, file.FullPath), DiskFileIsGood: true);
        }
        catch (JsonException exception)
        {
            var (document, diskFileIsGood) = _recovery.Recover(file, exception);
            parseError = document is null ? exception : null;
            return new CachedFile(document, diskFileIsGood);
        }
    }

    /// <param name="Document">The keys; null for a missing file.</param>
    /// <param name="DiskFileIsGood">Whether the file on the disk (if any) may become the backup at the next write:
    /// false while an unreadable file still stands there.</param>
    private sealed record CachedFile(JsonObject? Document, bool DiskFileIsGood)
    {
        public SaveDocumentEncoding Encoding { get; init; } = new();
    }
}
