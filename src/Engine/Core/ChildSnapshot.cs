using System.Buffers;

namespace Engine;

/// <summary>
/// The children of a transform as they stand now, for a walk whose callbacks may add, move or remove children; kept in
/// a rented array, so a walk that runs on every spawn from a pool allocates nothing. Dispose gives the array back.
/// </summary>
internal readonly ref struct ChildSnapshot
{
    private readonly Transform[] _children;

    public ChildSnapshot(Transform parent)
    {
        var children = parent.Children;
        Count = children.Count;
        _children = Count == 0 ? [] : ArrayPool<Transform>.Shared.Rent(Count);
        for (var i = 0; i < Count; i++)
        {
            _children[i] = children[i];
        }
    }

    public int Count { get; }

    public Transform this[int index] => _children[index];

    public void Dispose()
    {
        if (Count > 0)
        {
            Array.Clear(_children, 0, Count);
            ArrayPool<Transform>.Shared.Return(_children);
        }
    }
}
