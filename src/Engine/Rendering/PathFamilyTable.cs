namespace Engine.Rendering;

/// <summary>Things registered for path families by prefix; a lookup takes the longest matching prefix, the later registration on a tie.</summary>
internal sealed class PathFamilyTable<T>
    where T : class
{
    private readonly List<(string Prefix, T Item)> _entries = new();

    public void Register(IEnumerable<string> prefixes, T item)
    {
        foreach (var prefix in prefixes)
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(prefix);
            _entries.Add((prefix, item));
        }
    }

    public T? Find(string path)
    {
        T? best = null;
        var bestLength = -1;
        foreach (var (prefix, item) in _entries)
        {
            if (prefix.Length >= bestLength && path.StartsWith(prefix, StringComparison.Ordinal))
            {
                best = item;
                bestLength = prefix.Length;
            }
        }

        return best;
    }
}
