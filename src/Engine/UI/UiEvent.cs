namespace Engine.UI;

/// <summary>
/// A list of handlers of one UI event (click, change, ...). Handlers run in the order they were added.
/// </summary>
/// <remarks>
/// Binding copies the handler array, so a handler may add, remove or replace handlers (also its own) while the
/// event is being dispatched: the dispatch in progress runs the handlers it started with. Dispatching allocates
/// nothing; binding allocates a new array.
/// </remarks>
public sealed class UiEvent
{
    private static readonly Entry[] Empty = [];
    private Entry[] _entries = Empty;

    /// <summary>No handler is bound.</summary>
    public bool IsEmpty => _entries.Length == 0;

    public void Add(Action handler) => Append(new Entry(handler ?? throw new ArgumentNullException(nameof(handler)), null));

    public void Add(Action<UiEventContext> handler) => Append(new Entry(null, handler ?? throw new ArgumentNullException(nameof(handler))));

    /// <summary>Replaces every bound handler by this one.</summary>
    public void Set(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _entries = [new Entry(handler, null)];
    }

    /// <summary>Replaces every bound handler by this one.</summary>
    public void Set(Action<UiEventContext> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _entries = [new Entry(null, handler)];
    }

    public void Remove(Action handler) => RemoveWhere(e => e.Simple == handler);

    public void Remove(Action<UiEventContext> handler) => RemoveWhere(e => e.Full == handler);

    public void Clear() => _entries = Empty;

    /// <summary>Runs every handler with <paramref name="context"/>; stopping propagation only keeps the event from the parents.</summary>
    public void Call(UiEventContext context)
    {
        var entries = _entries;
        foreach (var entry in entries)
        {
            if (entry.Simple is not null)
            {
                entry.Simple();
            }
            else
            {
                entry.Full!(context);
            }
        }
    }

    private void Append(Entry entry)
    {
        var next = new Entry[_entries.Length + 1];
        _entries.CopyTo(next, 0);
        next[^1] = entry;
        _entries = next;
    }

    private void RemoveWhere(Predicate<Entry> match)
    {
        var index = Array.FindIndex(_entries, match);
        if (index < 0)
        {
            return;
        }

        var next = new Entry[_entries.Length - 1];
        Array.Copy(_entries, 0, next, 0, index);
        Array.Copy(_entries, index + 1, next, index, next.Length - index);
        _entries = next;
    }

    private readonly record struct Entry(Action? Simple, Action<UiEventContext>? Full);
}
