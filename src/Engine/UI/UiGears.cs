using System.Numerics;

namespace Engine.UI;

/// <summary>
/// How one child follows its parent's controllers: shown only on some pages, placed per page. Built from the layout's
/// <c>visibleOn</c> and <c>positionOn</c>; a page without a position keeps the layout's position.
/// </summary>
internal sealed class UiGears
{
    private readonly List<(UiController Controller, bool[] ShownOn)> _visibility = new(1);
    private readonly List<(UiController Controller, Vector2?[] PositionOn, Vector2 Default)> _positions = new(1);

    public void AddVisibility(UiController controller, bool[] shownOn) => _visibility.Add((controller, shownOn));

    public void AddPosition(UiController controller, Vector2?[] positionOn, Vector2 fallback) => _positions.Add((controller, positionOn, fallback));

    /// <summary>Applies every controller this child follows (at build time).</summary>
    public void ApplyAll(UiObject target)
    {
        foreach (var (controller, _) in _visibility)
        {
            Apply(target, controller);
        }

        foreach (var (controller, _, _) in _positions)
        {
            Apply(target, controller);
        }
    }

    public void Apply(UiObject target, UiController changed)
    {
        if (_visibility.Count > 0)
        {
            var hidden = false;
            foreach (var (controller, shownOn) in _visibility)
            {
                hidden |= !shownOn[controller.SelectedIndex];
            }

            target.HiddenByGear = hidden;
        }

        foreach (var (controller, positionOn, fallback) in _positions)
        {
            if (controller == changed)
            {
                target.Position = positionOn[controller.SelectedIndex] ?? fallback;
            }
        }
    }
}
