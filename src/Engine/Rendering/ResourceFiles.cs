namespace Engine.Rendering;

/// <summary>
/// Maps resource paths ("Sprites/Bird/Red", no extension) to files under the Resources folder. Paths come from
/// templates and saves, so only plain relative paths are accepted: no rooted path, no "." or ".." segment, no
/// backslash, colon or empty segment; anything else is never turned into a file path.
/// </summary>
internal static class ResourceFiles
{
    public static bool IsPlainPath(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.StartsWith('/') || path.EndsWith('/') || path.IndexOfAny(['\\', ':', '\0']) >= 0)
        {
            return false;
        }

        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == ".." || segment.Trim().Length == 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The first existing file for the path with one of the extensions (".png"), or none. The path must be plain.</summary>
    public static string? Find(string resourcesFolder, string path, ReadOnlySpan<string> extensions)
    {
        var stem = Path.Combine(resourcesFolder, path.Replace('/', Path.DirectorySeparatorChar));
        foreach (var extension in extensions)
        {
            var file = stem + extension;
            if (File.Exists(file))
            {
                return file;
            }
        }

        return null;
    }
}
