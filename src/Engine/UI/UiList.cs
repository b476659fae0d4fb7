using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A scrolling list of items laid out in a column, a row or a grid. Items are components of a package, taken from
/// and returned to the list's <see cref="Pool"/>; clicks on items change the selection and raise
/// <see cref="OnClickItem"/> with the item as the event's data.
/// </summary>
/// <remarks>
/// <para>An ordinary list holds its items as children; <see cref="NumItems"/> makes it hold that many default items
/// and runs <see cref="ItemRenderer"/> on each. Selection lives in the items (buttons).</para>
/// <para>A virtual list (<see cref="SetVirtual"/>) holds only the items that are in view, all of the default item's
/// size: <see cref="NumItems"/> says how many there are, and <see cref="ItemRenderer"/> fills an item each time one
/// comes into view. Its selection is kept by item index. Scrolling allocates nothing once the pool holds enough items.</para>
/// </remarks>
public sealed class UiList : UiComponent
{
    private readonly UiEventContext _context = new();
    private readonly HashSet<int> _virtualSelection = new();
    private UiSelectionMode _selectionMode;
    private float _scroll;
    private float _contentLength;
    private int _numItems;
    private int _shownStart;
    private Vector2 _itemSize;
    private bool _inVirtualUpdate;
    private string _defaultItem = string.Empty;
    private string? _defaultAddress;

    public UiList() => Opaque = true;

    public override string Kind => "list";

    public UiListLayout Layout { get; set; }

    /// <summary>Space between lines (rows of a column or grid, columns of a row), design pixels.</summary>
    public float LineGap { get; set; }

    /// <summary>Space between items of one grid row.</summary>
    public float ColumnGap { get; set; }

    /// <summary>Items per grid row; 0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>The address ("AuthorItem" in the list's own package, or "Game/AuthorItem") of the item pooled calls use by default.</summary>
    public string DefaultItem
    {
        get => _defaultItem;
        set
        {
            _defaultItem = value ?? string.Empty;
            _defaultAddress = null;
        }
    }

    /// <summary>Idle items of this list, owned by it.</summary>
    public UiObjectPool Pool { get; } = new();

    /// <summary>Fills item <c>index</c> (the first argument) into the given item.</summary>
    public Action<int, UiObject>? ItemRenderer { get; set; }

    public bool IsVirtual { get; private set; }

    /// <summary>A click on an item, after the selection changed; the event's data is the item.</summary>
    public UiEvent OnClickItem { get; } = new();

    public UiSelectionMode SelectionMode
    {
        get => _selectionMode;
        set
        {
            _selectionMode = value;
            OnChildrenChanged();
        }
    }

    public override bool ClipsChildren => true;

    public override Vector2 ContentOffset => Layout == UiListLayout.Row ? new Vector2(-_scroll, 0) : new Vector2(0, -_scroll);

    /// <summary>Length of the content along the scroll direction.</summary>
    public float ContentLength => _contentLength;

    /// <summary>Length of the view along the scroll direction.</summary>
    public float ViewLength => Layout == UiListLayout.Row ? Width : Height;

    public float MaxScroll => Math.Max(0f, _contentLength - ViewLength);

