namespace Engine.Pooling;

/// <summary>
/// Keeps released objects for reuse instead of making new ones. Each pool is an instance owned by
/// whoever fills it (a scene, a list widget); nothing is shared through statics. Main thread only.
/// <para>Order: <see cref="Get"/> takes the most recently released object (or creates one), then calls
/// onGet. <see cref="Release"/> calls onRelease, then keeps the object, or, when
/// <see cref="CountInactive"/> already holds maxSize objects, calls onDestroy and forgets it.</para>
/// Release only objects this pool handed out.
/// </summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly Func<T> _create;
    private readonly Action<T>? _onGet;
    private readonly Action<T>? _onRelease;
    private readonly Action<T>? _onDestroy;
    private readonly int _maxSize;
    private readonly Stack<T> _inactive;
    // Null when the collection check is off; otherwise the same objects as _inactive, for an O(1) check.
    private readonly HashSet<T>? _inactiveSet;

    /// <param name="create">Makes a new object when none is waiting; must not return null.</param>
    /// <param name="onGet">Runs on every object handed out, new or reused.</param>
    /// <param name="onRelease">Runs on every object given back, before it is kept or destroyed.</param>
    /// <param name="onDestroy">Runs on an object the pool drops: beyond maxSize, or on <see cref="Clear"/>.</param>
    /// <param name="collectionCheck">Refuse to release an object that is already in the pool.</param>
    /// <param name="defaultCapacity">Room reserved up front for waiting objects.</param>
    /// <param name="maxSize">The most objects kept waiting; at least 1.</param>
    public ObjectPool(
        Func<T> create,
        Action<T>? onGet = null,
        Action<T>? onRelease = null,
        Action<T>? onDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10000)
    {
        ArgumentNullException.ThrowIfNull(create);
        ArgumentOutOfRangeException.ThrowIfNegative(defaultCapacity);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxSize, 1);
        _create = create;
        _onGet = onGet;
        _onRelease = onRelease;
        _onDestroy = onDestroy;
        _maxSize = maxSize;
        var capacity = Math.Min(defaultCapacity, maxSize);
        _inactive = new Stack<T>(capacity);
        _inactiveSet = collectionCheck ? new HashSet<T>(capacity, ReferenceEqualityComparer.Instance) : null;
    }

    /// <summary>Objects made by this pool and not destroyed: the active ones plus the waiting ones.</summary>
    public int CountAll { get; private set; }

    /// <summary>Objects handed out and not yet released.</summary>
    public int CountActive => CountAll - CountInactive;

    /// <summary>Objects waiting in the pool.</summary>
    public int CountInactive => _inactive.Count;

    /// <summary>A waiting object, or a new one when none waits; onGet has run on it.</summary>
    public T Get()
    {
        if (_inactive.TryPop(out var item))
        {
            _inactiveSet?.Remove(item);
        }
        else
        {
            item = _create() ?? throw new InvalidOperationException("The pool's create function returned null.");
            CountAll++;
        }
        _onGet?.Invoke(item);
        return item;
    }

    /// <summary>Makes a new object and gives it back at once, so a later <see cref="Get"/> finds it waiting (onGet does not run).</summary>
    public void MakeWaiting()
    {
        var item = _create() ?? throw new InvalidOperationException("The pool's create function returned null.");
        CountAll++;
        Release(item);
    }

    /// <summary>Gives an object back: kept for the next <see cref="Get"/>, or destroyed when the pool is full.</summary>
    /// <exception cref="InvalidOperationException">The collection check is on and the object is already
    /// in the pool; nothing is called and nothing changes.</exception>
    public void Release(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (_inactiveSet is not null && _inactiveSet.Contains(item))
        {
            throw new InvalidOperationException("The object is already in the pool; it was released twice.");
        }
        _onRelease?.Invoke(item);
        if (_inactive.Count < _maxSize)
        {
            _inactive.Push(item);
            _inactiveSet?.Add(item);
        }
        else
        {
            CountAll--;
            _onDestroy?.Invoke(item);
        }
    }

    /// <summary>
    /// Destroys every waiting object (onDestroy on each). Objects still handed out stay counted in
    /// <see cref="CountAll"/> and may be released later as usual.
    /// </summary>
    public void Clear()
    {
        while (_inactive.TryPop(out var item))
        {
            _inactiveSet?.Remove(item);
            CountAll--;
            _onDestroy?.Invoke(item);
        }
    }
}
