namespace Engine.UI;

/// <summary>
/// Idle list items by package address ("Game/AuthorItem"), so a list that is emptied and filled again reuses its items.
/// The pool owns its idle items and disposes of them with itself.
/// </summary>
public sealed class UiObjectPool
{
    private readonly Dictionary<string, Stack<UiComponent>> _idle = new(StringComparer.Ordinal);

    /// <summary>Idle items of every address.</summary>
    public int Count { get; private set; }

    /// <summary>An idle item of that address, or a new one built from the package.</summary>
    public UiComponent Get(UiPackageRegistry packages, string address)
    {
        if (_idle.TryGetValue(address, out var stack) && stack.Count > 0)
        {
            Count--;
            return stack.Pop();
        }

        return packages.CreateByAddress(address)
            ?? throw new InvalidOperationException($"The list item \"{address}\" is not a component of a loaded package.");
    }

    /// <summary>Keeps an item for reuse; it must come from a package (its address says which).</summary>
    public void Return(UiComponent item)
    {
        if (item.SourceAddress.Length == 0)
        {
            throw new ArgumentException($"{item} was not built from a package, so it cannot be pooled.", nameof(item));
        }

        item.RemoveFromParent();
        if (!_idle.TryGetValue(item.SourceAddress, out var stack))
        {
            _idle[item.SourceAddress] = stack = new Stack<UiComponent>();
        }

        if (!stack.Contains(item))
        {
            stack.Push(item);
            Count++;
        }
    }

    /// <summary>Disposes of every idle item.</summary>
    public void Clear()
    {
        foreach (var stack in _idle.Values)
        {
            while (stack.Count > 0)
            {
                stack.Pop().Dispose();
            }
        }

        Count = 0;
    }
}
