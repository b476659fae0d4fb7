namespace Engine;

/// <summary>
/// The components that receive one per-frame hook, in their <see cref="Component.DispatchOrder"/>. Adds made while the
/// list is walked wait in a pending list until <see cref="Flush"/>, which puts each at its place (a newly enabled
/// component last, a woken idle one where it was); removals leave a hole that the next flush closes, so walking never
/// sees a shifted index and the steady state allocates nothing.
/// </summary>
internal sealed class DispatchList
{
    private static readonly Comparison<Component> ByOrder = static (a, b) => a.DispatchOrder.CompareTo(b.DispatchOrder);

    private readonly List<Component> _pending = new();
    private readonly Dictionary<Component, int> _index = new(ReferenceEqualityComparer.Instance);
    private List<Component?> _items = new();
    private List<Component?> _merged = new();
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

    /// <summary>Closes holes and puts the pending adds in place; call only when nobody is walking the list.</summary>
    public void Flush()
    {
        if (_holes > 0)
        {
            _items.RemoveAll(static c => c is null);
            _holes = 0;
            Reindex();
        }

        if (_pending.Count == 0)
        {
            return;
        }

        _pending.Sort(ByOrder);
        if (_items.Count == 0 || _items[^1]!.DispatchOrder < _pending[0].DispatchOrder)
        {
            foreach (var component in _pending)
            {
                _index[component] = _items.Count;
                _items.Add(component);
            }
        }
        else
        {
            MergePending();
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

    /// <summary>Both lists are in dispatch order: one pass interleaves them into the spare list, which then takes over.</summary>
    private void MergePending()
    {
        _merged.Clear();
        var next = 0;
        foreach (var item in _items)
        {
            while (next < _pending.Count && _pending[next].DispatchOrder < item!.DispatchOrder)
            {
                _merged.Add(_pending[next++]);
            }

            _merged.Add(item);
        }

        for (; next < _pending.Count; next++)
        {
            _merged.Add(_pending[next]);
        }

        (_items, _merged) = (_merged, _items);
        _merged.Clear();
        Reindex();
    }

    private void Reindex()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            _index[_items[i]!] = i;
        }
    }
}
