namespace Engine.UI;

/// <summary>
/// A set of named pages of a component, one selected at a time. Children of the component follow the selected page
/// as the layout says (shown only on some pages, placed per page). Changing the page applies that at once and raises
/// <see cref="OnChanged"/>.
/// </summary>
public sealed class UiController
{
    private readonly string[] _pages;
    private readonly UiEventContext _context = new();
    private int _selectedIndex;

    internal UiController(UiComponent owner, string name, string[] pages, int selectedIndex)
    {
        Owner = owner;
        Name = name;
        _pages = pages;
        _selectedIndex = selectedIndex;
    }

    public string Name { get; }

    public UiComponent Owner { get; }

    public IReadOnlyList<string> Pages => _pages;

    public int PageCount => _pages.Length;

    /// <summary>The page before the last change.</summary>
    public int PreviousIndex { get; private set; }

    /// <summary>Raised after the selected page changed (by code or by the player).</summary>
    public UiEvent OnChanged { get; } = new();

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, _pages.Length);
            if (value == _selectedIndex)
            {
                return;
            }

            PreviousIndex = _selectedIndex;
            _selectedIndex = value;
            Owner.ApplyGears(this);
            OnChanged.Call(_context.Reset(Owner, default));
        }
    }

    /// <summary>The selected page's name; setting an unknown name is an error naming the controller's pages.</summary>
    public string SelectedPage
    {
        get => _pages[_selectedIndex];
        set
        {
            var index = Array.IndexOf(_pages, value);
            if (index < 0)
            {
                throw new ArgumentException($"The controller \"{Name}\" of \"{Owner.Name}\" has no page \"{value}\" (pages: {string.Join(", ", _pages)}).", nameof(value));
            }

            SelectedIndex = index;
        }
    }

    public int IndexOfPage(string page) => Array.IndexOf(_pages, page);
}
