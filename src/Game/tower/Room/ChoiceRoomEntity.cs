using FGUI.Entity.UI;

namespace Tower.Entity;

/// <summary>
/// A room that offers entries to choose from in its box: the offer is built on entering and kept in the running
/// record, and closing grants the box's choice, closes the box and drops the offer.
/// </summary>
public abstract class ChoiceRoomEntity : RoomEntity
{
    /// <summary>The room's box; none outside the room map.</summary>
    protected abstract ChoiceRoomBoxEntity? Box { get; }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen() => Box?.Open();

    public override void OnClose()
    {
        Grant(Box?.SelectedIndices() ?? []);
        Box?.Close();
        DropOffer();
    }

    /// <summary>Grants the chosen entries, indices into the offer as the box lists it.</summary>
    protected abstract void Grant(IReadOnlyList<int> selected);

    /// <summary>Clears the offer from the running record.</summary>
    protected abstract void DropOffer();
}
