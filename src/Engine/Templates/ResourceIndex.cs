namespace Engine.Templates;

/// <summary>
/// Every template file under the resources folder, found once by listing the folder: a key is the path relative to
/// the folder with '/' separators and without ".json" ("Prefabs/Bird/1"). Lookups only ever match keys against
/// this list, so a path read from data never becomes a file path of its own.
/// </summary>
internal sealed class ResourceIndex
{
    public const string Extension = ".json";

    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly string[] _keys;

    public ResourceIndex(string root)
    {
        if (Directory.Exists(root))
        {
            foreach (var file in Directory.EnumerateFiles(root, "*" + Extension, SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/');
                _files[relative[..^Extension.Length]] = file;
            }
        }

        _keys = _files.Keys.ToArray();
        Array.Sort(_keys, NaturalOrder.Instance);
    }

    /// <summary>Every key, in natural order.</summary>
    public IReadOnlyList<string> Keys => _keys;

    public bool Contains(string key) => _files.ContainsKey(key);

    /// <summary>The file on disk behind a key that <see cref="Contains"/> accepted.</summary>
    public string FileOf(string key) => _files[key];

    /// <summary>The keys inside a folder and its subfolders, in natural order; "" is the whole resources folder.</summary>
    public List<string> Under(string folder)
    {
        var prefix = FolderPrefix(folder);
        var keys = new List<string>();
        foreach (var key in _keys)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal))
            {
                keys.Add(key);
            }
        }

        return keys;
    }

    /// <summary>"Prefabs/Area/Area1" and "Prefabs/Area/Area1/" both mean the folder, never "Prefabs/Area/Area10".</summary>
    public static string FolderPrefix(string folder)
    {
        var trimmed = folder.Trim('/');
        return trimmed.Length == 0 ? string.Empty : trimmed + "/";
    }
}
