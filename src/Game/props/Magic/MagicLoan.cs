namespace Magic.Entity;

/// <summary>A boost a magic gave for a while; returning it takes the boost back, and only the first return does.</summary>
public sealed class MagicLoan(Action takeBack)
{
    private Action? _takeBack = takeBack;

    public bool IsReturned => _takeBack is null;

    public void Return()
    {
        var takeBack = _takeBack;
        _takeBack = null;
        takeBack?.Invoke();
    }
}