    /// <summary>How far the content is scrolled, 0 to <see cref="MaxScroll"/>.</summary>
    public float ScrollPosition
    {
        get => _scroll;
        set
        {
            var clamped = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, MaxScroll);
            if (clamped == _scroll)
            {
                return;
            }

            _scroll = clamped;
            if (IsVirtual)
            {
                UpdateVirtualItems(renderAll: false);
            }
        }
    }

    /// <summary>Number of items: a virtual list's count, or the children of an ordinary one (setting it adds default
    /// items from the pool or returns the last ones, then renders every item).</summary>
    public int NumItems
    {
        get => IsVirtual ? _numItems : NumChildren;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (IsVirtual)
            {
                _numItems = value;
                _virtualSelection.RemoveWhere(i => i >= value);
                UpdateContentLength();
                _scroll = Math.Clamp(_scroll, 0f, MaxScroll);
                UpdateVirtualItems(renderAll: true);
                return;
            }

            while (NumChildren > value)
            {
                RemoveChildToPoolAt(NumChildren - 1);
            }

            while (NumChildren < value)
            {
                AddItemFromPool();
            }

            if (ItemRenderer is { } render)
            {
                for (var i = 0; i < NumChildren; i++)
                {
                    render(i, GetChildAt(i));
                }
            }
        }
    }

    /// <summary>The first selected item index, or -1. Setting it selects that item alone (-1 clears).</summary>
    public int SelectedIndex
    {
        get
        {
            if (IsVirtual)
            {
                var first = -1;
                foreach (var index in _virtualSelection)
                {
                    first = first < 0 ? index : Math.Min(first, index);
                }

                return first;
            }

            for (var i = 0; i < NumChildren; i++)
            {
                if (GetChildAt(i) is UiButton { Selected: true })
                {
                    return i;
                }
            }

            return -1;
        }
        set
        {
            ClearSelection();
            if (value >= 0)
            {
                AddSelection(value);
            }
        }
    }

    /// <summary>Turns the list virtual: only items in view exist, all of the default item's size.</summary>
    public void SetVirtual()
    {
        if (IsVirtual)
        {
            return;
        }

        var sample = GetFromPool();
        _itemSize = sample.Size;
        Pool.Return(sample);
        if (_itemSize.X <= 0 || _itemSize.Y <= 0)
        {
            throw new InvalidOperationException($"The default item \"{DefaultItem}\" of the list \"{Name}\" has no size, so it cannot be virtual.");
        }

        RemoveChildrenToPool();
        IsVirtual = true;
        _numItems = 0;
        _shownStart = 0;
        UpdateContentLength();
    }

    /// <summary>Renders every item in view again (after the data behind them changed).</summary>
    public void RefreshVirtualList()
    {
        if (IsVirtual)
        {
            UpdateVirtualItems(renderAll: true);
        }
    }

    /// <summary>An item of <paramref name="address"/> (default: <see cref="DefaultItem"/>) from the pool, not yet added.</summary>
    public UiComponent GetFromPool(string? address = null) => Pool.Get(Package?.Registry ?? UiRoot.Current.Packages, ResolveAddress(address));

    /// <summary>Takes an item from the pool and appends it.</summary>
    public UiComponent AddItemFromPool(string? address = null)
    {
        var item = GetFromPool(address);
        AddChild(item);
        return item;
    }

    /// <summary>Takes an item off the list into the pool.</summary>
    public void RemoveChildToPool(UiObject item)
    {
        if (item.Parent != this)
        {
            return;
        }

        Pool.Return(AsPooled(item));
    }

    public void RemoveChildToPoolAt(int childIndex) => RemoveChildToPool(GetChildAt(childIndex));

    /// <summary>Every item goes back to the pool; the selection is cleared.</summary>
    public void RemoveChildrenToPool()
    {
        while (NumChildren > 0)
        {
            RemoveChildToPoolAt(NumChildren - 1);
        }

        _virtualSelection.Clear();
    }

    /// <summary>The child index of item <paramref name="itemIndex"/>, or -1 when a virtual list does not show it.</summary>
    public int ItemIndexToChildIndex(int itemIndex)
    {
        if (!IsVirtual)
        {
            return itemIndex;
        }

        var child = itemIndex - _shownStart;
        return child >= 0 && child < NumChildren ? child : -1;
    }

    public int ChildIndexToItemIndex(int childIndex) => IsVirtual ? childIndex + _shownStart : childIndex;

    /// <summary>Selects an item (keeping the others in a multiple selection; a single selection drops them).</summary>
    public void AddSelection(int itemIndex, bool scrollIntoView = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(itemIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(itemIndex, NumItems);
        if (_selectionMode != UiSelectionMode.Multiple)
        {
            ClearSelection();
        }

        SetSelected(itemIndex, true);
        if (scrollIntoView)
        {
            ScrollToView(itemIndex);
        }
    }

    public void RemoveSelection(int itemIndex) => SetSelected(itemIndex, false);

    public void ClearSelection()
    {
        _virtualSelection.Clear();
        for (var i = 0; i < NumChildren; i++)
        {
            if (GetChildAt(i) is UiButton button)
            {
                button.Selected = false;
            }
        }
    }

    /// <summary>Appends every selected item index, smallest first, to <paramref name="results"/>.</summary>
    public void GetSelection(List<int> results)
    {
        var start = results.Count;
        if (IsVirtual)
        {
            results.AddRange(_virtualSelection);
        }
        else
        {
            for (var i = 0; i < NumChildren; i++)
            {
                if (GetChildAt(i) is UiButton { Selected: true })
                {
                    results.Add(i);
                }
            }
        }

        results.Sort(start, results.Count - start, null);
    }

    /// <summary>Scrolls the least distance that brings the item fully into view.</summary>
    public void ScrollToView(int itemIndex)
    {
        var (start, length) = ItemSpan(itemIndex);
        if (start < _scroll)
        {
            ScrollPosition = start;
        }
        else if (start + length > _scroll + ViewLength)
        {
            ScrollPosition = start + length - ViewLength;
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        base.Dispose();
        Pool.Clear();
    }

    protected internal override void OnChildClicked(UiObject child, UiEventContext context)
    {
        var itemIndex = ChildIndexToItemIndex(GetChildIndex(child));
        switch (_selectionMode)
        {
            case UiSelectionMode.Single:
                ClearSelection();
                SetSelected(itemIndex, true);
                break;
            case UiSelectionMode.Multiple:
                SetSelected(itemIndex, !IsSelected(itemIndex));
                break;
        }

        _context.Reset(context.Initiator, context.PointerPosition, context.Button);
        _context.Sender = this;
        _context.Data = child;
        _context.IsDoubleClick = context.IsDoubleClick;
        OnClickItem.Call(_context);
    }

    protected override void OnChildrenChanged()
    {
        for (var i = 0; i < NumChildren && _selectionMode != UiSelectionMode.None; i++)
        {
            if (GetChildAt(i) is UiButton button)
            {
                button.ChangeStateOnClick = false;
            }
        }

        if (!IsVirtual)
        {
            LayOutItems();
        }
    }

    protected internal override void OnChildResized(UiObject child)
    {
        if (!IsVirtual && !_inVirtualUpdate)
        {
            LayOutItems();
        }
    }

    protected override void OnSizeChanged()
    {
        if (IsVirtual)
        {
            UpdateContentLength();
            _scroll = Math.Clamp(_scroll, 0f, MaxScroll);
            UpdateVirtualItems(renderAll: false);
        }
        else
        {
            LayOutItems();
        }
    }

    private bool IsSelected(int itemIndex) =>
        IsVirtual ? _virtualSelection.Contains(itemIndex) : GetChildAt(itemIndex) is UiButton { Selected: true };

    private void SetSelected(int itemIndex, bool selected)
    {
        if (IsVirtual)
        {
            if (selected)
            {
                _virtualSelection.Add(itemIndex);
            }
            else
            {
                _virtualSelection.Remove(itemIndex);
            }
        }

        var childIndex = ItemIndexToChildIndex(itemIndex);
        if (childIndex >= 0 && childIndex < NumChildren && GetChildAt(childIndex) is UiButton button)
        {
            button.Selected = selected;
        }
    }

    /// <summary>The full address of an item; the default one is worked out once, so scrolling makes no strings.</summary>
    private string ResolveAddress(string? address) =>
        string.IsNullOrEmpty(address) ? _defaultAddress ??= FullAddress(_defaultItem) : FullAddress(address);

    private string FullAddress(string address)
    {
        if (string.IsNullOrEmpty(address))
        {
            throw new InvalidOperationException($"The list \"{Name}\" has no default item; name the item to take from the pool.");
        }

        if (address.Contains('/'))
        {
            return address;
        }

        return Package is not null
            ? $"{Package.Name}/{address}"
            : throw new InvalidOperationException($"The list \"{Name}\" was not built from a package; give the item's address as \"Package/Item\".");
    }

    private UiComponent AsPooled(UiObject item) =>
        item as UiComponent ?? throw new ArgumentException($"{item} is not a package item, so it cannot go to a pool.", nameof(item));

    private int PerLine =>
        Layout != UiListLayout.Grid ? 1
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Width + ColumnGap) / (_itemSize.X + ColumnGap)));

    private float Stride => (Layout == UiListLayout.Row ? _itemSize.X : _itemSize.Y) + LineGap;

    private (float Start, float Length) ItemSpan(int itemIndex)
    {
        if (IsVirtual)
        {
            return (itemIndex / PerLine * Stride, Stride - LineGap);
        }

        var item = GetChildAt(itemIndex);
        return Layout == UiListLayout.Row ? (item.X, item.Width) : (item.Y, item.Height);
    }

    private void UpdateContentLength()
    {
        var lines = (_numItems + PerLine - 1) / PerLine;
        _contentLength = lines == 0 ? 0f : (lines * Stride) - LineGap;
    }

    /// <summary>Makes the children exactly the items in view, in index order, reusing those already shown.</summary>
    private void UpdateVirtualItems(bool renderAll)
    {
        var perLine = PerLine;
        var stride = Stride;
        var firstLine = (int)(_scroll / stride);
        var lastLine = (int)((_scroll + ViewLength) / stride);
        var start = Math.Min(firstLine * perLine, _numItems);
        var end = Math.Min((lastLine + 1) * perLine, _numItems);

        _inVirtualUpdate = true;
        var shownEnd = _shownStart + NumChildren;
        if (end <= _shownStart || start >= shownEnd)
        {
            while (NumChildren > 0)
            {
                RemoveChildToPoolAt(NumChildren - 1);
            }

            _shownStart = start;
            shownEnd = start;
        }

        while (NumChildren > 0 && _shownStart < start)
        {
            RemoveChildToPoolAt(0);
            _shownStart++;
        }

        while (NumChildren > 0 && shownEnd > end)
        {
            RemoveChildToPoolAt(NumChildren - 1);
            shownEnd--;
        }

        var renderedStart = _shownStart;
        var renderedEnd = shownEnd;
        while (_shownStart > start)
        {
            AddChildAt(GetFromPool(), 0);
            _shownStart--;
        }

        while (shownEnd < end)
        {
            AddChild(GetFromPool());
            shownEnd++;
        }

        if (NumChildren == 0)
        {
            _shownStart = start;
        }

        for (var i = 0; i < NumChildren; i++)
        {
            var index = _shownStart + i;
            var item = GetChildAt(i);
            var line = index / perLine;
            var column = index % perLine;
            item.Position = Layout == UiListLayout.Row
                ? new Vector2(line * stride, 0)
                : new Vector2(column * (_itemSize.X + ColumnGap), line * stride);
            if (renderAll || index < renderedStart || index >= renderedEnd)
            {
                ItemRenderer?.Invoke(index, item);
                if (item is UiButton button)
                {
                    button.Selected = _virtualSelection.Contains(index);
                }
            }
        }

        _inVirtualUpdate = false;
    }

    private void LayOutItems()
    {
        var x = 0f;
        var y = 0f;
        var lineSize = 0f;
        var inLine = 0;
        for (var i = 0; i < NumChildren; i++)
        {
            var item = GetChildAt(i);
            switch (Layout)
            {
                case UiListLayout.Column:
                    item.Position = new Vector2(0, y);
                    y += item.Height + LineGap;
                    break;
                case UiListLayout.Row:
                    item.Position = new Vector2(x, 0);
                    x += item.Width + LineGap;
                    break;
                default:
                    var full = Columns > 0 ? inLine >= Columns : inLine > 0 && x + item.Width > Width;
                    if (full)
                    {
                        x = 0;
                        y += lineSize + LineGap;
                        lineSize = 0;
                        inLine = 0;
                    }

                    item.Position = new Vector2(x, y);
                    x += item.Width + ColumnGap;
                    lineSize = Math.Max(lineSize, item.Height);
                    inLine++;
                    break;
            }
        }

        _contentLength = Layout switch
        {
            UiListLayout.Column => Math.Max(0, y - LineGap),
            UiListLayout.Row => Math.Max(0, x - LineGap),
            _ => NumChildren == 0 ? 0 : y + lineSize,
        };
        _scroll = Math.Clamp(_scroll, 0f, MaxScroll);
    }
}
