namespace Engine;

/// <summary>
/// The components that receive one per-frame hook, in the order they were added. Adds made while the list
/// is walked wait in a pending list until <see cref="Flush"/>; removals leave a hole that the next flush closes,
/// so walking never sees a shifted index and the steady state allocates nothing.
/// </summary>
internal sealed class DispatchList
{
    private readonly List<Component?> _items = new();
    private readonly List<Component> _pending = new();
    private readonly Dictionary<Component, int> _index = new(ReferenceEqualityComparer.Instance);
    private int _holes;

    public int Count => _items.Count;

    public Component? this[int i] => _items[i];

    public void Add(Component component)
    {
        if (!_index.ContainsKey(component) && !_pending.Contains(component))
        {
            _pending.Add(component);
        }
    }

    public void Remove(Component component)
    {
        if (_index.Remove(component, out var i))
        {
            _items[i] = null;
            _holes++;
        }
        else
        {
            _pending.Remove(component);
        }
    }

    /// <summary>Closes holes and appends the pending adds; call only when nobody is walking the list.</summary>
    public void Flush()
    {
        if (_holes > 0)
        {
            _items.RemoveAll(static c => c is null);
            _holes = 0;
            for (var i = 0; i < _items.Count; i++)
            {
                _index[_items[i]!] = i;
            }
        }

        foreach (var component in _pending)
        {
            _index[component] = _items.Count;
            _items.Add(component);
        }

        _pending.Clear();
    }

    public void Clear()
    {
        _items.Clear();
        _pending.Clear();
        _index.Clear();
        _holes = 0;
    }
}
