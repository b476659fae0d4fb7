using FGUI.Entity.UI;

namespace Tower.Entity.Room;

/// <summary>
/// A room whose offer, made on entering and kept in the run, is a list the player picks from in its box; the picks
/// are granted when the room closes, and the offer is dropped.
/// </summary>
public abstract class ChoiceRoomEntity : RoomEntity
{
    protected abstract ChoiceRoomBoxEntity? Box { get; }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen() => Box?.Open();

    /// <summary>The picks are granted, the box closes and the offer is dropped.</summary>
    public override void OnClose()
    {
        Grant(Box?.SelectedIndices() ?? []);
        Box?.Close();
        DropOffer();
    }

    protected abstract void Grant(IReadOnlyList<int> selected);

    protected abstract void DropOffer();
}
