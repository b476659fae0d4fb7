using Engine.UI;
using Tower.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// A room box that offers toggle entries in its list "list": "confirm" closes the room when the room accepts the
/// number chosen, and the room reads the choice through <see cref="SelectedIndices"/> when it closes.
/// </summary>
public abstract class ChoiceRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    protected UiList List => component.GetChildOrThrow<UiList>("list");

    /// <summary>The default start and the confirm bound.</summary>
    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("confirm").OnClick.Set(() =>
        {
            if (CheckConfirm(SelectedIndices().Count) && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    /// <summary>The indices of the chosen entries, in the list's order.</summary>
    public List<int> SelectedIndices() => List.SelectedIndices();

    /// <summary>Whether the room accepts <paramref name="count"/> chosen entries.</summary>
    protected abstract bool CheckConfirm(int count);
}
