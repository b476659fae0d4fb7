using Engine.UI;
using Tower.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// A room box whose list of toggles is the player's choice ("list"), confirmed by "confirm": the room closes, and
/// grants the choice, only while the room's rule lets that many picks stand.
/// </summary>
public abstract class ChoiceRoomBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    private readonly List<int> _selected = [];

    protected UiList List => component.GetChildOrThrow<UiList>("list");

    /// <summary>The indices of the picked entries, in the list's order.</summary>
    public List<int> SelectedIndices()
    {
        _selected.Clear();
        List.GetSelection(_selected);
        return [.. _selected];
    }

    /// <summary>"confirm" closes the current room when <paramref name="mayConfirm"/> lets the number of picks stand.</summary>
    protected void BindConfirm(Func<int, bool> mayConfirm) =>
        component.GetChildOrThrow("confirm").OnClick.Set(() =>
        {
            if (mayConfirm(SelectedIndices().Count) && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
}
